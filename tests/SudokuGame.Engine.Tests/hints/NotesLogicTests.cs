/*
 * Tests NotesLogic, which checks the notes of empty cells against the numbers in their peers and
 * against the solution. Most boards start auto-noted, which is a correct state, and then get
 * faulty notes in chosen cells, so the hint can only come from those. The hint carries two maps,
 * one of notes to add and one of notes to strike.
 */
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class NotesLogicTests
{
    private readonly NotesLogic mLogic = new(SolutionSource);

    [Theory]
    // Cell 2 of the auto-noted puzzle may hold 1, 2 or 4; its answer is 4; 3, 5 and 7 stand in its peers.
    [InlineData("", "2:124", "")]
    [InlineData("45", "", "2:5")]
    [InlineData("12", "2:4", "")]
    [InlineData("357", "2:124", "2:357")]
    [InlineData("1245", "", "2:5")]
    public void GetHint_MendsTheNotesOfOneCell(string notes, string added, string removed)
    {
        var grid = AutoNoted(Puzzle).WithNotes(2, notes);

        var hint = Assert.IsType<NotesHint>(mLogic.GetHint(grid));

        Assert.Same(grid, hint.HintGrid);
        // Ruled-out notes are struck first. If none are left, as with 357, all possible numbers
        // are added; if some are left but the answer is missing, as with 12, only the answer 4 is
        // added. An expected "" means an empty map, since null would read "null".
        Assert.Equal(added, Notes(hint.AddedNotes));
        Assert.Equal(removed, Notes(hint.RemovedNotes));
        // The finder only reports; the grid keeps its faulty notes.
        Assert.Equal(notes, Digits(grid.GetCandidateValue(2)));
    }

    [Theory]
    [InlineData("124")]
    [InlineData("4")]
    [InlineData("14")]
    public void GetHint_AcceptsNotesThatHoldTheAnswerAndNothingRuledOut(string notes)
    {
        // Notes need not be complete: 4 alone passes although 1 and 2 are possible as well.
        Assert.Null(mLogic.GetHint(AutoNoted(Puzzle).WithNotes(2, notes)));
    }

    [Fact]
    public void GetHint_ShowsCellsToCompleteThenCellsToStrike()
    {
        // Cells 2 and 5 have no notes; cells 3 and 6 note the 7 and the 3 of their row, and cell 6 lacks its answer 9.
        var grid = AutoNoted(Puzzle).WithNotes(2, "").WithNotes(3, "67").WithNotes(5, "").WithNotes(6, "13");

        var hint = mLogic.GetHint(grid)!;

        Assert.Equal(("Notes", EGameHintType.Notes), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Notes in these cells are missing or filled in incorrectly",
                "To proceed with the solution, all possible numbers for each cell must be filled in correctly as notes",
            ],
            Texts(hint));
        // Cells to complete come first and cells to strike second, without merging, so cell 6
        // appears twice. It keeps its 1, loses 3 and gains 9.
        Assert.Equal(
            ["visible=2,5,6,3,6", "visible=2,5,6,3,6 added=2:124,5:2468,6:9 removed=3:7,6:3"],
            Describe(hint));
        var indirect = (IndirectGameHint)hint;
        Assert.Same(indirect.AddedNotes, hint.Steps[1].AddedNotes);
        Assert.Same(indirect.RemovedNotes, hint.Steps[1].RemovedNotes);
    }

    [Fact]
    public void GetHint_IgnoresNotesOfFilledCells()
    {
        // Cell 0 holds a given 5, so its notes 1 and 2 are not judged, although they lack that
        // number.
        Assert.Null(mLogic.GetHint(AutoNoted(Puzzle).WithNotes(0, "12")));
    }
}
