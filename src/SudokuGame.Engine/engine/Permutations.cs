namespace SudokuGame.Engine.Engine;

/// <summary>
/// Enumerates every choice of k bit numbers out of n as 64-bit masks, in increasing numeric order of the masks.
/// Call <see cref="HasNext"/> exactly once before each <see cref="Next"/> or <see cref="NextBitNums"/>; one pass only.
/// </summary>
public sealed class Permutations
{
    private readonly int mCountOnes;
    private readonly ulong mMask;
    private ulong mValue;
    private bool mIsLast;

    /// <summary>The choices of <paramref name="countOnes"/> bits out of <paramref name="countBits"/> (at most 64).</summary>
    public Permutations(int countOnes, int countBits)
    {
        if (countOnes < 0)
            throw new ArgumentException("countOnes < 0");
        if (countBits < 0)
            throw new ArgumentException("countBits < 0");
        if (countOnes > countBits)
            throw new ArgumentException("countOnes > countBits");
        if (countBits > 64)
            throw new ArgumentException("countBits > 64");
        mCountOnes = countOnes;
        mMask = LowBits(countBits - countOnes);
        mValue = LowBits(countOnes);
        mIsLast = countBits == 0;
    }

    /// <summary>True while a choice remains; it is the call that notices the last choice.</summary>
    public bool HasNext()
    {
        var hasNext = !mIsLast;
        // Only the last choice, all ones at the top, has its lowest one outside the low n-k bits.
        if ((mValue & (0UL - mValue) & mMask) == 0)
            mIsLast = true;
        return hasNext;
    }

    /// <summary>The current choice as a mask; steps to the next one.</summary>
    public ulong Next()
    {
        var current = mValue;
        if (!mIsLast)
            mValue = NextWithSameOnes(mValue);
        return current;
    }

    /// <summary>The bit numbers of the current choice, ascending; steps to the next one.</summary>
    public int[] NextBitNums()
    {
        var bits = new int[mCountOnes];
        var mask = Next();
        for (var k = 0; k < bits.Length; k++)
        {
            bits[k] = System.Numerics.BitOperations.TrailingZeroCount(mask);
            mask &= mask - 1;
        }
        return bits;
    }

    private static ulong LowBits(int count) => count >= 64 ? ulong.MaxValue : (1UL << count) - 1;

    private static ulong NextWithSameOnes(ulong value)
    {
        var smallest = value & (0UL - value);
        var ripple = value + smallest;
        // Dividing by the lowest set bit, a power of two, is a shift.
        var ones = ((value ^ ripple) >> 2) >> System.Numerics.BitOperations.TrailingZeroCount(smallest);
        return ripple | ones;
    }
}
