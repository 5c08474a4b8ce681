namespace SudokuGame.Engine.Engine;

/// <summary>A link between a candidate in one cell and a candidate in another.</summary>
public sealed class Link
{
    /// <summary>A link from a number in one cell to a number in another.</summary>
    public Link(int srcIndex, int srcNumber, int dstIndex, int dstNumber)
    {
        SrcIndex = srcIndex;
        SrcNumber = srcNumber;
        DstIndex = dstIndex;
        DstNumber = dstNumber;
    }

    /// <summary>The candidate number in the source cell.</summary>
    public int SrcNumber { get; }

    /// <summary>The candidate number in the destination cell.</summary>
    public int DstNumber { get; }

    /// <summary>The source cell index.</summary>
    public int SrcIndex { get; }

    /// <summary>The destination cell index.</summary>
    public int DstIndex { get; }
}
