/*
 * Times the editor's solver on shipped levels, one difficulty per benchmark case. Setup loads the
 * puzzles and a work grid of matching size for each, outside the timing; SolveAll then copies and
 * grades them all.
 */
using BenchmarkDotNet.Attributes;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Bench.Editor;

/// <summary>Grading one shipped 9x9 level with the editor's solver (SolveAll), per difficulty; target under 2 ms a level.</summary>
[MemoryDiagnoser]
public class GradingBenchmarks
{
    private const int LevelsPerDifficulty = 40;

    private readonly Solver mSolver = EditorSolver.Create();
    private Grid[] mPuzzles = [];
    private Grid[] mWork = [];

    [ParamsSource(nameof(Difficulties))]
    public SudokuDifficulty Difficulty { get; set; }

    public static IEnumerable<SudokuDifficulty> Difficulties => ShippedLevels.Difficulties;

    [GlobalSetup]
    public void Setup()
    {
        mPuzzles = ShippedLevels.Of(Difficulty, LevelsPerDifficulty);
        mWork = mPuzzles.Select(p => new Grid(p.LineCount)).ToArray();
    }

    /// <summary>
    /// The measured time is divided by this constant, not by mPuzzles.Length, so it is a per-level
    /// figure only when Setup loaded exactly 40 puzzles.
    /// </summary>
    [Benchmark(OperationsPerInvoke = LevelsPerDifficulty)]
    public int SolveAll()
    {
        var steps = 0;
        for (var k = 0; k < mPuzzles.Length; k++)
        {
            mPuzzles[k].CopyTo(mWork[k]);
            steps += mSolver.SolveAll(mWork[k]).Difficulties.Count;
        }
        return steps;
    }
}
