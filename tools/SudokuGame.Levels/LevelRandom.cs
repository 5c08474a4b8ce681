namespace SudokuGame.Levels;

/// <summary>
/// A random source whose sequence depends only on its seed (SplitMix64), whatever the runtime, so that a catalogue
/// built from a seed can be built again byte for byte.
/// </summary>
internal sealed class LevelRandom : Random
{
    private ulong mState;

    public LevelRandom(ulong seed)
    {
        mState = seed;
    }

    /// <summary>Starts the sequence of another seed, as a new source of that seed would.</summary>
    public void Reseed(ulong seed) => mState = seed;

    /// <summary>The seed of one level: the catalogue seed mixed with the level's difficulty, difficulty level and id.</summary>
    public static ulong SeedOf(int catalogueSeed, int difficulty, int diffLevel, int levelId)
    {
        var state = Mix((ulong)(uint)catalogueSeed);
        state = Mix(state ^ (ulong)(uint)difficulty);
        state = Mix(state ^ (ulong)(uint)diffLevel);
        return Mix(state ^ (ulong)(uint)levelId);
    }

    public override int Next() => (int)(NextUInt64() >> 33);

    public override int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)Below((uint)maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return (int)(minValue + Below((uint)((long)maxValue - minValue)));
    }

    public override double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    protected override double Sample() => NextDouble();

    public override void NextBytes(Span<byte> buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = (byte)(NextUInt64() >> 56);
    }

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    // A uniform draw from 0 to bound-1 by multiply and reject (no modulo bias).
    private uint Below(uint bound)
    {
        if (bound <= 1)
            return 0;
        var product = (ulong)(uint)(NextUInt64() >> 32) * bound;
        if ((uint)product < bound)
        {
            var threshold = (0u - bound) % bound;
            while ((uint)product < threshold)
                product = (ulong)(uint)(NextUInt64() >> 32) * bound;
        }
        return (uint)(product >> 32);
    }

    private ulong NextUInt64() => Mix(mState += 0x9E3779B97F4A7C15UL);

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
