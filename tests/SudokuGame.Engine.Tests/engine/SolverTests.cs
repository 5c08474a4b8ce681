/*
 * Checks Solver from its technique list to its log, together with the result types it applies. The
 * constructor turns listed difficulties into techniques, Solve tries for a step on a grid whose
 * candidates the caller has rebuilt, and SolveAll rebuilds them itself and repeats until nothing
 * applies. Both change the grid in place and record steps in a Hint. The later tests apply single
 * results directly to a grid and compare their text.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class SolverTests
{
    /// <summary>
    /// Casts the numbers 1 to 11 to difficulties, so this list depends on the numeric values of the
    /// enum and shifts if they are renumbered.
    /// </summary>
    private static readonly SolveDifficulty[] Singles =
        Enumerable.Range(1, 11).Select(v => (SolveDifficulty)v).ToArray();

    [Fact]
    public void Solver_BuildsOneTechniquePerListedValueByKind()
    {
        // The list holds a duplicate and two values, 29 and -1, that yield no technique. Order and
        // duplicates survive: NakedSingle1 appears at positions 0 and 3 as two separate instances,
        // while the unknown values are skipped without an exception.
        var solver = new Solver([SolveDifficulty.NakedSingle1, SolveDifficulty.FullHouse, SolveDifficulty.HiddenSingleInBox2,
            SolveDifficulty.NakedSingle1, (SolveDifficulty)29, (SolveDifficulty)(-1)]);
        Assert.Equal(
            [SolveDifficulty.NakedSingle1, SolveDifficulty.FullHouse, SolveDifficulty.HiddenSingleInBox2, SolveDifficulty.NakedSingle1],
            solver.DirectTechniques.Select(t => t.Difficulty));
        Assert.IsType<HiddenSingle>(solver.DirectTechniques[2]);
        Assert.NotSame(solver.DirectTechniques[0], solver.DirectTechniques[3]);
        Assert.Empty(solver.IndirectTechniques);
        Assert.Null(solver.ForceTechnique);
        // None does not join the direct techniques; it is what gives the solver its force
        // technique.
        Assert.NotNull(new Solver([SolveDifficulty.None]).ForceTechnique);
    }

    [Fact]
    public void SolveAll_EmptyList_RebuildsCandidatesAndLogsNothing()
    {
        var grid = Puzzles.Parse(Puzzles.Easy);
        var hint = new Solver([]).SolveAll(grid);
        Assert.Empty(hint.Results);
        Assert.Empty(hint.Difficulties);
        // A second parse with only a rebuild is the yardstick: with no techniques, SolveAll must
        // leave exactly this state behind.
        var rebuilt = Puzzles.Parse(Puzzles.Easy);
        rebuilt.RebuildAllCandidates();
        Assert.True(rebuilt.Equals(grid));
    }

    [Theory]
    [InlineData(SolveDifficulty.HiddenSingleInRowCol1)]
    [InlineData(SolveDifficulty.HiddenSingleInRowCol2)]
    [InlineData(SolveDifficulty.HiddenSingleInRowCol3)]
    public void SolveAll_RowColumnGradesWithoutRule_NeverStep(SolveDifficulty difficulty)
    {
        Assert.Empty(new Solver([difficulty]).SolveAll(Puzzles.Parse(Puzzles.Easy)).Results);
    }

    [Fact]
    public void SolveAll_Singles_SolveAnEasyPuzzleAndLogEveryStep()
    {
        var grid = Puzzles.Parse(Puzzles.Easy);
        var hint = new Solver(Singles).SolveAll(grid);
        Assert.Equal(Puzzles.Solution, grid.CellsToString());
        // Each single fills one cell, so the log is as long as the number of cells that started
        // empty: 51, with 30 of the 81 given.
        Assert.Equal(51, hint.Results.Count);
        // Difficulties runs parallel to Results, one entry per step in the same order.
        Assert.Equal(hint.Results.Select(r => r.Difficulty), hint.Difficulties);
    }

    /// <summary>
    /// With only cell 40 empty, all 20 of its peers are filled and its regions lack one number, so
    /// NakedSingle1 and FullHouse both fit and the earlier in the list is logged. In the last row
    /// the pointing technique has no candidate in another cell to strike, so FullHouse steps
    /// although it is listed second.
    /// </summary>
    [Theory]
    [InlineData(new[] { SolveDifficulty.NakedSingle1, SolveDifficulty.FullHouse }, SolveDifficulty.NakedSingle1)]
    [InlineData(new[] { SolveDifficulty.FullHouse, SolveDifficulty.NakedSingle1 }, SolveDifficulty.FullHouse)]
    [InlineData(new[] { SolveDifficulty.LockedCandidatePointing, SolveDifficulty.FullHouse }, SolveDifficulty.FullHouse)]
    public void Solve_ListOrderDecidesWithinDirectTechniques(SolveDifficulty[] list, SolveDifficulty logged)
    {
        var grid = Puzzles.Parse(Puzzles.Solution);
        grid.SetCellValue(40, 0);
        // Solve is called directly here, so the test must refresh the candidates after emptying
        // the cell.
        grid.RebuildAllCandidates();
        var hint = new Hint();
        Assert.True(new Solver(list).Solve(grid, hint));
        Assert.Equal([logged], hint.Difficulties);
        Assert.Equal(Puzzles.Solution, grid.CellsToString());
    }

    [Fact]
    public void Solve_NothingApplies_LeavesGridAndLogUnchanged()
    {
        var grid = Puzzles.Parse(Puzzles.NeedsGuess);
        // Rebuilt before the copy is taken, so that the comparison sees only what Solve itself
        // might change.
        grid.RebuildAllCandidates();
        var before = new Grid(grid);
        var hint = new Hint();
        Assert.False(new Solver([SolveDifficulty.FullHouse]).Solve(grid, hint));
        Assert.True(before.Equals(grid));
        Assert.Empty(hint.Results);
        // The list is empty, so no technique could have touched the log: the null check has to
        // come before any search.
        Assert.Throws<ArgumentNullException>(() => new Solver([]).Solve(grid, null!));
    }

    [Fact]
    public void NullArguments_RaiseArgumentNullException()
    {
        var solver = new Solver(Singles);
        Assert.Throws<ArgumentNullException>(() => new Solver(null!));
        Assert.Throws<ArgumentNullException>(() => solver.Solve(null!, new Hint()));
        Assert.Throws<ArgumentNullException>(() => solver.SolveAll(null!));
    }

    // Two 4s in row 0 (cells 0 and 1): singles alone would fill the rest and leave the pair standing.
    [Theory]
    [InlineData("44" + "0000000" + "672195348198342567859761423426853791713924856961537284287419635345286179")]
    [InlineData("530070000600195000098000060800060003400803001700020006060000280000419005000080075")]
    public void SolveAll_GridWithConflictingNumbers_TakesNoStepAndStaysUnsolved(string text)
    {
        // The second board has a 5 in cells 71 and 80, which share column 8 and box 8. Both texts
        // must come back unchanged, so a conflict has to stop the solver before its first step,
        // not after some placements.
        var grid = Puzzles.Parse(text);
        var hint = EditorSolverOf().SolveAll(grid);
        Assert.Empty(hint.Results);
        Assert.False(grid.IsSolved);
        Assert.Equal(text, grid.CellsToString());
    }

    /// <summary>
    /// Uses the technique list that the editor sets up, so the conflict test covers that
    /// configuration and not one made up here.
    /// </summary>
    private static Solver EditorSolverOf() => SudokuGame.Engine.Editor.EditorSolver.Create();

    [Fact]
    public void BruteForceAlone_StepsOnlyWhereAGuessIsNeeded()
    {
        // Brute force offers no step where propagating singles is enough, so used alone it leaves
        // the easy puzzle untouched.
        Assert.Empty(new Solver([SolveDifficulty.None]).SolveAll(Puzzles.Parse(Puzzles.Easy)).Results);

        var grid = Puzzles.Parse(Puzzles.NeedsGuess);
        var hint = new Solver([SolveDifficulty.None]).SolveAll(grid);
        Assert.NotEmpty(hint.Results);
        Assert.All(hint.Difficulties, d => Assert.Equal(SolveDifficulty.None, d));
        Assert.All(hint.Results, r => Assert.Equal(SolveDifficulty.None, r.Difficulty));
        // What is left needs no guess: single propagation completes it.
        var remaining = Puzzles.Parse(grid.CellsToString());
        // The numbers were parsed into a new grid, so the count depends on the placed digits
        // alone. One solution and no further brute-force step together show that the guessing
        // stopped exactly when it was no longer needed.
        Assert.Equal(1, new BruteForce().GetCountSolutions(remaining));
        Assert.Null(new BruteForce().GetResult(remaining));
    }

    [Fact]
    public void SolveAll_SinglesWithBruteForce_FallBackToGuessesAndSolve()
    {
        var grid = Puzzles.Parse(Puzzles.NeedsGuess);
        var hint = new Solver([.. Singles, SolveDifficulty.None]).SolveAll(grid);
        // The expected answer comes from a separate parse solved by brute force, because SolveAll
        // has already changed the first grid.
        var solution = Puzzles.Parse(Puzzles.NeedsGuess);
        Assert.True(new BruteForce().SolveSolution(solution));
        Assert.Equal(solution.CellsToString(), grid.CellsToString());
        Assert.Contains(SolveDifficulty.None, hint.Difficulties);
    }

    /// <summary>
    /// Indexes are zero-based but the text counts from one: 13 on a 9-wide grid is row 1, column 4,
    /// printed r2c5, and 255 on 16x16 is r16c16. The number in brackets is the numeric value of the
    /// difficulty.
    /// </summary>
    [Theory]
    [InlineData(9, 13, SolveDifficulty.NakedSingle1, 7, "NakedSingle1(3): r2c5 = 7")]
    [InlineData(9, 0, SolveDifficulty.None, 5, "None(0): r1c1 = 5")]
    [InlineData(16, 255, SolveDifficulty.HiddenSingleInBox2, 16, "HiddenSingleInBox2(10): r16c16 = 16")]
    public void DirectSolveResult_Text(int lineCount, int index, SolveDifficulty difficulty, int value, string text)
    {
        Assert.Equal(text, new DirectSolveResult(new Grid(lineCount).GetCell(index), value, difficulty).ToString());
    }

    [Fact]
    public void IndirectSolveResult_TextListsEachCellsNumbers()
    {
        var grid = new Grid(9);
        // The set is built from 7 and then 4 but printed as 4 7, since the numbers are listed in
        // ascending order. Each cell's entry ends in a space, which the expected text has to
        // include.
        var result = new IndirectSolveResult(new OrderedDictionary<Cell, BitArray>
        {
            [grid.GetCell(0, 2)] = Puzzles.Set(9, 7, 4),
            [grid.GetCell(1, 4)] = Puzzles.Set(9, 9),
        }, SolveDifficulty.NakedPair);
        Assert.Equal("NakedPair(14): r1c3<>4 7  r2c5<>9 ", result.ToString());
        Assert.Equal("HiddenQuad(27): ", new IndirectSolveResult(null, SolveDifficulty.HiddenQuad).ToString());
        // An indirect step only strikes candidates, so it has no cell to fill and its value stays
        // 0.
        Assert.Null(result.Cell);
        Assert.Equal(0, result.Value);
    }

    [Fact]
    public void IndirectSolveResult_ApplyStrikesOnceAndKeepsItsSets()
    {
        var grid = new Grid(9);
        grid.RebuildAllCandidates();
        var struck = Puzzles.Set(9, 2, 5);
        var result = new IndirectSolveResult(new OrderedDictionary<Cell, BitArray> { [grid.GetCell(3)] = struck }, SolveDifficulty.XWing);
        result.Apply(grid);
        var once = new Grid(grid);
        // Striking the same numbers again must change nothing, so Apply has to clear candidates
        // and not toggle them.
        result.Apply(grid);
        Assert.True(once.Equals(grid));
        // Number n is bit n - 1, so 2 and 5 are bits 1 and 4, or 18. Taking them from the full set
        // 511 leaves 493.
        Assert.Equal(511 & ~0b10010, grid.GetCandidateValue(3).ToInt());
        // The result keeps its own set: applying it must not consume or invert the numbers it was
        // given.
        Assert.Equal(0b10010, struck.ToInt());
        // A result without cells is a harmless no-op, not an exception.
        new IndirectSolveResult(null, SolveDifficulty.XWing).Apply(grid);
        Assert.True(once.Equals(grid));
    }

    [Fact]
    public void DirectSolveResult_ApplyPlacesWithCandidateUpkeep()
    {
        var grid = new Grid(9);
        grid.RebuildAllCandidates();
        new DirectSolveResult(grid.GetCell(10), 4, SolveDifficulty.NakedSingle4).Apply(grid);
        Assert.Equal(4, grid.GetCellValue(10));
        // Cell 11 shares row 1 with cell 10, so placing the 4 must also strike it there; setting
        // the value alone would not be enough.
        Assert.False(grid.HasCandidateValue(11, 4));
        var before = new Grid(grid);
        // A null cell leaves the grid as it was, even though a number is given.
        new DirectSolveResult(null, 4, SolveDifficulty.NakedSingle4).Apply(grid);
        Assert.True(before.Equals(grid));
    }

    [Fact]
    public void Link_KeepsItsEnds()
    {
        // Four different values, so that swapped constructor arguments would show up.
        var link = new Link(3, 5, 12, 7);
        Assert.Equal((3, 5, 12, 7), (link.SrcIndex, link.SrcNumber, link.DstIndex, link.DstNumber));
    }
}
