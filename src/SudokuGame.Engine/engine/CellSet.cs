using System.Collections;

namespace SudokuGame.Engine.Engine;

/// <summary>A set of the cells of one grid, enumerated in ascending cell index.</summary>
public sealed class CellSet : IEnumerable<Cell>
{
    private readonly Grid mGrid;

    /// <summary>The set of the given cell indexes of the grid.</summary>
    public CellSet(Grid grid, IEnumerable<int> indexes)
    {
        mGrid = grid;
        Bits = new BitArray(grid.CellCount);
        foreach (var index in indexes)
            Bits[index] = true;
    }

    /// <summary>One bit per cell index, set for the members.</summary>
    public BitArray Bits { get; }

    /// <summary>The cell stops being a member.</summary>
    public void Remove(Cell cell) => Bits[cell.Index] = false;

    /// <summary>Only the members that are also among the indexes stay.</summary>
    public void RetainAll(IEnumerable<int> indexes) => Bits.And(new CellSet(mGrid, indexes).Bits);

    /// <summary>The grid's shared cell of a member index.</summary>
    internal Cell CellAt(int index) => mGrid.GetCell(index);

    /// <summary>Enumerates the member cells in ascending cell index.</summary>
    public CellSetEnumerator GetEnumerator() => new(this);

    IEnumerator<Cell> IEnumerable<Cell>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
