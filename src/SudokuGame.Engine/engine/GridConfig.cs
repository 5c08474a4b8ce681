using System.Collections.Immutable;

namespace SudokuGame.Engine.Engine;

/// <summary>The immutable geometry of one grid size: cells, rows, columns, boxes and peer lists.</summary>
public sealed class GridConfig
{
    /// <summary>6x6 with boxes three cells wide and two tall.</summary>
    public static readonly GridConfig Grid6x6 = new(6);

    /// <summary>9x9 with 3x3 boxes.</summary>
    public static readonly GridConfig Grid9x9 = new(9);

    /// <summary>16x16 with 4x4 boxes.</summary>
    public static readonly GridConfig Grid16x16 = new(16);

    private readonly Cell[] mCells;

    private GridConfig(int lineCount)
    {
        LineCount = lineCount;
        CellCount = lineCount * lineCount;
        (BoxCellCountHorizontal, BoxCellCountVertical) = lineCount switch
        {
            6 => (3, 2),
            9 => (3, 3),
            16 => (4, 4),
            _ => throw new ArgumentOutOfRangeException(nameof(lineCount)),
        };
        BoxCountHorizontal = lineCount / BoxCellCountHorizontal;
        BoxCountVertical = lineCount / BoxCellCountVertical;

        mCells = new Cell[CellCount];
        for (var index = 0; index < CellCount; index++)
        {
            int row = index / lineCount, col = index % lineCount;
            var box = col / BoxCellCountHorizontal + row / BoxCellCountVertical * BoxCountHorizontal;
            mCells[index] = new Cell(index, row, col, box);
        }

        var boxes = new Box[lineCount];
        var rows = new Row[lineCount];
        var columns = new Column[lineCount];
        for (var i = 0; i < lineCount; i++)
        {
            boxes[i] = new Box(i, this);
            rows[i] = new Row(i, lineCount);
            columns[i] = new Column(i, lineCount);
        }
        Boxes = ImmutableArray.Create(boxes);
        Rows = ImmutableArray.Create(rows);
        Columns = ImmutableArray.Create(columns);
        RowRegions = ImmutableArray.Create<Region>(rows);
        ColumnRegions = ImmutableArray.Create<Region>(columns);
        BoxRegions = ImmutableArray.Create<Region>(boxes);

        var peers = ImmutableArray.CreateBuilder<ImmutableArray<int>>(CellCount);
        for (var index = 0; index < CellCount; index++)
            peers.Add(lineCount == 9 ? AscendingPeers(mCells[index]) : RowColumnBoxPeers(mCells[index]));
        UnitIndexes = peers.MoveToImmutable();
    }

    /// <summary>N: the cells of every row, column and box, and the largest number.</summary>
    public int LineCount { get; }

    /// <summary>N times N.</summary>
    public int CellCount { get; }

    /// <summary>Boxes across.</summary>
    public int BoxCountHorizontal { get; }

    /// <summary>Boxes down.</summary>
    public int BoxCountVertical { get; }

    /// <summary>Width of one box in cells.</summary>
    public int BoxCellCountHorizontal { get; }

    /// <summary>Height of one box in cells.</summary>
    public int BoxCellCountVertical { get; }

    /// <summary>The N boxes by box index.</summary>
    public ImmutableArray<Box> Boxes { get; }

    /// <summary>The N rows by row index.</summary>
    public ImmutableArray<Row> Rows { get; }

    /// <summary>The N columns by column index.</summary>
    public ImmutableArray<Column> Columns { get; }

    /// <summary>Each cell's peers (row, column and box, the cell itself excluded) in this size's fixed order.</summary>
    public ImmutableArray<ImmutableArray<int>> UnitIndexes { get; }

    internal ImmutableArray<Region> RowRegions { get; }

    internal ImmutableArray<Region> ColumnRegions { get; }

    internal ImmutableArray<Region> BoxRegions { get; }

    /// <summary>The shared cell of a cell index.</summary>
    public Cell GetCell(int index) => mCells[index];

    /// <summary>The configuration a grid of this line count uses: 16 and 6 select their size, anything else 9x9.</summary>
    internal static GridConfig ForLineCount(int lineCount) => lineCount switch
    {
        16 => Grid16x16,
        6 => Grid6x6,
        _ => Grid9x9,
    };

    private ImmutableArray<int> AscendingPeers(Cell cell)
    {
        var peers = ImmutableArray.CreateBuilder<int>();
        foreach (var other in mCells)
        {
            if (other != cell && (other.Row == cell.Row || other.Col == cell.Col || other.BoxIndex == cell.BoxIndex))
                peers.Add(other.Index);
        }
        return peers.ToImmutable();
    }

    private ImmutableArray<int> RowColumnBoxPeers(Cell cell)
    {
        var peers = ImmutableArray.CreateBuilder<int>();
        foreach (var index in Rows[cell.Row].CellIndexes)
        {
            if (index != cell.Index)
                peers.Add(index);
        }
        foreach (var index in Columns[cell.Col].CellIndexes)
        {
            if (index != cell.Index)
                peers.Add(index);
        }
        foreach (var index in Boxes[cell.BoxIndex].CellIndexes)
        {
            if (mCells[index].Row != cell.Row && mCells[index].Col != cell.Col)
                peers.Add(index);
        }
        return peers.ToImmutable();
    }
}
