namespace SudokuGame.Platform.Audio;

/// <summary>Plays sound clips. One clip never overlaps itself: playing a clip that is playing restarts it; different clips play together. Invalid handles are ignored.</summary>
public interface IAudio
{
    /// <summary>Starts the clip from its beginning, once or looping.</summary>
    void Play(ClipHandle clip, bool loop = false);

    /// <summary>Stops the clip if it is playing.</summary>
    void Stop(ClipHandle clip);

    /// <summary>Pauses the clip if it is playing.</summary>
    void Pause(ClipHandle clip);

    /// <summary>Resumes a paused clip; a clip that is not paused is left as it is.</summary>
    void Resume(ClipHandle clip);

    /// <summary>True while the clip plays (not paused, not ended).</summary>
    bool IsPlaying(ClipHandle clip);
}
