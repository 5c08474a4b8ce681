/*
 * Times GameHintLogics.GetHint on four 9x9 boards built from two puzzles, and prints a line for
 * each with the average milliseconds and KiB per call. Run builds a board through Board or
 * HalfSolved and passes it to Measure together with the solution, which becomes the hint logic's
 * source of answers. Measure warms up, then repeats GetHint on the same board until the time
 * window closes, so each average describes one position and not a game moving forward.
 */
using System.Diagnostics;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;

namespace SudokuGame.Bench.Hints;

/// <summary>Time to find the next smart hint on mid-game 9x9 boards: all eleven finders run until one answers.</summary>
public sealed class HintFigures : IQuickFigures
{
    private const double TargetMilliseconds = 1.0;
    private static readonly TimeSpan MeasureFor = TimeSpan.FromMilliseconds(300);

    // A puzzle whose placed numbers give no single, and its solution.
    private const string Hard = "800000000003600000070090200050007000000045700000100030001000068008500010090000400";
    private const string HardSolution = "812753649943682175675491283154237896369845721287169534521974368438526917796318452";

    // A puzzle after every single has been placed, and its solution.
    private const string Stuck = "009032000000700000162000000010020560000900000050000107001200403026009000005870000";
    private const string StuckSolution = "479132685538764219162598734913427568687915342254683197891256473726349851345871926";

    public string Name => "hints";

    public void Run(TextWriter output)
    {
        Measure(output, "half solved, notes complete", HalfSolved(Hard, HardSolution), HardSolution);
        Measure(output, "no notes yet", Board(Hard, notes: false), HardSolution);
        Measure(output, "notes complete, singles used up", Board(Stuck, notes: true), StuckSolution);
        Measure(output, "notes complete, no technique applies", Board(Hard, notes: true), HardSolution);
    }

    private static void Measure(TextWriter output, string label, Grid board, string solution)
    {
        var logics = new GameHintLogics(new GridSolutionSource(Board(solution, notes: false)));
        // A board that yields no hint fails here on the null, before anything is timed. The kind
        // is kept for the printed line.
        var kind = logics.GetHint(board)!.HintName;
        // Untimed calls come first so that start-up costs such as JIT compilation mostly stay out
        // of the average.
        for (var i = 0; i < 200; i++)
            logics.GetHint(board);

        var calls = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < MeasureFor)
        {
            logics.GetHint(board);
            calls++;
        }
        clock.Stop();
        // Counts this thread's allocations only, and the integer division drops fractions of a
        // byte.
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / calls;
        // Divides by the time really elapsed, since the last call may run past the 300 ms window.
        var milliseconds = clock.Elapsed.TotalMilliseconds / calls;
        var verdict = milliseconds < TargetMilliseconds ? "meets" : "MISSES";
        output.WriteLine(
            $"next hint, {label} ({board.GetEmptyCount()} empty, gives {kind}): {milliseconds:0.000} ms, " +
            $"{allocated / 1024.0:0.0} KiB per call ({verdict} the {TargetMilliseconds} ms target)");
    }

    private static Grid Board(string cells, bool notes)
    {
        var grid = new Grid(9);
        grid.ParseCells(cells);
        grid.FixGivens();
        if (notes)
            grid.RebuildAllCandidates();
        return grid;
    }

    // Every other empty cell filled with its answer, the player's notes kept in step.
    private static Grid HalfSolved(string cells, string solution)
    {
        var grid = Board(cells, notes: true);
        var answers = Board(solution, notes: false);
        // Only empty cells flip this flag, and the first one stays empty: Hard has 21 givens and
        // 60 empty cells, so 30 get filled and 30 remain.
        var fill = false;
        for (var index = 0; index < grid.CellCount; index++)
        {
            if (grid.GetCellValue(index) != 0)
                continue;
            if (fill)
                grid.SetCellValueAndRemoveCandidates(index, answers.GetCellValue(index));
            fill = !fill;
        }
        return grid;
    }
}
