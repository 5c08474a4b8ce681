/*
 * Checks the fixed geometry of the 6x6, 9x9 and 16x16 grids: cell positions, regions, and each
 * cell's peers, meaning the other cells of its row, column and box. Expected values are written
 * out by hand or recomputed from rows, columns and boxes. The 6x6 grid matters most for telling
 * width from height, because its boxes are 3 wide and 2 high while those of the other sizes are
 * square.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class GridConfigTests
{
    /// <summary>
    /// The peer count is the rest of the row and of the column plus the box cells in neither. For
    /// 6x6 that is 5 + 5 + 2 * 1 = 12, for 9x9 8 + 8 + 2 * 2 = 20 and for 16x16 15 + 15 + 3 * 3 =
    /// 39.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, int> Sizes => new()
    {
        // line count, cells, box width, box height, boxes across, boxes down, peers
        { 6, 36, 3, 2, 2, 3, 12 },
        { 9, 81, 3, 3, 3, 3, 20 },
        { 16, 256, 4, 4, 4, 4, 39 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Configuration_HasTheSizeTable(int lineCount, int cells, int width, int height, int across, int down, int peers)
    {
        var config = Config(lineCount);
        Assert.Equal(lineCount, config.LineCount);
        Assert.Equal(cells, config.CellCount);
        Assert.Equal(width, config.BoxCellCountHorizontal);
        Assert.Equal(height, config.BoxCellCountVertical);
        Assert.Equal(across, config.BoxCountHorizontal);
        Assert.Equal(down, config.BoxCountVertical);
        Assert.All(config.UnitIndexes, list => Assert.Equal(peers, list.Length));
    }

    /// <summary>
    /// Cells are numbered row by row. On 6x6, index 14 is row 14 / 6 = 2 and column 14 % 6 = 2;
    /// boxes are 2 rows high with 2 side by side, so the box is 2 / 2 * 2 + 2 / 3 = 2.
    /// </summary>
    [Theory]
    [InlineData(6, 35, 5, 5, 5)]
    [InlineData(6, 14, 2, 2, 2)]
    [InlineData(6, 9, 1, 3, 1)]
    [InlineData(9, 40, 4, 4, 4)]
    [InlineData(9, 80, 8, 8, 8)]
    [InlineData(16, 255, 15, 15, 15)]
    [InlineData(16, 68, 4, 4, 5)]
    public void GetCell_GivesRowColumnAndBox(int lineCount, int index, int row, int col, int box)
    {
        var cell = Config(lineCount).GetCell(index);
        Assert.Equal((index, row, col, box), (cell.Index, cell.Row, cell.Col, cell.BoxIndex));
        // Asking again must return the same object and not an equal new one.
        Assert.Same(cell, Config(lineCount).GetCell(index));
    }

    [Theory]
    [InlineData(6, 1, new[] { 3, 4, 5, 9, 10, 11 }, new[] { 0, 1 }, new[] { 3, 4, 5 })]
    [InlineData(9, 4, new[] { 30, 31, 32, 39, 40, 41, 48, 49, 50 }, new[] { 3, 4, 5 }, new[] { 3, 4, 5 })]
    [InlineData(16, 5, new[] { 68, 69, 70, 71, 84, 85, 86, 87, 100, 101, 102, 103, 116, 117, 118, 119 }, new[] { 4, 5, 6, 7 }, new[] { 4, 5, 6, 7 })]
    public void Box_HasCellsRowsAndColumns(int lineCount, int boxIndex, int[] cells, int[] rows, int[] columns)
    {
        var config = Config(lineCount);
        var box = config.Boxes[boxIndex];
        Assert.Equal(cells, box.CellIndexes);
        Assert.Equal(rows, box.Rows);
        Assert.Equal(columns, box.Columns);
        // VNum is the box's width in cells and HNum its height, so box 1 of the 6x6 grid has 3 and
        // 2. Only that size would reveal the two being swapped.
        Assert.Equal(config.BoxCellCountHorizontal, box.VNum);
        Assert.Equal(config.BoxCellCountVertical, box.HNum);
        Assert.Equal((RegionType.Box, boxIndex, lineCount), (box.RegionType, box.RegionIndex, box.Count));
    }

    [Fact]
    public void RowsAndColumns_ListTheirCellsInOrder()
    {
        var config = GridConfig.Grid9x9;
        Assert.Equal(new[] { 18, 19, 20, 21, 22, 23, 24, 25, 26 }, config.Rows[2].CellIndexes);
        Assert.Equal(new[] { 2, 11, 20, 29, 38, 47, 56, 65, 74 }, config.Columns[2].CellIndexes);
        // Position 2 of column 2 is the cell in row 2, index 2 * 9 + 2 = 20.
        Assert.Equal(20, config.Columns[2].GetCellIndex(2));
    }

    [Fact]
    public void IndexOf_GivesPositionOrMinusOne()
    {
        var box = GridConfig.Grid9x9.Boxes[4];
        // Positions follow the box's own cell list 30, 31, 32, 39, 40, 41, 48, 49, 50, so 50 is at
        // 8. Indexes outside the grid, such as -1 and 1000, give -1 like any foreign cell and do
        // not raise.
        Assert.Equal(8, box.IndexOf(50));
        Assert.Equal(3, box.IndexOf(39));
        Assert.Equal(-1, box.IndexOf(0));
        Assert.Equal(-1, box.IndexOf(-1));
        Assert.Equal(-1, box.IndexOf(1000));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(16)]
    public void Crosses_FollowsSharedCells(int lineCount)
    {
        var config = Config(lineCount);
        Assert.False(config.Rows[0].Crosses(config.Rows[1]));
        // A region shares its cells with itself, so it counts as crossing itself, while two
        // different rows share none.
        Assert.True(config.Rows[3].Crosses(config.Rows[3]));
        foreach (var column in config.Columns)
        {
            Assert.All(config.Rows, row => Assert.True(column.Crosses(row)));
            // A column runs down through one box per box row, 3 on 6x6, and a row passes through
            // one per box column, 2 on 6x6.
            Assert.Equal(config.BoxCountVertical, config.Boxes.Count(box => column.Crosses(box)));
        }
        Assert.Equal(config.BoxCountHorizontal, config.Boxes.Count(box => config.Rows[0].Crosses(box)));
    }

    /// <summary>
    /// The order of peers depends on the size. On 9x9 they ascend for cell 40 but for the corner
    /// cell too; on 6x6 and 16x16 the row comes first, then the column, then the remaining box
    /// cells. For cell 14 of the 6x6 grid the last group is 18 and 19, since 20 was already listed
    /// with the column.
    /// </summary>
    public static TheoryData<int, int, int[]> PeerExamples => new()
    {
        { 9, 0, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 18, 19, 20, 27, 36, 45, 54, 63, 72] },
        { 9, 40, [4, 13, 22, 30, 31, 32, 36, 37, 38, 39, 41, 42, 43, 44, 48, 49, 50, 58, 67, 76] },
        { 6, 0, [1, 2, 3, 4, 5, 6, 12, 18, 24, 30, 7, 8] },
        { 6, 14, [12, 13, 15, 16, 17, 2, 8, 20, 26, 32, 18, 19] },
        { 16, 0, [.. Enumerable.Range(1, 15), .. Enumerable.Range(1, 15).Select(r => r * 16), 17, 18, 19, 33, 34, 35, 49, 50, 51] },
    };

    [Theory]
    [MemberData(nameof(PeerExamples))]
    public void UnitIndexes_FollowTheSizesOrder(int lineCount, int index, int[] peers)
    {
        Assert.Equal(peers, Config(lineCount).UnitIndexes[index]);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(16)]
    public void UnitIndexes_HoldExactlyTheOtherCellsOfRowColumnAndBox(int lineCount)
    {
        var config = Config(lineCount);
        for (var index = 0; index < config.CellCount; index++)
        {
            var cell = config.GetCell(index);
            var expected = Enumerable.Range(0, config.CellCount)
                .Select(config.GetCell)
                .Where(o => o != cell && (o.Row == cell.Row || o.Col == cell.Col || o.BoxIndex == cell.BoxIndex))
                .Select(o => o.Index);
            var peers = config.UnitIndexes[index];
            // The expected indexes ascend because they are built by counting up, so the peers are
            // sorted first; their order is the concern of the examples above.
            Assert.Equal(expected, peers.Order());
            Assert.Equal(peers.Length, peers.Distinct().Count());
        }
    }

    [Fact]
    public void Cell_EqualsByIndex()
    {
        var cell = GridConfig.Grid9x9.GetCell(5);
        // Equality looks at the index alone, so cells of different grid sizes can be equal even
        // though their row, column or box may differ.
        Assert.True(cell.Equals(GridConfig.Grid16x16.GetCell(5)));
        Assert.False(cell.Equals(GridConfig.Grid9x9.GetCell(6)));
        Assert.Equal(5, cell.GetHashCode());
    }

    /// <summary>
    /// Any size other than 6 and 16 gives the 9x9 configuration, so a new size needs its own arm
    /// here.
    /// </summary>
    private static GridConfig Config(int lineCount) => lineCount switch
    {
        6 => GridConfig.Grid6x6,
        16 => GridConfig.Grid16x16,
        _ => GridConfig.Grid9x9,
    };
}
