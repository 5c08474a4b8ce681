using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class BruteForceReferenceTests
{
    private const int MaxGuesses = 300;
    private const int MaxGuesses16x16 = 40;

    // line count, puzzles, givens range of the puzzles cut from a full grid
    [Theory]
    [InlineData(6, 800, 4, 24)]
    [InlineData(9, 400, 17, 45)]
    [InlineData(16, 400, 110, 200)]
    public void FastSearch_MatchesTheReferenceOnRandomPuzzles(int lineCount, int puzzles, int minGivens, int maxGivens)
    {
        var random = new Random(lineCount * 7919);
        var fast = new BruteForce();
        var reference = new ReferenceBruteForce();
        var counts = new HashSet<int>();
        int compared = 0, guessResults = 0;
        for (var k = 0; k < puzzles; k++)
        {
            var puzzle = RandomPuzzle(random, fast, lineCount, minGivens, maxGivens, k % 4);
            var text = puzzle.CellsToString();
            var result = fast.GetResult(puzzle);
            // Sparse puzzles without a solution can need millions of guesses in the ordered search; the plain search,
            // which takes the same path, is spared those.
            if (fast.LastGuessCount > (lineCount == 16 ? MaxGuesses16x16 : MaxGuesses))
                continue;
            Assert.True(SameResult(reference.GetResult(puzzle), result), text);

            var count = fast.GetCountSolutions(puzzle);
            // A repeated number leaves no solution, whatever the plain search makes of the rest.
            var expected = puzzle.HasRepeatedNumber() ? 0 : reference.GetCountSolutions(puzzle);
            Assert.True(expected == count, text);
            Assert.Equal(text, puzzle.CellsToString());

            AssertSameSolve(puzzle, fast, reference, seed: null);
            AssertSameSolve(puzzle, fast, reference, seed: k);
            counts.Add(count);
            compared++;
            if (result is not null)
                guessResults++;
        }
        Assert.Equal([0, 1, 2], counts.Order());
        Assert.True(compared > puzzles * 3 / 4, $"{compared} compared");
        // Unique 6x6 puzzles of random givens all fall to single propagation, so only the larger sizes reach a guess result.
        Assert.True(lineCount == 6 || guessResults > 0);
    }

    // line count, puzzles made, givens wanted: each made puzzle (unique), the same with givens emptied until it has
    // more solutions, and with a given changed to a number its peers lack until it has none, are counted by both.
    [Theory]
    [InlineData(6, 500, 8)]
    [InlineData(9, 500, 24)]
    [InlineData(16, 80, 130)]
    public void Count_MatchesTheReferenceOnUniqueTwoSolutionAndUnfillableGrids(int lineCount, int puzzles, int clueCount)
    {
        var random = new Random(lineCount * 31);
        var fast = new BruteForce();
        var reference = new ReferenceBruteForce();
        var seen = new int[3];
        for (var k = 0; k < puzzles; k++)
        {
            var unique = Generator.Generate(lineCount, clueCount, random);
            foreach (var grid in (Grid[])[unique, Changed(unique, random, fast, 2, Empty), Changed(unique, random, fast, 0, Renumber)])
            {
                var expected = reference.GetCountSolutions(grid);
                Assert.True(expected == fast.GetCountSolutions(grid), grid.CellsToString());
                seen[expected]++;
            }
        }
        Assert.All(seen, count => Assert.True(count >= puzzles / 3, string.Join(" ", seen)));
    }

    // Empties givens one after another, or changes one given of a fresh copy, until the count is the wanted one or
    // the tries run out.
    private static Grid Changed(Grid puzzle, Random random, BruteForce fast, int wanted, Action<Grid, Random> change)
    {
        var grid = new Grid(puzzle);
        for (var attempt = 0; attempt < 40 && fast.GetCountSolutions(grid) != wanted; attempt++)
        {
            if (wanted == 0)
                puzzle.CopyTo(grid);
            change(grid, random);
        }
        return grid;
    }

    private static void Empty(Grid grid, Random random) => grid.SetCellValue(RandomGiven(grid, random), 0);

    private static void Renumber(Grid grid, Random random)
    {
        while (true)
        {
            var cell = RandomGiven(grid, random);
            var taken = 1 << grid.GetCellValue(cell);
            foreach (var peer in grid.GetUnitIndexes(cell))
                taken |= 1 << grid.GetCellValue(peer);
            var free = Enumerable.Range(1, grid.LineCount).Where(n => (taken >> n & 1) == 0).ToArray();
            if (free.Length == 0)
                continue;
            grid.SetCellValue(cell, free[random.Next(free.Length)]);
            return;
        }
    }

    private static int RandomGiven(Grid grid, Random random)
    {
        while (true)
        {
            var cell = random.Next(grid.CellCount);
            if (grid.GetCellValue(cell) != 0)
                return cell;
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(16)]
    public void FastSearch_MatchesTheReferenceOnEmptyGridsWithRandomSources(int lineCount)
    {
        var fast = new BruteForce();
        var reference = new ReferenceBruteForce();
        for (var seed = 0; seed < 20; seed++)
            AssertSameSolve(new Grid(lineCount), fast, reference, seed);
    }

    private static void AssertSameSolve(Grid puzzle, BruteForce fast, ReferenceBruteForce reference, int? seed)
    {
        var expected = new Grid(puzzle);
        var actual = new Grid(puzzle);
        var expectedRandom = seed is { } s1 ? new Random(s1) : null;
        var actualRandom = seed is { } s2 ? new Random(s2) : null;
        var expectedSolved = reference.SolveSolution(expected, expectedRandom);
        var actualSolved = fast.SolveSolution(actual, actualRandom);
        var text = puzzle.CellsToString() + " seed " + seed;
        Assert.True(expectedSolved == actualSolved, text);
        Assert.True(expected.Equals(actual), text);
        // The random source must be left where the described search leaves it.
        Assert.True(expectedRandom?.Next() == actualRandom?.Next(), text);
    }

    private static bool SameResult(DirectSolveResult? expected, DirectSolveResult? actual) =>
        expected is null ? actual is null
            : actual is not null && expected.Cell!.Index == actual.Cell!.Index && expected.Value == actual.Value
              && actual.Difficulty == SolveDifficulty.None;

    // Kinds: 0 and 1 keep random givens of a full grid (unique or not), 2 also changes a few of them to random numbers
    // (mostly without a solution), 3 copies a given into one of its peers (givens that break the rules).
    private static Grid RandomPuzzle(Random random, BruteForce solver, int lineCount, int minGivens, int maxGivens, int kind)
    {
        var grid = new Grid(lineCount);
        var cells = grid.CellCount;
        solver.SolveSolution(grid, random);
        var order = Enumerable.Range(0, cells).OrderBy(_ => random.Next()).ToArray();
        var givens = random.Next(minGivens, maxGivens + 1);
        for (var k = givens; k < cells; k++)
            grid.SetCellValue(order[k], 0);
        grid.ClearAllCandidates();
        if (kind == 2)
        {
            for (var k = random.Next(1, 4); k > 0; k--)
                grid.SetCellValue(order[random.Next(givens)], random.Next(1, lineCount + 1));
        }
        if (kind == 3)
        {
            var source = order[random.Next(givens)];
            var peers = grid.GetUnitIndexes(source);
            grid.SetCellValue(peers[random.Next(peers.Length)], grid.GetCellValue(source));
        }
        return grid;
    }
}
