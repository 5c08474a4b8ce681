using System.Collections.Immutable;

namespace SudokuGame.Engine.Engine;

/// <summary>One box of a grid, its cells row by row and left to right within each row.</summary>
public sealed class Box : Region
{
    internal Box(int regionIndex, GridConfig config)
        : base(RegionType.Box, regionIndex, BoxCells(regionIndex, config))
    {
        VNum = config.BoxCellCountHorizontal;
        HNum = config.BoxCellCountVertical;
        var startRow = StartRow(regionIndex, config);
        var startColumn = StartColumn(regionIndex, config);
        Rows = Enumerable.Range(startRow, HNum).ToImmutableArray();
        Columns = Enumerable.Range(startColumn, VNum).ToImmutableArray();
    }

    /// <summary>The box width: the number of grid columns it spans.</summary>
    public int VNum { get; }

    /// <summary>The box height: the number of grid rows it spans.</summary>
    public int HNum { get; }

    /// <summary>The grid rows the box spans, ascending.</summary>
    public ImmutableArray<int> Rows { get; }

    /// <summary>The grid columns the box spans, ascending.</summary>
    public ImmutableArray<int> Columns { get; }

    private static int StartRow(int box, GridConfig config) =>
        box / config.BoxCountHorizontal * config.BoxCellCountVertical;

    private static int StartColumn(int box, GridConfig config) =>
        box % config.BoxCountHorizontal * config.BoxCellCountHorizontal;

    private static int[] BoxCells(int box, GridConfig config)
    {
        var width = config.BoxCellCountHorizontal;
        var startRow = StartRow(box, config);
        var startColumn = StartColumn(box, config);
        var cells = new int[config.LineCount];
        for (var k = 0; k < cells.Length; k++)
            cells[k] = (startRow + k / width) * config.LineCount + startColumn + k % width;
        return cells;
    }
}
