using System.Collections;

namespace SudokuGame.Engine.Engine;

/// <summary>Walks the members of a <see cref="CellSet"/> in ascending cell index.</summary>
public sealed class CellSetEnumerator : IEnumerator<Cell>
{
    private readonly CellSet mCellSet;
    private int mIndex = -1;

    /// <summary>A cursor before the first member of the set.</summary>
    public CellSetEnumerator(CellSet cellSet)
    {
        mCellSet = cellSet;
    }

    /// <summary>The member at the cursor.</summary>
    public Cell Current => mCellSet.CellAt(mIndex);

    object IEnumerator.Current => Current;

    /// <summary>Moves to the next member above the cursor; false when there is none.</summary>
    public bool MoveNext()
    {
        if (mIndex == int.MaxValue)
            return false;
        mIndex = mCellSet.Bits.NextSetBit(mIndex + 1);
        if (mIndex >= 0)
            return true;
        mIndex = int.MaxValue;
        return false;
    }

    /// <summary>Puts the cursor back before the first member.</summary>
    public void Reset() => mIndex = -1;

    public void Dispose()
    {
    }
}
