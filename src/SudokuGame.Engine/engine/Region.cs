using System.Collections.Immutable;

namespace SudokuGame.Engine.Engine;

/// <summary>A row, column or box: its kind, its number and its cells in the region's own order.</summary>
public abstract class Region
{
    private readonly ulong[] mMembers;

    private protected Region(RegionType regionType, int regionIndex, int[] cellIndexes)
    {
        RegionType = regionType;
        RegionIndex = regionIndex;
        CellIndexes = ImmutableArray.Create(cellIndexes);
        mMembers = new ulong[4];
        foreach (var index in cellIndexes)
            mMembers[index >> 6] |= 1UL << index;
    }

    /// <summary>The region's cell indexes in its own order.</summary>
    public ImmutableArray<int> CellIndexes { get; }

    /// <summary>Which kind of region this is.</summary>
    public RegionType RegionType { get; }

    /// <summary>The row, column or box number, 0 to N-1.</summary>
    public int RegionIndex { get; }

    /// <summary>The number of cells (the line count).</summary>
    public int Count => CellIndexes.Length;

    /// <summary>The cell index at a position of the region.</summary>
    public int GetCellIndex(int position) => CellIndexes[position];

    /// <summary>The position of a cell index within the region, or -1 when the cell is not in it.</summary>
    public int IndexOf(int cellIndex)
    {
        if (!Contains(cellIndex))
            return -1;
        return CellIndexes.IndexOf(cellIndex);
    }

    /// <summary>True when the two regions have at least one cell in common.</summary>
    public bool Crosses(Region other)
    {
        for (var word = 0; word < mMembers.Length; word++)
        {
            if ((mMembers[word] & other.mMembers[word]) != 0)
                return true;
        }
        return false;
    }

    private bool Contains(int cellIndex) =>
        (uint)cellIndex < 256 && (mMembers[cellIndex >> 6] & (1UL << cellIndex)) != 0;
}
