namespace SudokuGame.Engine.Engine;

/// <summary>One node of the exact-cover links: a 1 of the matrix, or a column header (which counts its rows).</summary>
public sealed class DancingLinkNode
{
    internal DancingLinkNode(int row, int col)
    {
        Row = row;
        Col = col;
        Left = Right = Up = Down = ColNode = this;
    }

    /// <summary>The next node of the row (or the next column header).</summary>
    public DancingLinkNode Right { get; internal set; }

    /// <summary>The previous node of the row (or the previous column header).</summary>
    public DancingLinkNode Left { get; internal set; }

    /// <summary>The node above in the column.</summary>
    public DancingLinkNode Up { get; internal set; }

    /// <summary>The node below in the column.</summary>
    public DancingLinkNode Down { get; internal set; }

    /// <summary>The header of the node's column (a header is its own).</summary>
    public DancingLinkNode ColNode { get; internal set; }

    /// <summary>The row number the node belongs to; -1 for headers.</summary>
    public int Row { get; }

    /// <summary>The column number; -1 for the root.</summary>
    public int Col { get; }

    /// <summary>For a header, the number of rows still linked into its column.</summary>
    public int Count { get; internal set; }
}
