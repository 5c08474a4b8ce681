using System.Collections;
using System.Collections.Immutable;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// One puzzle state over a shared size configuration: per cell a value, a candidate set and a given flag. Candidates
/// are kept as one mask per cell (bit i for number i+1), so a grid and its copies are a few arrays whatever their size;
/// a cell's set becomes a live bit set of its own only once <see cref="GetCandidateValue"/> hands it out.
/// </summary>
public sealed partial class Grid
{
    private readonly int[] mValues;
    private readonly int[] mMasks;
    private readonly bool[] mGivens;
    private BitArray?[]? mSets;

    /// <summary>A new empty grid; line count 16 and 6 select their size, any other value 9x9.</summary>
    public Grid(int lineCount)
    {
        Config = GridConfig.ForLineCount(lineCount);
        mValues = new int[Config.CellCount];
        mMasks = new int[Config.CellCount];
        mGivens = new bool[Config.CellCount];
    }

    /// <summary>A new grid of the other grid's size with its values, candidate sets (as new sets) and given flags.</summary>
    public Grid(Grid other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Config = other.Config;
        mValues = (int[])other.mValues.Clone();
        mGivens = (bool[])other.mGivens.Clone();
        mMasks = new int[Config.CellCount];
        for (var i = 0; i < mMasks.Length; i++)
            mMasks[i] = other.GetCandidateMask(i);
    }

    internal GridConfig Config { get; }

    /// <summary>Every cell's value in index order, for the searches to read at once.</summary>
    internal ReadOnlySpan<int> Values => mValues;

    /// <summary>N, the cells of every row, column and box.</summary>
    public int LineCount => Config.LineCount;

    /// <summary>N times N.</summary>
    public int CellCount => Config.CellCount;

    /// <summary>Boxes across.</summary>
    public int BoxCountInRow => Config.BoxCountHorizontal;

    /// <summary>Boxes down.</summary>
    public int BoxCountInCol => Config.BoxCountVertical;

    /// <summary>Box width in cells.</summary>
    public int CellCountInBoxRow => Config.BoxCellCountHorizontal;

    /// <summary>Box height in cells.</summary>
    public int CellCountInBoxCol => Config.BoxCellCountVertical;

