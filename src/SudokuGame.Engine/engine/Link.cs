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

    public int SrcNumber { get; }

    public int DstNumber { get; }

    public int SrcIndex { get; }

    public int DstIndex { get; }
}
