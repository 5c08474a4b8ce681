namespace SudokuGame.Engine.Engine;

/// <summary>One row of a grid, its cells left to right.</summary>
public sealed class Row : Region
{
    internal Row(int regionIndex, int lineCount)
        : base(RegionType.Row, regionIndex, Enumerable.Range(regionIndex * lineCount, lineCount).ToArray())
    {
    }
}
