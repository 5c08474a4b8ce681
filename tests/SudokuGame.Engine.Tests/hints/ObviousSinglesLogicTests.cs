/*
 * Checks the obvious-singles search on staged boards. A cell qualifies when it is empty and
 * carries exactly one note; the result is a two-step hint that marks the cell and then names its
 * number, or null when no cell qualifies.
 */
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class ObviousSinglesLogicTests
{
    private readonly ObviousSinglesLogic mLogic = new();

    [Fact]
    public void GetHint_TakesTheFirstEmptyCellWithOneNote()
    {
        // Cell 3 holds a number, so its single note does not count.
        var grid = Stage((3, 1)).WithNotes(3, "2").WithNotes(5, "37").WithNotes(12, "4").WithNotes(20, "6");

        var hint = Assert.IsType<ObviousSinglesHint>(mLogic.GetHint(grid));

        Assert.Same(grid, hint.HintGrid);
        // Cell 5 comes earlier but has two notes, and cells 12 and 20 have one each, so the lower
        // index 12 wins with its note 4.
        Assert.Equal((12, 4), (hint.Cell.Index, hint.Number));
        Assert.Equal(("Obvious Singles", EGameHintType.ObviousSingles), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Pay attention to <color=targetRegion>this cell</color>. It contains only one possible solution",
                "Since it is the only possible option, this cell must be <color=targetRegion>4</color>",
            ],
            Texts(hint));
        Assert.Equal(["visible=12 target=12", "visible=12 target=12 hint=12:4"], Describe(hint));
        // Both steps must share one collection instance, not merely hold equal cells.
        Assert.Same(hint.Steps[0].VisibleCells, hint.Steps[1].VisibleCells);
    }

    [Fact]
    public void GetHint_WithoutASingleNote_ReturnsNull()
    {
        Assert.Null(mLogic.GetHint(Stage().WithNotes(5, "37")));
        Assert.Null(mLogic.GetHint(Parse(Solution)));
    }
}
