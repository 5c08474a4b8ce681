using System.Collections;

namespace SudokuGame.Engine.Engine;

/// <summary>Operations on the fixed-length bit sets that hold candidates (bit i stands for number i+1).</summary>
public static class BitArrayExtension
{
    /// <summary>The number of set bits.</summary>
    public static int Cardinality(this BitArray set)
    {
        var count = 0;
        for (var i = 0; i < set.Length; i++)
        {
            if (set[i])
                count++;
        }
        return count;
    }

    /// <summary>The lowest set bit at or after an index, or -1 when there is none or the index is negative.</summary>
    public static int NextSetBit(this BitArray set, int fromIndex)
    {
        if (fromIndex < 0)
            return -1;
        for (var i = fromIndex; i < set.Length; i++)
        {
            if (set[i])
                return i;
        }
        return -1;
    }

    /// <summary>The sum of 2 to the power i over the set bits i; a set bit beyond 31 does not fit.</summary>
    public static int ToInt(this BitArray set)
    {
        var value = 0;
        for (var i = 0; i < set.Length; i++)
        {
            if (!set[i])
                continue;
            if (i > 31)
                throw new ArgumentOutOfRangeException(nameof(set));
            value |= 1 << i;
        }
        return value;
    }

    /// <summary>Makes every bit of the set equal to the same bit of the value; higher bits of the value are ignored.</summary>
    public static void SetInt(this BitArray set, int value)
    {
        for (var i = 0; i < set.Length; i++)
            set[i] = i < 32 && (value >> i & 1) != 0;
    }

    /// <summary>A new set of count bits in which only the bit at the index is set.</summary>
    public static BitArray Create(int count, int index)
    {
        var set = new BitArray(count);
        set[index] = true;
        return set;
    }
}
