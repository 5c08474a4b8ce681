/*
 * Checks AudioManager against a recording backend that notes the calls it receives. Setup indexes
 * clips by name, and the play, pause, resume and stop methods look names up there, so Setup has to
 * run first; the constructor does this for every test.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Framework;

public class AudioManagerTests
{
    private readonly RecordingAudio _audio = new();
    private readonly AudioManager _manager = new Node("GameMain").AddComponent<AudioManager>();
    private readonly ClipHandle _fill = new(1);
    private readonly ClipHandle _win = new(2);

    /// <summary>
    /// "Fill" is listed twice with different handles. The tests expect handle 1, so the first entry
    /// wins and the duplicate must not throw.
    /// </summary>
    public AudioManagerTests() =>
        _manager.Setup(_audio, [("Fill", _fill), ("Win", _win), ("Silent", ClipHandle.None), ("Fill", new ClipHandle(3))]);

    [Fact]
    public void PlaySound_SameSoundRestartsAndDifferentSoundsPlayTogether()
    {
        _manager.PlaySound("Fill");
        _manager.PlaySound("Fill");
        _manager.PlaySound("Win");
        Assert.Equal([_fill, _fill, _win], _audio.Played);
        Assert.True(_audio.IsPlaying(_fill) && _audio.IsPlaying(_win));
    }

    [Fact]
    public void UnknownOrClipless_NamesAreIgnored()
    {
        _manager.PlaySound("Nope");
        _manager.PlaySound("Silent");
        _manager.Stop("Nope");
        _manager.Resume("Nope");
        // Neither an unknown name nor a name without a clip may reach the backend.
        Assert.Empty(_audio.Calls);
    }

    [Fact]
    public void StopAndPause_ActOnlyOnAPlayingSoundAndResumeOnAPausedOne()
    {
        _manager.Stop("Fill");
        _manager.Pause("Fill");
        _manager.PlayMusic("Fill");
        _manager.Pause("Fill");
        _manager.Resume("Fill");
        _manager.Stop("Fill");
        // The first Stop and Pause leave no entry because nothing was playing yet.
        Assert.Equal([("Play", _fill, true), ("Pause", _fill, false), ("Resume", _fill, false), ("Stop", _fill, false)], _audio.Calls);
    }

    [Fact]
    public void Setup_FromResources_IndexesTheScenesClipsByName()
    {
        var assets = new HeadlessAssets();
        var click = assets.AddClip("AudioClip/Click");
        _manager.Setup(_audio, new ResourceLibrary(new MemoryTextSource(), assets, new TemplateRegistry()));
        _manager.PlaySound("Click");
        _manager.PlaySound("Fill");
        // "Click" is found by the last part of its path. "Fill" from the constructor's Setup no
        // longer plays, so a new Setup replaces the earlier names.
        Assert.Equal([click], _audio.Played);
    }
}
