/*
 * Sums tones into a float buffer as long as the latest tone end, then scales the whole mix by one
 * gain and converts it to shorts. Add shapes each tone and Oscillate supplies its wave. The tones
 * share one Random in list order, so reordering noise tones changes the samples.
 */
namespace SudokuGame.Platform.Raylib.Audio;

/// <summary>Renders tones into 16-bit mono samples, normalised to a comfortable peak, with a short fade at the end.</summary>
internal static class ClipSynthesizer
{
    public const int SampleRate = 44100;
    private const float Peak = 0.7f;
    private const float TailFade = 0.005f;

    public static short[] Render(IReadOnlyList<Tone> tones, int seed)
    {
        float length = 0;
        foreach (var tone in tones) length = MathF.Max(length, tone.End);
        var mix = new float[(int)MathF.Ceiling(length * SampleRate) + 1];
        var random = new Random(seed);
        foreach (var tone in tones) Add(mix, tone, random);

        float loudest = 0;
        foreach (float s in mix) loudest = MathF.Max(loudest, MathF.Abs(s));
        // A silent mix gets gain 0, avoiding a division by zero.
        float gain = loudest > 0 ? Peak / loudest : 0;
        var samples = new short[mix.Length];
        int fade = (int)(TailFade * SampleRate);
        for (int i = 0; i < mix.Length; i++)
        {
            // The fade spans 220 samples and brings the last one to exactly 0.
            float tail = Math.Min(1f, (mix.Length - 1 - i) / (float)fade);
            samples[i] = (short)Math.Clamp(mix[i] * gain * tail * short.MaxValue, short.MinValue, short.MaxValue);
        }
        return samples;
    }

    private static void Add(float[] mix, Tone tone, Random random)
    {
        int first = (int)(tone.Start * SampleRate);
        int count = (int)(tone.Duration * SampleRate);
        double phase = 0;
        for (int n = 0; n < count && first + n < mix.Length; n++)
        {
            float t = n / (float)SampleRate;
            // Phase accumulates in cycles, so a gliding pitch bends without jumps in the wave.
            phase += tone.FrequencyAt(t) / SampleRate;
            // Climbs linearly to 1, then drops to about 37% per Decay seconds; the last factor
            // closes the remainder over some 176 samples.
            float envelope = (t < tone.Attack ? t / tone.Attack : MathF.Exp(-(t - tone.Attack) / tone.Decay))
                * Math.Min(1f, (count - n) / (0.004f * SampleRate));
            mix[first + n] += Oscillate(tone.Wave, phase, random) * envelope * tone.Volume;
        }
    }

    private static float Oscillate(Waveform wave, double phase, Random random)
    {
        double cycle = phase - Math.Floor(phase);
        return wave switch
        {
            Waveform.Sine => (float)Math.Sin(2 * Math.PI * cycle),
            Waveform.Triangle => (float)(4 * Math.Abs(cycle - 0.5) - 1),
            Waveform.Square => cycle < 0.5 ? 0.6f : -0.6f,
            _ => (float)(random.NextDouble() * 2 - 1),
        };
    }
}
