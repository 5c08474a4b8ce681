using System.Diagnostics;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Tests.Engine;

namespace SudokuGame.Bench.Engine;

/// <summary>
/// Per fixture set the time per call of the brute-force search (mean over the puzzles of each puzzle's time, median and
/// worst), the guesses per puzzle and the allocation per call, with ratios to baselines measured in the same run: the
/// plain reference search of the same answers, and for the count the ordered search that counted before. Then what a
/// grid copy allocates.
/// </summary>
public sealed class BruteForceFigures : IQuickFigures
{
    private const int Windows = 4;
    private static readonly TimeSpan Window = TimeSpan.FromMilliseconds(1);

    // Mean GetCountSolutions targets in microseconds.
    private static readonly Dictionary<string, double> CountTargets = new()
    {
        ["9x9 22-28 givens"] = 4,
        ["9x9 very hard"] = 8,
        ["16x16 levels"] = 10,
    };

    public string Name => "engine";

    public void Run(TextWriter output)
    {
        WarmUp();
        foreach (var set in PuzzleSet.All)
        {
            var solve = Measure(set, Solve);
            var reference = MeasureOnce(set, ReferenceSolve);
            output.WriteLine(Line("SolveSolution", set, solve) + $"; reference x{reference.Mean / solve.Mean:0}");

            var count = Measure(set, Count);
            var ordered = Measure(set, Ordered);
            reference = MeasureOnce(set, ReferenceCount);
            var line = Line("GetCountSolutions", set, count)
                       + $"; ordered search x{ordered.Mean / count.Mean:0.0} ({ordered.Mean:0.0} µs, {ordered.Guesses:0.0} guesses), reference x{reference.Mean / count.Mean:0}";
            if (CountTargets.TryGetValue(set.Name, out var target))
                line += count.Mean <= target ? $" (meets the {target} µs target)" : $" (MISSES the {target} µs target)";
            output.WriteLine(line);
        }
        foreach (var lineCount in (int[])[6, 9, 16])
            output.WriteLine(CopyLine(lineCount));
    }

    private static string Line(string operation, PuzzleSet set, Figures figures) =>
        $"{operation,-17} {set.Name,-17} ({set.Texts.Length,2}): mean {figures.Mean,7:0.0} µs, median {figures.Median,7:0.0} µs, " +
        $"max {figures.Max,7:0.0} µs, {figures.Guesses,5:0.0} guesses, {figures.Bytes:0} B/call";

    // Each puzzle is called over and over in a few windows of a millisecond; its time is the mean call of its best
    // window, so that a window the machine gave to other work does not count.
    private static Figures Measure(PuzzleSet set, Func<BruteForce, Grid, Grid, int> call)
    {
        var solver = new BruteForce();
        var puzzles = set.Grids();
        var work = puzzles.Select(p => new Grid(p)).ToArray();
        // The first call of a size sets up that size's search; that one-off allocation is not a per-call cost.
        call(solver, puzzles[0], work[0]);
        var times = new double[puzzles.Length];
        double guesses = 0;
        long calls = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < puzzles.Length; k++)
        {
            times[k] = double.MaxValue;
            for (var window = 0; window < Windows; window++)
            {
                var repeats = 0;
                var start = Stopwatch.GetTimestamp();
                do
                {
                    call(solver, puzzles[k], work[k]);
                    repeats++;
                }
                while (Stopwatch.GetElapsedTime(start) < Window);
                times[k] = Math.Min(times[k], Stopwatch.GetElapsedTime(start).TotalMicroseconds / repeats);
                calls += repeats;
            }
            guesses += solver.LastGuessCount;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)calls;
        return new Figures(times, guesses / puzzles.Length, bytes);
    }

    // The reference search is slow; one call per puzzle is enough for its ratio.
    private static Figures MeasureOnce(PuzzleSet set, Func<ReferenceBruteForce, Grid, Grid, int> call)
    {
        var solver = new ReferenceBruteForce();
        var puzzles = set.Grids();
        var work = puzzles.Select(p => new Grid(p)).ToArray();
        var times = new double[puzzles.Length];
        for (var k = 0; k < puzzles.Length; k++)
        {
            var start = Stopwatch.GetTimestamp();
            call(solver, puzzles[k], work[k]);
            times[k] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        return new Figures(times, 0, 0);
    }

    private static string CopyLine(int lineCount)
    {
        var grid = PuzzleSet.Parse(new string('0', lineCount * lineCount));
        grid.RebuildAllCandidates();
        var target = new Grid(lineCount);
        _ = new Grid(grid);
        const int copies = 1000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < copies; k++)
            _ = new Grid(grid);
        var constructed = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)copies;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < copies; k++)
            grid.CopyTo(target);
        var copied = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)copies;
        return $"Grid copy {lineCount}x{lineCount}: new Grid(grid) {constructed:0} B ({constructed / grid.CellCount:0.0} B per cell), CopyTo {copied:0} B";
    }

    // Lets the JIT settle on its optimised code for every search before anything is timed.
    private static void WarmUp()
    {
        var solver = new BruteForce();
        var reference = new ReferenceBruteForce();
        var sets = PuzzleSet.All.Select(set => (Puzzles: set.Grids(), Work: set.Grids())).ToList();
        foreach (var (puzzles, work) in sets)
        {
            for (var k = 0; k < Math.Min(puzzles.Length, 4); k++)
            {
                ReferenceSolve(reference, puzzles[k], work[k]);
                ReferenceCount(reference, puzzles[k], work[k]);
            }
        }
        // Round after round over every set, until the runtime's later compilations of all sizes are done.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < TimeSpan.FromSeconds(2))
        {
            foreach (var (puzzles, work) in sets)
            {
                for (var k = 0; k < puzzles.Length; k++)
                {
                    Solve(solver, puzzles[k], work[k]);
                    Count(solver, puzzles[k], work[k]);
                    Ordered(solver, puzzles[k], work[k]);
                }
            }
        }
        Thread.Sleep(300);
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

    // GetResult runs the ordered search to two solutions, as GetCountSolutions did before it had a search of its own.
    private static int Ordered(BruteForce solver, Grid puzzle, Grid work) => solver.GetResult(puzzle) is null ? 0 : 1;

    private static int ReferenceCount(ReferenceBruteForce solver, Grid puzzle, Grid work) => solver.GetCountSolutions(puzzle);

    private sealed class Figures(double[] times, double guesses, double bytes)
    {
        public double Mean { get; } = times.Average();

        public double Median { get; } = MedianOf(times);

        public double Max { get; } = times.Max();

        public double Guesses { get; } = guesses;

        public double Bytes { get; } = bytes;

        private static double MedianOf(double[] values)
        {
            var sorted = values.Order().ToArray();
            return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        }
    }
}
