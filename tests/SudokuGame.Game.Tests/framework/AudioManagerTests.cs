using SudokuGame.Game.Framework;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Framework;

public class AudioManagerTests
{
    private readonly RecordingAudio audio = new();
    private readonly AudioManager manager = new Node("GameMain").AddComponent<AudioManager>();
    private readonly ClipHandle fill = new(1);
    private readonly ClipHandle win = new(2);

    public AudioManagerTests() =>
        manager.Setup(audio, [("Fill", fill), ("Win", win), ("Silent", ClipHandle.None), ("Fill", new ClipHandle(3))]);

    [Fact]
    public void PlaySound_SameSoundRestartsAndDifferentSoundsPlayTogether()
    {
        manager.PlaySound("Fill");
        manager.PlaySound("Fill");
        manager.PlaySound("Win");
        Assert.Equal([fill, fill, win], audio.Played);
        Assert.True(audio.IsPlaying(fill) && audio.IsPlaying(win));
    }

    [Fact]
    public void UnknownOrClipless_NamesAreIgnored()
    {
        manager.PlaySound("Nope");
        manager.PlaySound("Silent");
        manager.Stop("Nope");
        manager.Resume("Nope");
        Assert.Empty(audio.Calls);
    }

    [Fact]
    public void StopAndPause_ActOnlyOnAPlayingSoundAndResumeOnAPausedOne()
    {
        manager.Stop("Fill");
        manager.Pause("Fill");
        manager.PlayMusic("Fill");
        manager.Pause("Fill");
        manager.Resume("Fill");
        manager.Stop("Fill");
        Assert.Equal([("Play", fill, true), ("Pause", fill, false), ("Resume", fill, false), ("Stop", fill, false)], audio.Calls);
    }

    [Fact]
    public void Setup_FromResources_IndexesTheScenesClipsByName()
    {
        var assets = new HeadlessAssets();
        var click = assets.AddClip("AudioClip/Click");
        manager.Setup(audio, new ResourceLibrary(new MemoryTextSource(), assets, new TemplateRegistry()));
        manager.PlaySound("Click");
        manager.PlaySound("Fill");
        Assert.Equal([click], audio.Played);
    }
}
