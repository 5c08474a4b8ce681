/*
 * Exercises the solver's three entry points on grids with no, one and several solutions, at sizes
 * 6, 9 and 16. GetCountSolutions and GetResult are expected to leave the grid as it was, whereas
 * SolveSolution writes into the grid it gets, so it usually runs after the other two or on a copy.
 * Where an unchanged grid matters, a copy is taken first and compared afterwards. Most fixtures
 * are texts parsed by Puzzles, whose IsValidSolution then judges the filled grids.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class BruteForceTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so state inside the solver can
    /// carry over only between the calls of one test.
    /// </summary>
    private readonly BruteForce mSolver = new();

    [Theory]
    [InlineData(6, "123456")]
    [InlineData(9, "123456789")]
    [InlineData(16, "123456789ABCDEFG")]
    public void EmptyGrid_FillsTheFirstRowAscendingAndHasSeveralSolutions(int lineCount, string firstRow)
    {
        var grid = new Grid(lineCount);
        // An empty grid has far more than two solutions, so the count stops at 2, which has to be
        // read as "more than one".
        Assert.Equal(2, mSolver.GetCountSolutions(grid));
        Assert.Null(mSolver.GetResult(grid));
        Assert.True(mSolver.SolveSolution(grid));
        Assert.StartsWith(firstRow, grid.CellsToString());
        Assert.True(Puzzles.IsValidSolution(grid));
        // A solved grid must carry no notes: the candidate mask of every cell is back to 0.
        Assert.All(grid.CandidatesToInts(), notes => Assert.Equal(0, notes));
    }

    [Fact]
    public void FullValidGrid_IsKeptAndCountsOnce()
    {
        var grid = Puzzles.Parse(Puzzles.Solution);
        Assert.Equal(1, mSolver.GetCountSolutions(grid));
        // One solution is not enough for a result: with no empty cell there is nothing to guess,
        // so the answer is null just as it is for an ambiguous grid.
        Assert.Null(mSolver.GetResult(grid));
        Assert.True(mSolver.SolveSolution(grid));
        Assert.Equal(Puzzles.Solution, grid.CellsToString());
    }

    [Fact]
    public void PuzzleSolvedBySingles_CountsOnceWithoutAGuessResult()
    {
        var grid = Puzzles.Parse(Puzzles.Easy);
        // The extra note goes in before the copy is made, so both grids carry it and the later
        // comparison starts from equal grids.
        grid.AddCandidate(2, 9);
        var before = new Grid(grid);
        Assert.Equal(1, mSolver.GetCountSolutions(grid));
        Assert.Null(mSolver.GetResult(grid));
        Assert.True(before.Equals(grid));
        Assert.True(mSolver.SolveSolution(grid));
        Assert.Equal(Puzzles.Solution, grid.CellsToString());
    }

    [Fact]
    public void UniquePuzzleNeedingAGuess_GivesTheTopGuessWithItsSolutionNumber()
    {
        var grid = Puzzles.Parse(Puzzles.NeedsGuess);
        var before = new Grid(grid);
        // The result is taken before anything is solved. It must name a cell that is still empty
        // in the puzzle and the number which that cell has in the solution, found separately on a
        // copy.
        var result = mSolver.GetResult(grid);
        Assert.True(before.Equals(grid));
        Assert.Equal(1, mSolver.GetCountSolutions(grid));

        var solution = new Grid(grid);
        Assert.True(mSolver.SolveSolution(solution));
        Assert.True(Puzzles.IsValidSolution(solution));
        Assert.NotNull(result);
        Assert.Equal(0, grid.GetCellValue(result.Cell!.Index));
        Assert.Equal(solution.GetCellValue(result.Cell.Index), result.Value);
        Assert.Equal(SolveDifficulty.None, result.Difficulty);
    }

    [Fact]
    public void TwoSolutions_CountTwoAndTheAscendingOrderPicksTheLowerNumberFirst()
    {
        // Four cells of two rows in one band whose two numbers can be swapped: emptied, the puzzle has two solutions.
        var grid = Puzzles.Parse(Puzzles.Solution);
        var (top, left, bottom, right) = SwappableRectangle(grid);
        // The lower number has to be read before the loop below empties the four cells. Both
        // numbers fit the top left cell afterwards, and a search that tries numbers in ascending
        // order settles on the lower one.
        var low = Math.Min(grid.GetCellValue(top, left), grid.GetCellValue(top, right));
        foreach (var (row, col) in new[] { (top, left), (top, right), (bottom, left), (bottom, right) })
            grid.SetCellValue(row, col, 0);
        Assert.Equal(2, mSolver.GetCountSolutions(grid));
        Assert.Null(mSolver.GetResult(grid));
        Assert.True(mSolver.SolveSolution(grid));
        Assert.Equal(low, grid.GetCellValue(top, left));
        Assert.True(Puzzles.IsValidSolution(grid));
    }

    /// <summary>
    /// Finds two rows and two columns whose corners read a b over b a. Swapping a and b keeps the
    /// contents of both rows and both columns, and because the rows lie in one band, each box keeps
    /// its numbers too. That makes the swapped grid a second valid solution.
    /// </summary>
    private static (int Top, int Left, int Bottom, int Right) SwappableRectangle(Grid grid)
    {
        for (var top = 0; top < 9; top++)
        {
            // The bound keeps both rows in the same band: for top = 4 it is (4 / 3 + 1) * 3 = 6,
            // so only row 5 is tried, and for top = 5 no row is left.
            for (var bottom = top + 1; bottom < (top / 3 + 1) * 3; bottom++)
            {
                for (var left = 0; left < 9; left++)
                {
                    for (var right = left + 1; right < 9; right++)
                    {
                        if (grid.GetCellValue(top, left) == grid.GetCellValue(bottom, right)
                            && grid.GetCellValue(top, right) == grid.GetCellValue(bottom, left))
                            return (top, left, bottom, right);
                    }
                }
            }
        }
        throw new InvalidOperationException("no swappable rectangle");
    }

    [Fact]
    public void NumberWithoutAPlaceInARow_FailsEverywhereAndLeavesRebuiltCandidates()
    {
        // Row 0 needs a 9, but every empty cell of it sees one.
        var grid = Puzzles.Parse("000012345" + "900000000" + "090000000" + "009000000" + new string('0', 45));
        // The top right box cannot take a 9: its cells in row 0 hold 3, 4 and 5, and rows 1 and 2
        // have a 9 already. No filling exists, whatever the solver tries.
        Assert.Equal(0, mSolver.GetCountSolutions(grid));
        Assert.Null(mSolver.GetResult(grid));
        Assert.False(mSolver.SolveSolution(grid));
        // The comparison grid is made from the cells as they stand after the failed solve, so the
        // check is that the candidates left behind match those cells.
        var rebuilt = Puzzles.Parse(grid.CellsToString());
        rebuilt.RebuildAllCandidates();
        Assert.True(rebuilt.Equals(grid));
    }

    [Fact]
    public void RandomSource_GivesDifferentValidGrids()
    {
        // Both solves draw from the same source, so the second continues the sequence where the
        // first stopped and gets other numbers. The fixed seed makes the outcome repeatable.
        var random = new Random(5);
        var first = new Grid(9);
        var second = new Grid(9);
        Assert.True(mSolver.SolveSolution(first, random));
        Assert.True(mSolver.SolveSolution(second, random));
        Assert.True(Puzzles.IsValidSolution(first) && Puzzles.IsValidSolution(second));
        Assert.NotEqual(first.CellsToString(), second.CellsToString());
    }

    [Fact]
    public void Level16x16_SolvesUniquelyAndDeterministically()
    {
        var level = Puzzles.Parse(Puzzles.Level16x16);
        Assert.Equal(128, 256 - level.GetEmptyCount());
        Assert.Equal(1, mSolver.GetCountSolutions(level));
        var first = new Grid(level);
        var second = new Grid(level);
        Assert.True(mSolver.SolveSolution(first));
        // The first copy is solved by an instance that has already counted this level, the second
        // by a fresh one. Equal texts show that earlier work does not steer the search.
        Assert.True(new BruteForce().SolveSolution(second));
        Assert.Equal(first.CellsToString(), second.CellsToString());
        Assert.True(Puzzles.IsValidSolution(first));
        Assert.All(Enumerable.Range(0, 256), i => Assert.True(level.GetCellValue(i) == 0 || level.GetCellValue(i) == first.GetCellValue(i)));
    }

    [Fact]
    public void OneSolverServesEverySizeInTurn()
    {
        // The sizes run 9, 6, 16 and 9 again on one instance, so anything kept from a larger or
        // smaller grid would spoil a later count.
        Assert.Equal(1, mSolver.GetCountSolutions(Puzzles.Parse(Puzzles.Easy)));
        Assert.Equal(2, mSolver.GetCountSolutions(new Grid(6)));
        Assert.Equal(1, mSolver.GetCountSolutions(Puzzles.Parse(Puzzles.Level16x16)));
        Assert.Equal(1, mSolver.GetCountSolutions(Puzzles.Parse(Puzzles.Easy)));
    }

    [Fact]
    public void ValueAboveTheSize_IsRefusedBeforeAnythingChanges()
    {
        var grid = Puzzles.Parse(Puzzles.Easy);
        // SetCellValue itself accepts 11 on a 9x9 grid, so the range check belongs to the solver.
        // It must come before the first write, as the final comparison with the copy shows.
        grid.SetCellValue(0, 11);
        var before = new Grid(grid);
        Assert.Throws<ArgumentOutOfRangeException>(() => mSolver.SolveSolution(grid));
        Assert.Throws<ArgumentOutOfRangeException>(() => mSolver.GetCountSolutions(grid));
        Assert.Throws<ArgumentOutOfRangeException>(() => mSolver.GetResult(grid));
        Assert.True(before.Equals(grid));
    }

    [Fact]
    public void NullGrid_RaisesArgumentNullException()
    {
        Assert.Throws<ArgumentNullException>(() => mSolver.SolveSolution(null!));
        Assert.Throws<ArgumentNullException>(() => mSolver.GetCountSolutions(null!));
        Assert.Throws<ArgumentNullException>(() => mSolver.GetResult(null!));
    }

    [Fact]
    public void GivensThatBreakTheRules_MayStillBeCompletedAsTheSearchFindsThem()
    {
        // Two 5s in row 0: the fillability test passes at the top and propagation completes the rest.
        var grid = Puzzles.Parse("55" + Puzzles.Solution[2..]);
        var reference = new Grid(grid);
        // The test does not fix whether the solve succeeds. It demands that the return value and
        // the resulting grid agree with those of ReferenceBruteForce.
        Assert.Equal(new ReferenceBruteForce().SolveSolution(reference), mSolver.SolveSolution(grid));
        Assert.True(reference.Equals(grid));
    }
}
