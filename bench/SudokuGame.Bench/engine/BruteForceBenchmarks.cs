/*
 * Compares two solvers on the same puzzles, both for solving and for counting solutions. Setup
 * parses the chosen set once, and the four benchmarks each pass a solver's method to one of two
 * shared loops, so both solvers carry the same loop cost. A reported time covers the whole set,
 * not one puzzle.
 */
using BenchmarkDotNet.Attributes;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Tests.Engine;

namespace SudokuGame.Bench.Engine;

/// <summary>The brute-force search over a whole fixture set per operation, against the plain reference search.</summary>
[MemoryDiagnoser]
public class BruteForceBenchmarks
{
    private readonly BruteForce mSolver = new();
    private readonly ReferenceBruteForce mReference = new();
    private Grid[] mPuzzles = [];
    private Grid[] mWork = [];

    [ParamsSource(nameof(Sets))]
    public PuzzleSet Set { get; set; } = PuzzleSet.All[0];

    public static IEnumerable<PuzzleSet> Sets => PuzzleSet.All;

    [GlobalSetup]
    public void Setup()
    {
        mPuzzles = Set.Grids();
        mWork = mPuzzles.Select(p => new Grid(p)).ToArray();
    }

    [Benchmark]
    public int SolveSolution() => SolveAll(mSolver.SolveSolution);

    [Benchmark]
    public int GetCountSolutions() => CountAll(mSolver.GetCountSolutions);

    [Benchmark]
    public int ReferenceSolveSolution() => SolveAll(mReference.SolveSolution);

    [Benchmark]
    public int ReferenceGetCountSolutions() => CountAll(mReference.GetCountSolutions);

    // Each puzzle's values are put back first: SolveSolution completes its grid in place.
    private int SolveAll(Func<Grid, Random?, bool> solve)
    {
        var solved = 0;
        for (var k = 0; k < mPuzzles.Length; k++)
        {
            PuzzleSet.RestoreValues(mPuzzles[k], mWork[k]);
            if (solve(mWork[k], null))
                solved++;
        }
        return solved;
    }

    /// <summary>
    /// Runs on the parsed puzzles themselves with no restore, so count must leave a grid's values
    /// as it found them, or later invocations would search a different puzzle.
    /// </summary>
    private int CountAll(Func<Grid, int> count)
    {
        var total = 0;
        foreach (var puzzle in mPuzzles)
            total += count(puzzle);
        return total;
    }
}
