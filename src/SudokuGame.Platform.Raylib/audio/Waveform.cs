namespace SudokuGame.Platform.Raylib.Audio;

/// <summary>The shape of one oscillator's wave.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    /// <summary>White noise, seeded per clip so every run sounds the same.</summary>
    Noise,
}
