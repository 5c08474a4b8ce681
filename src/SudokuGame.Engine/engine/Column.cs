namespace SudokuGame.Engine.Engine;

/// <summary>One column of a grid, its cells top to bottom.</summary>
public sealed class Column : Region
{
    internal Column(int regionIndex, int lineCount)
        : base(RegionType.Column, regionIndex, ColumnCells(regionIndex, lineCount))
    {
    }

    private static int[] ColumnCells(int column, int lineCount)
    {
        var cells = new int[lineCount];
        for (var k = 0; k < lineCount; k++)
            cells[k] = column + k * lineCount;
        return cells;
    }
}
