using SudokuGame.Platform.Audio;

namespace SudokuGame.Platform.Headless;

/// <summary>An audio backend that plays nothing and records every call; clips "play" until stopped (they never end by themselves).</summary>
public sealed class RecordingAudio : IAudio
{
    private readonly List<(string Action, ClipHandle Clip, bool Loop)> _calls = [];
    private readonly HashSet<ClipHandle> _playing = [];
    private readonly HashSet<ClipHandle> _paused = [];

    /// <summary>Every call in order: "Play", "Stop", "Pause", "Resume".</summary>
    public IReadOnlyList<(string Action, ClipHandle Clip, bool Loop)> Calls => _calls;

    /// <summary>The clips started with Play, in order.</summary>
    public List<ClipHandle> Played => _calls.FindAll(c => c.Action == "Play").ConvertAll(c => c.Clip);

    public void Play(ClipHandle clip, bool loop = false)
    {
        if (!clip.IsValid) return;
        _calls.Add(("Play", clip, loop));
        _paused.Remove(clip);
        _playing.Add(clip);
    }

    public void Stop(ClipHandle clip)
    {
        if (!clip.IsValid) return;
        _calls.Add(("Stop", clip, false));
        _playing.Remove(clip);
        _paused.Remove(clip);
    }

    public void Pause(ClipHandle clip)
    {
        if (!clip.IsValid || !_playing.Remove(clip)) return;
        _calls.Add(("Pause", clip, false));
        _paused.Add(clip);
    }

    public void Resume(ClipHandle clip)
    {
        if (!clip.IsValid || !_paused.Remove(clip)) return;
        _calls.Add(("Resume", clip, false));
        _playing.Add(clip);
    }

    public bool IsPlaying(ClipHandle clip) => _playing.Contains(clip);
}
