/*
 * Tests ObviousSetLogic, which looks for two cells of a region that note exactly the same two
 * numbers and strikes those numbers from the region's other cells. Notes are staged by hand on
 * otherwise empty boards, and the finder works on them without rebuilding them. The tests follow
 * one hint through its steps, then pin which regions are skipped, which are searched first and
 * which boards give no hint.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class ObviousSetLogicTests
{
    // Box 0: cells 1 and 10 note exactly 4 and 7; cell 20 notes 4 among others; no other cell notes 4 or 7.
    private static Grid PairInBox0() => Stage().WithNotes(1, "47").WithNotes(10, "47").WithNotes(20, "149");

    [Fact]
    public void GetHint_StrikesThePairFromTheRegionsOtherCells()
    {
        var grid = PairInBox0();

        var hint = Assert.IsType<ObviousPairsHint>(new ObviousSetLogic(2).GetHint(grid));

        Assert.Same(grid, hint.HintGrid);
        // Cell 20 notes 149, so of the pair 4 and 7 only the 4 can be struck.
        Assert.Equal("20:4", Notes(hint.RemovedNotes));
        // This finder only strikes notes, so the map of additions is null and not empty.
        Assert.Null(hint.AddedNotes);
        Assert.Equal(("Obvious Pairs", EGameHintType.ObviousPairs), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Pay attention to <color=targetRegion>this block</color> and these cells",
                "These cells contain only <color=targetNotes>4</color> and <color=targetNotes>7</color>. This means that <color=targetNotes>4</color> must be added to <color=targetNotes>one</color> of these cells and <color=targetNotes>7</color> must be added to the <color=targetNotes>other</color>.",
                "Therefore, <color=targetNotes>4</color> and <color=targetNotes>7</color> cannot be added to any other cell in this block",
            ],
            Texts(hint));
        const string box = "visible=0,1,2,9,10,11,18,19,20 region=Box0";
        Assert.Equal([box, box + " targetNotes=1:47,10:47", box + " removed=20:4 targetNotes=1:47,10:47"], Describe(hint));
        // The last step shares its maps with the hint and with the step before it, so a change to
        // one map shows in both places.
        Assert.Same(hint.RemovedNotes, hint.Steps[2].RemovedNotes);
        Assert.Same(hint.Steps[1].TargetNotes, hint.Steps[2].TargetNotes);
    }

    [Fact]
    public void GetHint_PassesOverABoxOfFewerThanFourEmptyCells()
    {
        // With box 0 filled but for the pair and cell 20, the pair is found again in column 1, against cell 28.
        var grid = PairInBox0().WithNotes(28, "45");
        // Box 0 keeps three empty cells: 1, 10 and 20. None of the placed numbers is 4 or 7, so
        // the pair stays noted and cell 20 still has its 4; the box is skipped for its count
        // alone.
        foreach (var (index, value) in new[] { (0, 1), (2, 2), (9, 3), (11, 5), (18, 6), (19, 8) })
            grid.SetCellValue(index, value);

        var hint = new ObviousSetLogic(2).GetHint(grid)!;

        Assert.Equal("Column1", Region(hint.Steps[0].TargetRegion!));
        // Cells 1 and 10 also share column 1, where cell 28 notes 45 and loses the 4.
        Assert.Equal("28:4", Notes(((IndirectGameHint)hint).RemovedNotes));
        Assert.Equal("Therefore, <color=targetNotes>4</color> and <color=targetNotes>7</color> cannot be added to any other cell in this column", hint.Steps[2].HintContent);
    }

    [Fact]
    public void GetHint_SearchesBoxesBeforeRowsAndRowsBeforeColumns()
    {
        // Row 0 has a pair (cells 3 and 7, against cell 0) and column 8 one (cells 8 and 17, against cell 80);
        // box 8 has one too (cells 62 and 70, against cell 80) and wins although its index is higher.
        var grid = Stage()
            .WithNotes(3, "12").WithNotes(7, "12").WithNotes(0, "15")
            .WithNotes(8, "36").WithNotes(17, "36").WithNotes(62, "89").WithNotes(70, "89").WithNotes(80, "369");

        // Cells 8 and 17 also form a pair in box 2, but the only other noted cell there, cell 7,
        // holds 12, so nothing could be struck and the search goes on to box 8.
        var hint = new ObviousSetLogic(2).GetHint(grid)!;

        Assert.Equal("Box8", Region(hint.Steps[0].TargetRegion!));
        // Cell 80 notes 369, and only its 9 belongs to the pair 8 and 9 of box 8. Column 8 would
        // have struck 3 and 6 instead.
        Assert.Equal("80:9", Notes(((IndirectGameHint)hint).RemovedNotes));
    }

    [Fact]
    public void GetHint_WithoutAPairThatStrikesAnything_ReturnsNull()
    {
        // In the first board cell 20 notes neither 4 nor 7, so the pair has no effect. In the
        // second the two cells match but note one number each, which is too few for a pair.
        Assert.Null(new ObviousSetLogic(2).GetHint(Stage().WithNotes(1, "47").WithNotes(10, "47").WithNotes(20, "19")));
        Assert.Null(new ObviousSetLogic(2).GetHint(Stage().WithNotes(1, "4").WithNotes(10, "4").WithNotes(20, "14")));
    }

    [Fact]
    public void GetHint_OfAnotherDegree_GivesNoHint()
    {
        // Cells 0, 1 and 2 share just 1, 2 and 3, and cell 9 notes all three, yet degree 3 is
        // expected to give null. The second board shows that degree 3 does not fall back to
        // reporting a pair.
        var grid = Stage().WithNotes(0, "12").WithNotes(1, "23").WithNotes(2, "13").WithNotes(9, "1234");
        Assert.Null(new ObviousSetLogic(3).GetHint(grid));
        Assert.Null(new ObviousSetLogic(3).GetHint(PairInBox0()));
    }
}
