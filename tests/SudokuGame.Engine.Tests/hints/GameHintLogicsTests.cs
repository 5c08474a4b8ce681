/*
 * Checks which hint GameHintLogics gives when more than one finder might answer. Each row of
 * Boards joins a cell text and its solution with a stage function that prepares the notes, so that
 * the finders asked before the expected one find nothing. The theory parses and stages the board,
 * asks for a hint and reduces it through Effect to a short text. Separate facts cover the full
 * board and the order of the finders.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;

namespace SudokuGame.Engine.Tests.Hints;

public class GameHintLogicsTests
{
    // A puzzle whose placed numbers give no single, and its solution.
    private const string Hard = "800000000003600000070090200050007000000045700000100030001000068008500010090000400";
    private const string HardSolution = "812753649943682175675491283154237896369845721287169534521974368438526917796318452";

    // The sample hidden-pairs board after every single has been placed, and its solution.
    private const string Stuck = "009032000000700000162000000010020560000900000050000107001200403026009000005870000";
    private const string StuckSolution = "479132685538764219162598734913427568687915342254683197891256473726349851345871926";

    /// <summary>
    /// The stage functions decide how far the search gets. Hard without notes stops at Notes;
    /// auto-noted, it goes on to the later finders. In Stuck, cells 58 and 59 of box 7 note just 5
    /// and 6, which strikes 5 from cells 66 and 67 and 6 from cell 77.
    /// </summary>
    public static TheoryData<string, string, Func<Grid, Grid>, EGameHintType, string> Boards => new()
    {
        { Puzzle.With((10, 4), (2, 2)), Solution, g => g, EGameHintType.IncorrectNumbers, "2" },
        { Solution.With((40, 0)), Solution, g => g, EGameHintType.LastFreeCell, "40:5" },
        { Puzzle, Solution, g => g, EGameHintType.LastRemainingCell, "5:8" },
        { Hard, HardSolution, g => g, EGameHintType.Notes, "" },
        { Hard, HardSolution, g => AutoNote(g).WithNotes(2, "2"), EGameHintType.ObviousSingles, "2:2" },
        {
            Hard, HardSolution, g => AutoNote(g).WithNotes(9, "2459").WithNotes(10, "24").WithNotes(18, "456"),
            EGameHintType.HiddenSingles, "1:1"
        },
        { Stuck, StuckSolution, AutoNote, EGameHintType.ObviousPairs, "66:5,67:5,77:6" },
        { Hard, HardSolution, AutoNote, EGameHintType.FreeCell, "1:1" },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void GetHint_ReturnsTheFirstFindersHint(string cells, string solution, Func<Grid, Grid> stage, EGameHintType type, string effect)
    {
        var grid = stage(Parse(cells));
        // Taken before the call because the grid is mutable and is compared with its own earlier
        // state below.
        var (cellsBefore, notesBefore) = (grid.CellsToString(), grid.CandidatesToInts());

        var hint = new GameHintLogics(new GridSolutionSource(Parse(solution))).GetHint(grid);

        Assert.NotNull(hint);
        Assert.Equal(type, hint.HintType);
        Assert.Equal(effect, Effect(hint));
        // IncorrectNumbersLogic on its own puts the caller's grid in its hint, yet a hint that
        // comes through GameHintLogics must carry another grid.
        Assert.NotSame(grid, hint.HintGrid);
        Assert.Equal(cellsBefore, grid.CellsToString());
        Assert.Equal(notesBefore, grid.CandidatesToInts());
    }

    [Fact]
    public void GetHint_OnAFullBoard_ReturnsNull()
    {
        Assert.Null(new GameHintLogics(SolutionSource).GetHint(Parse(Solution)));
    }

    [Fact]
    public void HintLogics_AreTheElevenFindersInAskingOrder()
    {
        // The order decides which hint wins, and NotesLogic has to stand before the finders that
        // rely on notes. Type names alone are compared, so a set finder's degree is not seen here.
        var names = new GameHintLogics(SolutionSource).HintLogics.Select(l => l.GetType().Name);
        Assert.Equal(
            [
                "IncorrectNumbersLogic", "LastFreeCellLogic", "LastRemainingCellLogic", "LastPossibleNumberLogic",
                "NotesLogic", "ObviousSinglesLogic", "HiddenSinglesLogic", "ObviousSetLogic", "HiddenSetLogic",
                "PointingPairsLogic", "FreeCellLogic",
            ],
            names);
    }

    /// <summary>
    /// Changes the given grid and returns that same object, which lets it serve as a stage
    /// function.
    /// </summary>
    private static Grid AutoNote(Grid grid)
    {
        grid.RebuildAllCandidates();
        return grid;
    }

    // The cell and number of a direct hint, the wrong cell of an incorrect-number hint, the strikes of a pair hint.
    private static string Effect(GameHintBase hint) => hint switch
    {
        IncorrectNumbersHint wrong => wrong.Cell.Index.ToString(),
        DirectGameHint direct => direct.Cell.Index + ":" + direct.Number,
        NotesHint => "",
        IndirectGameHint indirect => HintDescription.Notes(indirect.RemovedNotes),
        _ => "?",
    };
}
