using SudokuGame.Platform.Audio;

namespace SudokuGame.Platform.Headless;

/// <summary>An audio backend that plays nothing and records every call; clips "play" until stopped (they never end by themselves).</summary>
public sealed class RecordingAudio : IAudio
{
    private readonly List<(string Action, ClipHandle Clip, bool Loop)> calls = [];
    private readonly HashSet<ClipHandle> playing = [];
    private readonly HashSet<ClipHandle> paused = [];

    /// <summary>Every call in order: "Play", "Stop", "Pause", "Resume".</summary>
    public IReadOnlyList<(string Action, ClipHandle Clip, bool Loop)> Calls => calls;

    /// <summary>The clips started with Play, in order.</summary>
    public List<ClipHandle> Played => calls.FindAll(c => c.Action == "Play").ConvertAll(c => c.Clip);

    public void Play(ClipHandle clip, bool loop = false)
    {
        if (!clip.IsValid) return;
        calls.Add(("Play", clip, loop));
        paused.Remove(clip);
        playing.Add(clip);
    }

    public void Stop(ClipHandle clip)
    {
        if (!clip.IsValid) return;
        calls.Add(("Stop", clip, false));
        playing.Remove(clip);
        paused.Remove(clip);
    }

    public void Pause(ClipHandle clip)
    {
        if (!clip.IsValid || !playing.Remove(clip)) return;
        calls.Add(("Pause", clip, false));
        paused.Add(clip);
    }

    public void Resume(ClipHandle clip)
    {
        if (!clip.IsValid || !paused.Remove(clip)) return;
        calls.Add(("Resume", clip, false));
        playing.Add(clip);
    }

    public bool IsPlaying(ClipHandle clip) => playing.Contains(clip);
}
