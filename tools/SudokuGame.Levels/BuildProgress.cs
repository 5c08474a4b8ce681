/*
 * Keeps thread-safe counts of finished levels for a parallel build and writes progress to a text
 * writer. The constructor fixes the totals from the grouped jobs and starts the clock; workers
 * then call LevelDone once per level, which updates the counts and decides what to print under one
 * lock.
 */
using System.Diagnostics;

namespace SudokuGame.Levels;

/// <summary>Counts finished levels from every worker and prints a progress line now and then and one line per finished difficulty level.</summary>
internal sealed class BuildProgress
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly TextWriter mOutput;
    private readonly Stopwatch mClock = Stopwatch.StartNew();
    private readonly Dictionary<CatalogueEntry, (int Done, int Total)> mRows;
    private readonly int mTotal;
    private readonly Lock mLock = new();
    private int mDone;
    private TimeSpan mNextReport = Interval;

    public BuildProgress(TextWriter output, IEnumerable<IGrouping<CatalogueEntry, LevelJob>> rows)
    {
        mOutput = output;
        mRows = rows.ToDictionary(row => row.Key, row => (0, row.Count()));
        mTotal = mRows.Values.Sum(row => row.Total);
    }

    public TimeSpan Elapsed => mClock.Elapsed;

    /// <summary>Records one finished level of the entry.</summary>
    public void LevelDone(CatalogueEntry entry)
    {
        // The lock covers the counts, the report time and the writing, so lines from different
        // workers can't interleave.
        lock (mLock)
        {
            mDone++;
            // The entry must be one of the groups given to the constructor, else this lookup
            // throws.
            var (done, total) = mRows[entry];
            mRows[entry] = (++done, total);
            if (done == total)
                mOutput.WriteLine($"{entry.Difficulty}{entry.DiffLevel}: {done} / {total}");
            // The last level forces a report even when the interval has not passed, so the output
            // ends at 100%.
            if (mClock.Elapsed >= mNextReport || mDone == mTotal)
            {
                // Counted from now rather than from the missed time, so a long pause is followed
                // by one report, not a burst.
                mNextReport = mClock.Elapsed + Interval;
                var finishedRows = mRows.Values.Count(row => row.Done == row.Total);
                mOutput.WriteLine($"[{mClock.Elapsed:hh\\:mm\\:ss}] {mDone} / {mTotal} levels ({100.0 * mDone / mTotal:F1}%), "
                                  + $"{finishedRows} / {mRows.Count} difficulty levels finished");
            }
        }
    }
}
