/*
 * Tests LastFreeCellLogic, which looks for a region with exactly one empty cell and gives the
 * number missing there. Boards are made by emptying cells of the solved grid, so the cells chosen
 * decide which regions qualify. The theory pins the search order, and the facts pin the step
 * texts, the word used for a box and the boards that give no hint.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class LastFreeCellLogicTests
{
    private readonly LastFreeCellLogic mLogic = new();

    [Theory]
    // Box 0, row 0, column 0, box 1, row 1, ... : the first region with a single empty cell wins.
    [InlineData(new[] { 0 }, "Box0", 0, 5)]
    [InlineData(new[] { 0, 9 }, "Row0", 0, 5)]
    [InlineData(new[] { 0, 1 }, "Column0", 0, 5)]
    [InlineData(new[] { 0, 1, 27, 22, 16 }, "Box1", 22, 4)]
    [InlineData(new[] { 0, 1, 27, 3, 4, 16 }, "Row1", 16, 4)]
    public void GetHint_ChecksBoxRowAndColumnOfEachIndexInTurn(int[] emptied, string region, int cell, int number)
    {
        // Emptying 0 and 9 leaves box 0 and column 0 two free cells each, so row 0 is the first
        // match. Emptying 0, 1 and 27 rules out box 0, row 0 and column 0, and the search moves on
        // to index 1.
        var grid = SolutionWithout(emptied);

        var hint = Assert.IsType<LastFreeCellHint>(mLogic.GetHint(grid));

        Assert.Equal(region, Region(hint.Steps[0].TargetRegion!));
        Assert.Equal((cell, number), (hint.Cell.Index, hint.Number));
        Assert.NotSame(grid, hint.HintGrid);
        Assert.Equal(grid.CellsToString(), hint.HintGrid.CellsToString());
        // The hint's cell belongs to the copied grid, so it must not be taken for a cell of the
        // caller's grid.
        Assert.Same(hint.HintGrid.GetCell(cell), hint.Cell);
    }

    [Fact]
    public void GetHint_ExplainsTheRegionThenTheFreeCell()
    {
        var hint = mLogic.GetHint(SolutionWithout(0, 9))!;

        Assert.Equal(("Last Free Cell", EGameHintType.LastFreeCell), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Let's look at <color=targetRegion>this row</color>",
                "There is only one free cell left, and 5 is the only number that may be added to this cell",
            ],
            Texts(hint));
        Assert.Equal(["visible=0,1,2,3,4,5,6,7,8 region=Row0", "visible=0 region=Row0 hint=0:5"], Describe(hint));
    }

    [Fact]
    public void GetHint_NamesABoxABlock()
    {
        // Emptying cell 0 alone leaves its box, row and column one free cell each; the box is
        // asked first.
        var hint = mLogic.GetHint(SolutionWithout(0))!;
        Assert.Equal("Let's look at <color=targetRegion>this block</color>", hint.Steps[0].HintContent);
        Assert.Equal("visible=0,1,2,9,10,11,18,19,20 region=Box0", Describe(hint.Steps[0]));
    }

    [Fact]
    public void GetHint_WithoutARegionOfOneFreeCell_ReturnsNull()
    {
        // The solution has no free cell, the new grid has nine in each region, and Puzzle has
        // three or more in each.
        Assert.Null(mLogic.GetHint(Parse(Solution)));
        Assert.Null(mLogic.GetHint(new Grid(9)));
        Assert.Null(mLogic.GetHint(Parse(Puzzle)));
    }
}
