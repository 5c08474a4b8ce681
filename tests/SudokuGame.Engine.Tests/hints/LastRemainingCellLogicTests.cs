using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class LastRemainingCellLogicTests
{
    private static readonly GridConfig Config = GridConfig.Grid9x9;

    private readonly LastRemainingCellLogic mLogic = new();

    // Box 0 leaves 1 only to cell 20: cell 0 is ruled out by row 0 (1 in cell 5); cell 1 shares that row,
    // which is already listed, so its column (1 in cell 37) is listed instead.
    private static Grid BoxBoard() => Stage((2, 2), (9, 3), (10, 4), (11, 5), (18, 6), (19, 7), (5, 1), (37, 1));

    // Row 0 leaves 9 only to cell 8; no box has a last remaining cell.
    private static (int, int)[] RowBoard() => [(0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (33, 9), (61, 9)];

    [Fact]
    public void GetHint_InABox_ListsEachRulingUnitOnce()
    {
        var grid = BoxBoard();

        var hint = Assert.IsType<LastRemainingCellHint>(mLogic.GetHint(grid));

        Assert.Equal((20, 1), (hint.Cell.Index, hint.Number));
        Assert.Equal(("Last Remaining Cell", EGameHintType.LastRemainingCell), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Pay attention to <color=importantCell>these cells</color> and the highlighted areas",
                "In <color=targetRegion>this block</color>, there is only one cell remaining that can contain <color=importantCell>1</color>",
                "Since it is the only possible option, this cell must be <color=importantCell>1</color>",
            ],
            Texts(hint));
        var related = Indexes(Config.Rows[0].CellIndexes, Config.Columns[1].CellIndexes.Where(i => i != 1));
        Assert.Equal(
            [
                $"visible={related} related={related} important=5,37",
                $"visible={related},20 related={related} important=5,37 region=Box0",
                $"visible={related},20 related={related} important=5,37 region=Box0 hint=20:1",
            ],
            Describe(hint));
    }

    [Fact]
    public void GetHint_WorksOnACopyWithRebuiltCandidates()
    {
        var grid = BoxBoard().WithNotes(20, "9").WithNotes(0, "1");

        var hint = mLogic.GetHint(grid)!;

        Assert.Equal(20, ((DirectGameHint)hint).Cell.Index);
        Assert.NotSame(grid, hint.HintGrid);
        Assert.Equal("1", Digits(hint.HintGrid.GetCandidateValue(20)).Substring(0, 1));
        Assert.Equal("9", Digits(grid.GetCandidateValue(20)));
    }

    [Theory]
    // Rows come after every box: the row hint wins only while no box has one.
    [InlineData(false, "Row0", 8, 9, "In <color=targetRegion>this row</color>")]
    // A box hint with a higher index still comes before any row: 7 fits only cell 80 of box 8.
    [InlineData(true, "Box8", 80, 7, "In <color=targetRegion>this block</color>")]
    public void GetHint_SearchesBoxesBeforeRows(bool withBox8, string region, int cell, int number, string textStart)
    {
        (int, int)[] box8 = [(60, 1), (62, 2), (69, 3), (70, 4), (71, 5), (78, 6), (43, 7)];
        var grid = Stage(withBox8 ? [.. RowBoard(), .. box8] : RowBoard());

        var hint = (LastRemainingCellHint)mLogic.GetHint(grid)!;

        Assert.Equal((region, cell, number), (Region(hint.Steps[1].TargetRegion!), hint.Cell.Index, hint.Number));
        Assert.StartsWith(textStart, hint.Steps[1].HintContent);
    }

    [Fact]
    public void GetHint_InARow_RulesCellsOutByTheirColumns()
    {
        var hint = mLogic.GetHint(Stage(RowBoard()))!;

        var related = Indexes(Config.Columns[6].CellIndexes, Config.Columns[7].CellIndexes);
        Assert.Equal($"visible={related},8 related={related} important=33,61 region=Row0 hint=8:9", Describe(hint.Steps[2]));
    }

    [Fact]
    public void GetHint_InAColumn_TriesEachCellsRowThenItsBox()
    {
        // Column 0 leaves 5 only to cell 72. Cell 27: row 3 has no 5, box 3 has it (cell 37). Cell 36: row 4 has it,
        // in the same cell 37. Cell 45: row 5 has no 5 and box 3 is already listed, so it adds nothing.
        var grid = Stage((0, 1), (9, 2), (18, 3), (37, 5), (54, 6), (63, 7));

        var hint = (LastRemainingCellHint)mLogic.GetHint(grid)!;

        Assert.Equal(("Column0", 72, 5), (Region(hint.Steps[1].TargetRegion!), hint.Cell.Index, hint.Number));
        var related = Indexes(Config.Boxes[3].CellIndexes, [39, 40, 41, 42, 43, 44]);
        Assert.Equal($"visible={related} related={related} important=37,37", Describe(hint.Steps[0]));
    }

    [Fact]
    public void GetHint_WithoutALastRemainingCell_ReturnsNull()
    {
        Assert.Null(mLogic.GetHint(new Grid(9)));
        Assert.Null(mLogic.GetHint(Parse(Solution)));
    }
}
