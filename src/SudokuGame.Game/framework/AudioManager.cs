using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Plays the game's sound effects by clip name. One sound never overlaps itself (playing it again restarts it); different sounds
/// play together; an unknown name is ignored by every operation.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>The clips the scene gives the manager, one source each.</summary>
    public static readonly IReadOnlyList<string> SceneClipNames =
        ["Click", "Fill", "Wrong", "Erase", "Pencil", "Undo", "Hint", "Win", "Fail", "OpenBox", "CollectJigsaw"];

    private readonly Dictionary<string, ClipHandle> _audioSourceDict = new(StringComparer.Ordinal);
    private IAudio? _audio;

    /// <summary>Indexes the sources by clip name, in order, skipping a source without a clip; a repeated name keeps its first clip.</summary>
    public void Setup(IAudio output, IEnumerable<(string ClipName, ClipHandle Clip)> sources)
    {
        _audio = output;
        _audioSourceDict.Clear();
        foreach (var (name, clip) in sources)
            if (clip.IsValid) _audioSourceDict.TryAdd(name, clip);
    }

    /// <summary>The scene's clips from "AudioClip/" + name.</summary>
    public void Setup(IAudio output, ResourceLibrary resources) =>
        Setup(output, SceneClipNames.Select(name => (name, resources.GetClip("AudioClip/" + name))));

    public void PlaySound(string audioName) => Play(audioName, false);

    public void PlayMusic(string audioName) => Play(audioName, true);

    public void Play(string audioName, bool isLoop)
    {
        if (_audio != null && _audioSourceDict.TryGetValue(audioName, out var clip)) _audio.Play(clip, isLoop);
    }

    public void Stop(string audioName)
    {
        if (_audio != null && _audioSourceDict.TryGetValue(audioName, out var clip) && _audio.IsPlaying(clip)) _audio.Stop(clip);
    }

    public void Pause(string audioName)
    {
        if (_audio != null && _audioSourceDict.TryGetValue(audioName, out var clip) && _audio.IsPlaying(clip)) _audio.Pause(clip);
    }

    public void Resume(string audioName)
    {
        if (_audio != null && _audioSourceDict.TryGetValue(audioName, out var clip)) _audio.Resume(clip);
    }
}
