/*
 * Checks puzzle generation, from the filled solution grid to the removal of cells. Seeded sources
 * make the runs repeatable, and BruteForce confirms that a puzzle has one solution. The wanted
 * number of givens is a goal that may be missed: the extremes 81 and 0 show where removal stops at
 * either end. A comparison with ReferenceGenerator over many seeds ties down which cells are
 * emptied and how many random draws are used.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class GeneratorTests
{
    [Theory]
    [InlineData(9, 30)]
    [InlineData(6, 16)]
    [InlineData(16, 150)]
    public void Generate_GivesTheWantedGivensAndOneSolution(int lineCount, int clueCount)
    {
        var puzzle = Generator.Generate(lineCount, clueCount, new Random(7));
        Assert.Equal(clueCount, puzzle.GetGivensCount());
        // Every filled cell must also be marked as a given, so both ways of counting have to
        // agree.
        Assert.Equal(clueCount, puzzle.CellCount - puzzle.GetEmptyCount());
        Assert.Equal(1, new BruteForce().GetCountSolutions(puzzle));
        AssertGivensFitAValidGrid(puzzle);
    }

    [Fact]
    public void Generate_UnseededCall_GivesThirtyGivensAndOneSolution()
    {
        // Without a seed the puzzle differs from run to run, so only the number of givens and the
        // single solution can be checked.
        var puzzle = Generator.Generate(9, 30);
        Assert.Equal(30, puzzle.GetGivensCount());
        Assert.Equal(1, new BruteForce().GetCountSolutions(puzzle));
    }

    [Fact]
    public void Generate_AllCluesWanted_StopsAfterTheRegionPass()
    {
        var puzzle = Generator.Generate(9, 81, new Random(3));
        foreach (var regionType in new[] { RegionType.Row, RegionType.Column, RegionType.Box })
        {
            for (var i = 0; i < 9; i++)
                Assert.True(puzzle.GetRegionEmptyCount(regionType, i) >= 1);
        }
        // Even with 81 givens wanted, each row, column and box loses at least one. Nine rows need
        // at least 9 empty cells, and one removal for each of the 27 regions gives at most 27, so
        // the puzzle keeps 54 to 72 givens.
        Assert.InRange(puzzle.GetEmptyCount(), 9, 27);
        Assert.Equal(puzzle.CellCount - puzzle.GetEmptyCount(), puzzle.GetGivensCount());
    }

    [Fact]
    public void Generate_NoCluesWanted_LeavesNoRemovableGiven()
    {
        // A goal of 0 cannot be reached, so removal goes on until no given can be spared. Emptying
        // any one that is left must then give a second solution.
        var puzzle = Generator.Generate(9, 0, new Random(11));
        var bruteForce = new BruteForce();
        Assert.Equal(1, bruteForce.GetCountSolutions(puzzle));
        for (var i = 0; i < puzzle.CellCount; i++)
        {
            var value = puzzle.GetCellValue(i);
            if (value == 0)
                continue;
            puzzle.SetCellValue(i, 0);
            Assert.Equal(2, bruteForce.GetCountSolutions(puzzle));
            // The value goes back before the next cell is tried, because each given is tested
            // against the otherwise complete puzzle.
            puzzle.SetCellValue(i, value);
        }
    }

    [Fact]
    public void Generate_SameSeedSamePuzzle_OtherSeedOtherSolution()
    {
        var first = Generator.Generate(9, 28, new Random(5)).CellsToString();
        Assert.Equal(first, Generator.Generate(9, 28, new Random(5)).CellsToString());
        var a = Generator.GenerateSolutionGrid(9, new BruteForce(), new Random(1));
        var b = Generator.GenerateSolutionGrid(9, new BruteForce(), new Random(2));
        Assert.NotEqual(a.CellsToString(), b.CellsToString());
        Assert.True(a.IsSolved && b.IsSolved);
    }

    // line count, wanted givens, seeds
    [Theory]
    [InlineData(6, 10, 60)]
    [InlineData(9, 22, 60)]
    [InlineData(9, 30, 20)]
    [InlineData(16, 140, 4)]
    public void Generate_EmptiesTheCellsThePlainDescriptionEmpties(int lineCount, int clueCount, int seeds)
    {
        // The work object and the puzzle grid are reused for all seeds, so leftovers from one run
        // would show up as a difference in the next.
        var work = new GeneratorWork();
        var puzzle = new Grid(lineCount);
        for (var seed = 0; seed < seeds; seed++)
        {
            var expectedRandom = new Random(seed);
            var expected = ReferenceGenerator.Generate(lineCount, clueCount, expectedRandom);
            Assert.Equal(expected.BaseGridToString(), Generator.Generate(lineCount, clueCount, new Random(seed)).BaseGridToString());

            // A caller that wants the givens exactly gets the same puzzle when it has them, and the source drawn as far.
            var random = new Random(seed);
            Generator.Generate(puzzle, clueCount, random, work, exactOnly: true);
            // With exactOnly the grid's contents are compared only if the reference reached the
            // goal. Otherwise the one thing asked of it is that it still has more givens than
            // wanted, which lets a caller recognise the miss.
            if (expected.GetGivensCount() == clueCount)
                Assert.Equal(expected.BaseGridToString(), puzzle.BaseGridToString());
            else
                Assert.True(puzzle.GetGivensCount() > clueCount);
            // The next number from both sources is equal only if both runs drew equally often, so
            // a caller can go on with the same source after a miss.
            Assert.Equal(expectedRandom.Next(), random.Next());
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(25)]
    public void Generate_SizeItDoesNotHave_IsRefused(int lineCount)
    {
        // The unsupported sizes must be refused by both entry points, as each can be called on its
        // own.
        Assert.Throws<ArgumentOutOfRangeException>(() => Generator.Generate(lineCount, 30, new Random(1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Generator.GenerateSolutionGrid(lineCount, new BruteForce(), new Random(1)));
    }

    [Fact]
    public void Generate_NullSources_RaiseArgumentNullException()
    {
        Assert.Throws<ArgumentNullException>(() => Generator.Generate(9, 30, null!));
        Assert.Throws<ArgumentNullException>(() => Generator.GenerateSolutionGrid(9, null!, new Random(1)));
        Assert.Throws<ArgumentNullException>(() => Generator.GenerateSolutionGrid(9, new BruteForce(), null!));
    }

    /// <summary>
    /// Solves a copy and checks two things: the givens kept their values, and no cell of the
    /// solution equals one of its peers. Peers come from the grid itself, so the check works for
    /// every size.
    /// </summary>
    private static void AssertGivensFitAValidGrid(Grid puzzle)
    {
        var solution = new Grid(puzzle);
        Assert.True(new BruteForce().SolveSolution(solution));
        for (var i = 0; i < puzzle.CellCount; i++)
        {
            if (puzzle.IsGiven(i))
                Assert.Equal(puzzle.GetCellValue(i), solution.GetCellValue(i));
            foreach (var peer in solution.GetUnitIndexes(i))
                Assert.NotEqual(solution.GetCellValue(i), solution.GetCellValue(peer));
        }
    }
}
