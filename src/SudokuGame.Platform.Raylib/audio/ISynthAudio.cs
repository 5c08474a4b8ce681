using SudokuGame.Platform.Audio;

namespace SudokuGame.Platform.Raylib.Audio;

/// <summary>An audio backend that takes clips as synthesised samples.</summary>
internal interface ISynthAudio : IAudio, IDisposable
{
    /// <summary>Makes a clip of 16-bit mono samples at <see cref="ClipSynthesizer.SampleRate"/> playable under a handle.</summary>
    void Register(ClipHandle clip, short[] samples);

    /// <summary>Called once a frame: restarts looping clips that ended.</summary>
    void Update();
}
