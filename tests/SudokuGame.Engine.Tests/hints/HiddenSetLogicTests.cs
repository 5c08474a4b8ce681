/*
 * Tests HiddenSetLogic on staged boards where notes are set by hand, so that two numbers of a
 * region are noted in the same two cells only. The finder reads those notes as they stand, and its
 * hint strikes the other notes of the two cells. HintDescription turns the hint's steps and note
 * maps into text for comparison. Further tests cover the search order, the cases without a hint
 * and an auto-noted sample board.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class HiddenSetLogicTests
{
    // Row 0 notes 2 and 5 only in cells 3 and 7, and cell 7 also notes 8; 1 and 8 stand in cells 0 and 5 as well.
    private static Grid PairInRow0() =>
        Stage().WithNotes(0, "18").WithNotes(3, "25").WithNotes(5, "18").WithNotes(7, "258");

    [Fact]
    public void GetHint_StrikesTheOtherNotesOfThePairCells()
    {
        var grid = PairInRow0();

        // Boxes 0, 1 and 2 are no obstacle: each has its notes in one cell or has no number noted
        // twice, so the search gets to row 0.
        var hint = Assert.IsType<HiddenPairsHint>(new HiddenSetLogic(2).GetHint(grid));

        Assert.Same(grid, hint.HintGrid);
        Assert.Equal("7:8", Notes(hint.RemovedNotes));
        Assert.Null(hint.AddedNotes);
        Assert.Equal(("Hidden Pairs", EGameHintType.HiddenPairs), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Pay attention to <color=targetRegion>this row</color> and these cells",
                "Only these cells contain <color=importantNotes>2</color> and <color=importantNotes>5</color>. This means that <color=importantNotes>2</color> must be added to one of these cells and <color=importantNotes>5</color> must be added to the other.",
                "Therefore, no other numbers from the notes can be added to these cells, only <color=importantNotes>2</color> and <color=importantNotes>5</color>",
            ],
            Texts(hint));
        // Cell 3 notes just the pair, so only cell 7 is marked.
        const string row = "visible=0,1,2,3,4,5,6,7,8 region=Row0";
        // The steps split cell 7's notes: 258 is shown whole, then 25 is set apart from 8, then 8
        // is struck.
        Assert.Equal(
            [
                row + " targetNotes=7:258",
                row + " importantNotes=7:25 targetNotes=7:8",
                row + " removed=7:8 importantNotes=7:25",
            ],
            Describe(hint));
        Assert.Same(hint.RemovedNotes, hint.Steps[1].TargetNotes);
        // If the step held the grid's own set, striking the 8 later would also change what the
        // first step shows.
        Assert.NotSame(grid.GetCandidateValue(7), hint.Steps[0].TargetNotes![grid.GetCell(7)]);
    }

    [Fact]
    public void GetHint_PassesOverARegionOfTwoEmptyCells()
    {
        // The seven placed numbers leave only cells 3 and 7 empty in row 0, as many cells as the
        // pair itself takes.
        var grid = PairInRow0();
        foreach (var (index, value) in new[] { (0, 1), (1, 3), (2, 4), (4, 6), (5, 7), (6, 8), (8, 9) })
            grid.SetCellValue(index, value);

        Assert.Null(new HiddenSetLogic(2).GetHint(grid));
    }

    [Fact]
    public void GetHint_SearchesBoxesFirst()
    {
        // Besides the row's pair, box 4 notes 3 and 9 only in cells 30 and 40, which also note 1.
        var grid = PairInRow0().WithNotes(30, "139").WithNotes(40, "39").WithNotes(50, "1");

        // Row 0 has the lower index, so a walk through box, row and column of each index in turn
        // would meet it before box 4. Only cell 30 notes a number besides 3 and 9, hence the
        // single strike.
        var hint = new HiddenSetLogic(2).GetHint(grid)!;

        Assert.Equal("Box4", Region(hint.Steps[0].TargetRegion!));
        Assert.Equal("30:1", Notes(((IndirectGameHint)hint).RemovedNotes));
    }

    [Fact]
    public void GetHint_WithoutAPairToStrikeFrom_ReturnsNull()
    {
        // In the first board the pair cells note nothing else, so there is nothing to strike. In
        // the second, 2 has a third place in cell 5 and no longer forms a pair with 5.
        Assert.Null(new HiddenSetLogic(2).GetHint(Stage().WithNotes(3, "25").WithNotes(7, "25")));
        Assert.Null(new HiddenSetLogic(2).GetHint(Stage().WithNotes(3, "25").WithNotes(7, "258").WithNotes(5, "2")));
        // 1, 2 and 3 are noted only in cells 0 to 2, a set of three, which is passed over.
        Assert.Null(new HiddenSetLogic(3).GetHint(Stage().WithNotes(0, "129").WithNotes(1, "23").WithNotes(2, "13")));
    }

    [Fact]
    public void GetHint_OnTheSampleBoard_FindsAHiddenPair()
    {
        // The finder needs notes to work on, hence the auto-noted board. Only the kind of hint is
        // checked, not its cells.
        var hint = new HiddenSetLogic(2).GetHint(AutoNoted(HiddenPairsHint.TestLevelData));
        Assert.IsType<HiddenPairsHint>(hint);
    }
}
