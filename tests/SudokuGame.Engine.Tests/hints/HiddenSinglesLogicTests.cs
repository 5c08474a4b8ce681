using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class HiddenSinglesLogicTests
{
    private readonly HiddenSinglesLogic mLogic = new();

    [Theory]
    // Box 0 first, its lowest single number winning (3 in cell 20 before 5 in cell 10), ahead of row 0's 1 in cell 4.
    [InlineData(new[] { 20, 3, 10, 5, 4, 1 }, "Box0", 20, 3)]
    // Row 0 comes before column 0 and box 1: box 1 notes 1 twice, while 9 is single in box 1 (cell 22).
    [InlineData(new[] { 4, 1, 13, 1, 22, 9 }, "Row0", 4, 1)]
    // Column 0 comes before box 1: box 0 notes 2 twice (cells 9 and 10); box 1 has 7 single in cell 13.
    [InlineData(new[] { 9, 2, 10, 2, 13, 7 }, "Column0", 9, 2)]
    public void GetHint_ChecksBoxRowAndColumnOfEachIndexInTurn(int[] notes, string region, int cell, int number)
    {
        var grid = Stage();
        for (var k = 0; k < notes.Length; k += 2)
            grid.WithNotes(notes[k], notes[k + 1].ToString());

        var hint = Assert.IsType<HiddenSinglesHint>(mLogic.GetHint(grid));

        Assert.Equal((region, cell, number), (Region(hint.Steps[0].TargetRegion!), hint.Cell.Index, hint.Number));
        Assert.Same(grid, hint.HintGrid);
    }

    [Fact]
    public void GetHint_ExplainsTheRegionTheNoteAndTheAnswer()
    {
        var hint = mLogic.GetHint(Stage().WithNotes(13, "17").WithNotes(22, "1"))!;

        Assert.Equal(("Hidden Singles", EGameHintType.HiddenSingles), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Pay attention to <color=targetRegion>this block</color>",
                "There is only one cell that may contain <color=targetRegion>7</color>",
                "Since it is the only possible option, this cell must be 7",
            ],
            Texts(hint));
        Assert.Equal(
            [
                "visible=3,4,5,12,13,14,21,22,23 region=Box1",
                "visible=13 region=Box1 targetNotes=13:7",
                "visible=13 region=Box1 hint=13:7",
            ],
            Describe(hint));
        Assert.Same(hint.Steps[1].VisibleCells, hint.Steps[2].VisibleCells);
    }

    [Fact]
    public void GetHint_WithoutASingleNotedPlace_ReturnsNull()
    {
        Assert.Null(mLogic.GetHint(Stage()));
        Assert.Null(mLogic.GetHint(Stage().WithNotes(0, "5").WithNotes(1, "5").WithNotes(9, "5").WithNotes(10, "5")));
    }
}
