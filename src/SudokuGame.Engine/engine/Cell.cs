namespace SudokuGame.Engine.Engine;

/// <summary>The fixed coordinates of one cell; one shared object per cell index and size.</summary>
public sealed class Cell
{
    internal Cell(int index, int row, int col, int boxIndex)
    {
        Index = index;
        Row = row;
        Col = col;
        BoxIndex = boxIndex;
    }

    /// <summary>The cell index: row times the line count plus column.</summary>
    public int Index { get; }

    /// <summary>The row, counted from 0 at the top.</summary>
    public int Row { get; }

    /// <summary>The column, counted from 0 at the left.</summary>
    public int Col { get; }

    /// <summary>The box, numbered in row order over the grid of boxes.</summary>
    public int BoxIndex { get; }

    /// <summary>True for the same object or a cell of equal index.</summary>
    public override bool Equals(object? obj) => obj is Cell other && other.Index == Index;

    public override int GetHashCode() => Index;
}
