using System.Diagnostics;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Bench.Editor;

/// <summary>
/// Grading per shipped 9x9 level with the editor's solver (mean, 95th percentile and worst, allocation; target under
/// 2 ms) and the time to generate one accepted level per difficulty, over the same level ids from run to run, so that
/// two runs (or two versions) compare the same work.
/// </summary>
public sealed class EditorFigures : IQuickFigures
{
    private const double GradingTargetMs = 2;

    public string Name => "editor";

    public void Run(TextWriter output)
    {
        var solver = EditorSolver.Create();
        var samples = ShippedLevels.Difficulties.ToDictionary(d => d, d => ShippedLevels.Of(d, 100));
        // Warm every technique up to its optimised code first, as a long grading run would have it.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < TimeSpan.FromSeconds(3))
        {
            foreach (var puzzle in samples.Values.SelectMany(s => s))
                solver.SolveAll(new Grid(puzzle));
        }
        foreach (var (difficulty, puzzles) in samples)
            MeasureGrading(output, solver, difficulty, puzzles);
        var worker = new LevelWorker();
        var generated = Enum.GetValues<SudokuDifficulty>().Select(d => LevelGenerationBenchmarks.EntryOf(d)).ToList();
        foreach (var entry in generated)
        {
            for (var id = 1; id <= 3; id++)
                new LevelJob(entry, id).Generate(CataloguePlan.DefaultSeed, worker);
        }
        foreach (var entry in generated)
            MeasureGeneration(output, entry, worker);
    }

    private static void MeasureGrading(TextWriter output, Solver solver, SudokuDifficulty difficulty, Grid[] puzzles)
    {
        var work = new Grid(9);
        var times = new double[puzzles.Length];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < puzzles.Length; k++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var repeat = 0; repeat < 5; repeat++)
            {
                puzzles[k].CopyTo(work);
                solver.SolveAll(work);
            }
            times[k] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / 5;
        }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (5.0 * puzzles.Length);
        Array.Sort(times);
        var mean = times.Average();
        output.WriteLine($"grading {difficulty,-8} ({puzzles.Length} levels): mean {mean:0.000} ms, p95 {times[(int)(0.95 * (times.Length - 1))]:0.000} ms, "
                         + $"max {times[^1]:0.000} ms, {allocated / 1024:0} KiB/level"
                         + (mean < GradingTargetMs ? $" (meets the {GradingTargetMs} ms target)" : $" (MISSES the {GradingTargetMs} ms target)"));
    }

    private static void MeasureGeneration(TextWriter output, CatalogueEntry entry, LevelWorker worker)
    {
        // About a second of work each: the cheap rules make many levels, the rare ones few.
        var levels = entry.Difficulty switch
        {
            SudokuDifficulty.Easy => 1200,
            SudokuDifficulty.Medium => 300,
            SudokuDifficulty.Hard => 60,
            SudokuDifficulty.Expert => 45,
            SudokuDifficulty.Grid6x6 => 3000,
            SudokuDifficulty.Grid16x16 => 180,
            _ => 15,
        };
        var start = Stopwatch.StartNew();
        for (var id = 1; id <= levels; id++)
            new LevelJob(entry, id).Generate(CataloguePlan.DefaultSeed, worker);
        output.WriteLine($"generate {entry.Name,-12}: {start.Elapsed.TotalMilliseconds / levels,8:0.000} ms per accepted level (ids 1 to {levels})");
    }
}
