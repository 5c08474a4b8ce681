using System.Collections;
using System.Collections.Immutable;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// Candidate sets as int masks (bit i for number i+1), which the techniques search on; a technique reads the grid's
/// sets once per call and hands out new bit sets only for the result it returns.
/// </summary>
internal static class CandidateMasks
{
    /// <summary>The largest cell count of any size, for stack buffers.</summary>
    public const int MaxCellCount = 256;

    /// <summary>Every cell's candidate set as a mask.</summary>
    public static void Read(Grid grid, Span<int> masks)
    {
        for (var index = 0; index < grid.CellCount; index++)
            masks[index] = grid.GetCandidateMask(index);
    }

    /// <summary>The positions (bit k for the k-th cell of the list) whose cells have the number of the bit.</summary>
    public static int Positions(ReadOnlySpan<int> masks, ImmutableArray<int> cells, int numberBit)
    {
        var positions = 0;
        for (var k = 0; k < cells.Length; k++)
        {
            if ((masks[cells[k]] & numberBit) != 0)
                positions |= 1 << k;
        }
        return positions;
    }

    /// <summary>
    /// Places the bits of a choice among the set bits of a mask: bit k of the choice becomes the k-th set bit of the
    /// mask. Increasing choices give increasing results.
    /// </summary>
    public static int Spread(int choice, int mask)
    {
        var spread = 0;
        for (var rest = mask; choice != 0; rest &= rest - 1, choice >>= 1)
        {
            if ((choice & 1) != 0)
                spread |= rest & -rest;
        }
        return spread;
    }

    /// <summary>True when every cell at the positions of the list lies in the region of that kind and index.</summary>
    public static bool AllIn(Grid grid, ImmutableArray<int> cells, int positions, RegionType regionType, int regionIndex)
    {
        for (var rest = positions; rest != 0; rest &= rest - 1)
        {
            var cell = grid.GetCell(cells[System.Numerics.BitOperations.TrailingZeroCount(rest)]);
            if (grid.GetRegionAt(regionType, cell)!.RegionIndex != regionIndex)
                return false;
        }
        return true;
    }

    /// <summary>A new bit set of the given length holding the mask's bits.</summary>
    public static BitArray ToSet(int mask, int length)
    {
        var set = new BitArray(length);
        set.SetInt(mask);
        return set;
    }
}
