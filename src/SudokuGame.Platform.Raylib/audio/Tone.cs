namespace SudokuGame.Platform.Raylib.Audio;

/// <summary>
/// One voice of a synthesised clip: starts at <see cref="Start"/> seconds, glides from <see cref="Frequency"/> to
/// <see cref="EndFrequency"/> over its duration, rises over <see cref="Attack"/> and then decays exponentially
/// (<see cref="Decay"/> is the time to fall to about a third).
/// </summary>
internal readonly record struct Tone(
    float Start, float Duration, float Frequency, Waveform Wave = Waveform.Sine, float Volume = 1f,
    float Attack = 0.005f, float Decay = 0.1f, float EndFrequency = 0f)
{
    public float End => Start + Duration;

    public float FrequencyAt(float t) =>
        EndFrequency <= 0 ? Frequency : Frequency + (EndFrequency - Frequency) * Math.Clamp(t / Duration, 0, 1);
}
