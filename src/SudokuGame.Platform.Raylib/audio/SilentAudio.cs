using SudokuGame.Platform.Audio;

namespace SudokuGame.Platform.Raylib.Audio;

/// <summary>The audio backend when no sound device opened: every call is accepted and nothing is heard.</summary>
internal sealed class SilentAudio : ISynthAudio
{
    public void Register(ClipHandle clip, short[] samples) { }

    public void Update() { }

    public void Play(ClipHandle clip, bool loop = false) { }

    public void Stop(ClipHandle clip) { }

    public void Pause(ClipHandle clip) { }

    public void Resume(ClipHandle clip) { }

    public bool IsPlaying(ClipHandle clip) => false;

    public void Dispose() { }
}
