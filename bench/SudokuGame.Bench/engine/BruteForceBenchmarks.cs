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
    public int SolveSolution()
    {
        var solved = 0;
        for (var k = 0; k < mPuzzles.Length; k++)
        {
            Restore(mPuzzles[k], mWork[k]);
            if (mSolver.SolveSolution(mWork[k]))
                solved++;
        }
        return solved;
    }

    [Benchmark]
    public int GetCountSolutions()
    {
        var total = 0;
        foreach (var puzzle in mPuzzles)
            total += mSolver.GetCountSolutions(puzzle);
        return total;
    }

    [Benchmark]
    public int ReferenceSolveSolution()
    {
        var solved = 0;
        for (var k = 0; k < mPuzzles.Length; k++)
        {
            Restore(mPuzzles[k], mWork[k]);
            if (mReference.SolveSolution(mWork[k]))
                solved++;
        }
        return solved;
    }

    [Benchmark]
    public int ReferenceGetCountSolutions()
    {
        var total = 0;
        foreach (var puzzle in mPuzzles)
            total += mReference.GetCountSolutions(puzzle);
        return total;
    }

    private static void Restore(Grid puzzle, Grid work)
    {
        for (var cell = 0; cell < puzzle.CellCount; cell++)
            work.SetCellValue(cell, puzzle.GetCellValue(cell));
    }
}
