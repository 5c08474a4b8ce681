using System.Diagnostics;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Tests.Engine;

namespace SudokuGame.Bench.Engine;

/// <summary>
/// Median time per call of the brute-force search over each fixture set, its allocation per call, and the ratio to the
/// plain reference search of the same algorithm.
/// </summary>
public sealed class BruteForceFigures : IQuickFigures
{
    private static readonly TimeSpan MeasurePerPuzzle = TimeSpan.FromMilliseconds(4);

    // Median GetCountSolutions targets in microseconds.
    private static readonly Dictionary<string, double> CountTargets = new()
    {
        ["9x9 22-28 givens"] = 15,
        ["9x9 very hard"] = 100,
        ["16x16 levels"] = 1000,
    };

    public string Name => "engine";

    public void Run(TextWriter output)
    {
        WarmUp();
        foreach (var set in PuzzleSet.All)
        {
            Measure(output, set, "SolveSolution", Solve, ReferenceSolve);
            Measure(output, set, "GetCountSolutions", Count, ReferenceCount);
        }
    }

    private static void Measure(TextWriter output, PuzzleSet set, string operation,
        Func<BruteForce, Grid, Grid, int> call, Func<ReferenceBruteForce, Grid, Grid, int> reference)
    {
        var solver = new BruteForce();
        var puzzles = set.Grids();
        var work = puzzles.Select(p => new Grid(p)).ToArray();
        // The first call of a size sets up that size's search stack; that one-off allocation is not a per-call cost.
        call(solver, puzzles[0], work[0]);

        var times = new double[puzzles.Length];
        var guesses = new int[puzzles.Length];
        long calls = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < puzzles.Length; k++)
        {
            var repeats = 0;
            var start = Stopwatch.GetTimestamp();
            do
            {
                call(solver, puzzles[k], work[k]);
                repeats++;
            }
            while (Stopwatch.GetElapsedTime(start) < MeasurePerPuzzle);
            times[k] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / repeats;
            guesses[k] = solver.LastGuessCount;
            calls += repeats;
        }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)calls;

        var referenceSolver = new ReferenceBruteForce();
        var referenceTimes = new double[puzzles.Length];
        for (var k = 0; k < puzzles.Length; k++)
        {
            var start = Stopwatch.GetTimestamp();
            reference(referenceSolver, puzzles[k], work[k]);
            referenceTimes[k] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        var median = Median(times);
        var line = $"{operation,-17} {set.Name,-17} ({puzzles.Length,2}, median {Median(guesses.Select(g => (double)g).ToArray()),4:0} guesses): " +
            $"median {median,8:0.0} µs, max {times.Max(),8:0.0} µs, {allocated:0} B/call, reference x{Median(referenceTimes) / median:0}";
        if (operation == "GetCountSolutions" && CountTargets.TryGetValue(set.Name, out var target))
            line += median < target ? $" (meets the {target} µs target)" : $" (MISSES the {target} µs target)";
        output.WriteLine(line);
    }

    // Lets the JIT settle on its optimised code for both searches before anything is timed.
    private static void WarmUp()
    {
        var solver = new BruteForce();
        var reference = new ReferenceBruteForce();
        foreach (var set in PuzzleSet.All)
        {
            var puzzles = set.Grids();
            var work = puzzles.Select(p => new Grid(p)).ToArray();
            for (var round = 0; round < 40; round++)
            {
                for (var k = 0; k < puzzles.Length; k++)
                {
                    Solve(solver, puzzles[k], work[k]);
                    Count(solver, puzzles[k], work[k]);
                }
            }
            for (var k = 0; k < Math.Min(puzzles.Length, 4); k++)
            {
                ReferenceSolve(reference, puzzles[k], work[k]);
                ReferenceCount(reference, puzzles[k], work[k]);
            }
        }
        Thread.Sleep(200);
    }

    // SolveSolution completes its grid in place: each call first restores the puzzle's values (a plain array fill).
    private static int Solve(BruteForce solver, Grid puzzle, Grid work)
    {
        PuzzleSet.RestoreValues(puzzle, work);
        return solver.SolveSolution(work) ? 1 : 0;
    }

    private static int ReferenceSolve(ReferenceBruteForce solver, Grid puzzle, Grid work)
    {
        PuzzleSet.RestoreValues(puzzle, work);
        return solver.SolveSolution(work) ? 1 : 0;
    }

    private static int Count(BruteForce solver, Grid puzzle, Grid work) => solver.GetCountSolutions(puzzle);

    private static int ReferenceCount(ReferenceBruteForce solver, Grid puzzle, Grid work) => solver.GetCountSolutions(puzzle);

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