    /// <summary>Writes every value and candidate set into a grid of the same size; its given flags stay.</summary>
    public void CopyTo(Grid other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Config != Config)
            throw new ArgumentException(null, nameof(other));
        Array.Copy(mValues, other.mValues, mValues.Length);
        if (mSets is null && other.mSets is null)
        {
            Array.Copy(mMasks, other.mMasks, mMasks.Length);
            return;
        }
        for (var i = 0; i < mMasks.Length; i++)
            other.SetCandidateMask(i, GetCandidateMask(i));
    }

    /// <summary>True when every cell has the same value and candidate set in both grids; given flags are not compared.</summary>
    public bool Equals(Grid? other)
    {
        if (other is null || other.Config != Config)
            return false;
        for (var i = 0; i < mValues.Length; i++)
        {
            if (mValues[i] != other.mValues[i] || GetCandidateMask(i) != other.GetCandidateMask(i))
                return false;
        }
        return true;
    }

    /// <summary>The shared cell of a cell index.</summary>
    public Cell GetCell(int index) => Config.GetCell(index);

    /// <summary>The shared cell at a row and column.</summary>
    public Cell GetCell(int row, int col) => Config.GetCell(row * LineCount + col);

    /// <summary>The region of a kind and index, or null for <see cref="RegionType.None"/>.</summary>
    public Region? GetRegion(RegionType regionType, int regionIndex) =>
        regionType == RegionType.None ? null : GetRegions(regionType)[regionIndex];

    /// <summary>The N regions of a kind; the default (empty) array for <see cref="RegionType.None"/>.</summary>
    public ImmutableArray<Region> GetRegions(RegionType regionType) => regionType switch
    {
        RegionType.Row => Config.RowRegions,
        RegionType.Column => Config.ColumnRegions,
        RegionType.Box => Config.BoxRegions,
        _ => default,
    };

    /// <summary>The region of a kind that holds the cell, or null for <see cref="RegionType.None"/>.</summary>
    public Region? GetRegionAt(RegionType regionType, Cell cell) => regionType switch
    {
        RegionType.Row => Config.Rows[cell.Row],
        RegionType.Column => Config.Columns[cell.Col],
        RegionType.Box => Config.Boxes[cell.BoxIndex],
        _ => null,
    };

    /// <summary>A region's cell indexes; the default (empty) array for <see cref="RegionType.None"/>.</summary>
    public ImmutableArray<int> GetRegionIndexes(RegionType regionType, int regionIndex) =>
        GetRegion(regionType, regionIndex)?.CellIndexes ?? default;

    /// <summary>The cell's peers in the configuration's order.</summary>
    public ImmutableArray<int> GetUnitIndexes(int index) => Config.UnitIndexes[index];

    /// <summary>The value of a cell: 0 empty, else 1 to N.</summary>
    public int GetCellValue(int index) => mValues[index];

    /// <summary>The value at a row and column.</summary>
    public int GetCellValue(int row, int col) => mValues[row * LineCount + col];

    /// <summary>Stores a value only; candidates and given flags are untouched.</summary>
    public void SetCellValue(int index, int number) => mValues[index] = number;

    /// <summary>Stores a value at a row and column only.</summary>
    public void SetCellValue(int row, int col, int number) => mValues[row * LineCount + col] = number;

    /// <summary>Stores the number, clears the cell's candidates and removes the number from every peer's candidates.</summary>
    public void SetCellValueAndRemoveCandidates(int index, int number)
    {
        mValues[index] = number;
        SetCandidateMask(index, 0);
        var bit = 1 << (number - 1);
        foreach (var peer in Config.UnitIndexes[index])
            SetCandidateMask(peer, GetCandidateMask(peer) & ~bit);
    }

    /// <summary>True when no cell is empty; the rules are not tested.</summary>
    public bool IsSolved => Array.IndexOf(mValues, 0) < 0;

    /// <summary>True when some number stands twice in a row, column or box.</summary>
    public bool HasRepeatedNumber()
    {
        for (var i = 0; i < mValues.Length; i++)
        {
            if (mValues[i] == 0)
                continue;
            foreach (var peer in Config.UnitIndexes[i])
            {
                if (mValues[peer] == mValues[i])
                    return true;
            }
        }
        return false;
    }

    /// <summary>The number of empty cells.</summary>
    public int GetEmptyCount() => GetCountOfNumber(0);

    /// <summary>The number of cells holding a value.</summary>
    public int GetCountOfNumber(int number)
    {
        var count = 0;
        foreach (var value in mValues)
        {
            if (value == number)
                count++;
        }
        return count;
    }

    /// <summary>The number of empty cells of a row, column or box.</summary>
    public int GetRegionEmptyCount(RegionType regionType, int regionIndex)
    {
        var count = 0;
        foreach (var index in RequireRegion(regionType, regionIndex).CellIndexes)
        {
            if (mValues[index] == 0)
                count++;
        }
        return count;
    }

    /// <summary>True when some cell of a row, column or box holds the number.</summary>
    public bool RegionContains(RegionType regionType, int regionIndex, int number)
    {
        foreach (var index in RequireRegion(regionType, regionIndex).CellIndexes)
        {
            if (mValues[index] == number)
                return true;
        }
        return false;
    }

    /// <summary>The number of the cell's peers holding a value.</summary>
    public int GetSameUnitFilledCount(Cell cell) => Config.UnitIndexes[cell.Index].Length - GetSameUnitEmptyCount(cell.Index);

    /// <summary>The number of the cell's peers that are empty.</summary>
    public int GetSameUnitEmptyCount(int index)
    {
        var count = 0;
        foreach (var peer in Config.UnitIndexes[index])
        {
            if (mValues[peer] == 0)
                count++;
        }
        return count;
    }

    /// <summary>Empties every cell and candidate set and drops every given flag, as a new grid has it.</summary>
    internal void Clear()
    {
        Array.Clear(mValues);
        Array.Clear(mGivens);
        for (var i = 0; i < mMasks.Length; i++)
            SetCandidateMask(i, 0);
    }

    /// <summary>Every filled cell becomes given, every empty cell not given.</summary>
    public void FixGivens()
    {
        for (var i = 0; i < mValues.Length; i++)
            mGivens[i] = mValues[i] > 0;
    }

    /// <summary>True when the cell is a clue of the puzzle.</summary>
    public bool IsGiven(int index) => mGivens[index];

    /// <summary>True when the cell at a row and column is a clue.</summary>
    public bool IsGiven(int row, int col) => mGivens[row * LineCount + col];

    /// <summary>Sets a cell's given flag.</summary>
    public void SetGiven(int index, bool flag) => mGivens[index] = flag;

    /// <summary>The number of given cells.</summary>
    public int GetGivensCount()
    {
        var count = 0;
        foreach (var given in mGivens)
        {
            if (given)
                count++;
        }
        return count;
    }

    /// <summary>The number of cells that are not given.</summary>
    public int GetGivensEmptyCount() => CellCount - GetGivensCount();

    private Region RequireRegion(RegionType regionType, int regionIndex) =>
        GetRegion(regionType, regionIndex) ?? throw new ArgumentOutOfRangeException(nameof(regionType));
}
