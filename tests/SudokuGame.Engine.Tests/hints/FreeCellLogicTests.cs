/*
 * Checks the free cell hint, which offers all empty cells of a board and lets the player choose
 * which to solve. GetHint starts with a default pick, SelectCell replaces it, and a full board
 * gives no hint.
 */
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class FreeCellLogicTests
{
    private readonly FreeCellLogic mLogic = new(SolutionSource);

    [Fact]
    public void GetHint_OffersEveryEmptyCell_TheFirstStandingAsThePick()
    {
        // The cells are emptied out of order, so picking 7 and listing 7, 40, 80 shows that the
        // hint goes by index.
        var grid = SolutionWithout(80, 7, 40);

        var hint = Assert.IsType<FreeCellHint>(mLogic.GetHint(grid));

        Assert.Same(grid, hint.HintGrid);
        Assert.Equal((7, 1), (hint.Cell.Index, hint.Number));
        Assert.Equal(("Free Cell", EGameHintType.FreeCell), (hint.HintName, hint.HintType));
        Assert.Equal(["Select <color=targetRegion>a cell</color> you'd like to solve"], Texts(hint));
        Assert.Equal(["visible=7,40,80"], Describe(hint));
    }

    [Fact]
    public void SelectCell_MakesThePickedCellTheOneToFill()
    {
        var hint = (FreeCellHint)mLogic.GetHint(Parse(Puzzle))!;
        var picked = hint.HintGrid.GetCell(78);

        // The caller supplies the number along with the cell, and both must replace the default
        // pick.
        hint.SelectCell(picked, SolutionSource.GetCellSolution(picked.Index));

        Assert.Equal((78, 1), (hint.Cell.Index, hint.Number));
    }

    [Fact]
    public void GetHint_OnAFullBoard_ReturnsNull()
    {
        // With no empty cell there is nothing to pick, so callers must expect null.
        Assert.Null(mLogic.GetHint(Parse(Solution)));
    }
}
