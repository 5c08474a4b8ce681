/*
 * Measures what logging one analytics event costs when its four parameters come from a factory and
 * when they are newly constructed. Run installs a LogManager over a backend that discards events,
 * then hands each variant to Measure as a delegate. Measure calls it repeatedly and returns
 * average time and allocated bytes, which Run prints side by side and as ratios.
 */
using System.Diagnostics;
using System.Globalization;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Bench;

/// <summary>
/// Logging one event with four parameters through the whole front ("groupId" first, attribution lookup, pooled parameters),
/// against the same front given fresh parameter objects every time (which belong to no pool, so logging drops them).
/// </summary>
public sealed class AnalyticsFigures : IQuickFigures
{
    private const int Events = 200_000;

    public string Name => "analytics";

    public void Run(TextWriter output)
    {
        var analytics = new AnalyticsManager();
        analytics.Init(new DiscardingBackend());
        // Logger is called statically below, so the manager has to be in place before the first
        // Measure; the scope is disposed when Run returns.
        using var scope = LogManager.Use(new LogManager(analytics, new LocalAttributionService(), NullLog.Instance));
        var factory = new EventParamFactory();

        // The parameters are obtained inside the delegate, so getting them counts towards every
        // event, as constructing them does in the other variant.
        var pooled = Measure(() => Logger.LogEvent(EventConst.complete_easy,
            [factory.GetParam("difficulty", "Easy"), factory.GetParam("diffLevel", 1), factory.GetParam("levelId", 3), factory.GetParam("emptyCount", 40)]));
        var fresh = Measure(() => Logger.LogEvent(EventConst.complete_easy,
            [new EventParam("difficulty", "Easy"), new EventParam("diffLevel", 1), new EventParam("levelId", 3), new EventParam("emptyCount", 40)]));

        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "log event, pooled parameters: {0:F0} ns, {1:F0} B per event", pooled.Nanoseconds, pooled.Bytes));
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "baseline, fresh parameters:   {0:F0} ns, {1:F0} B per event", fresh.Nanoseconds, fresh.Bytes));
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "pooled / baseline: time {0:F2}, bytes {1:F2}", pooled.Nanoseconds / fresh.Nanoseconds, pooled.Bytes / fresh.Bytes));
    }

    private static (double Nanoseconds, double Bytes) Measure(Action logOne)
    {
        // Uncounted calls first, so that first-call work such as JIT compilation stays out of the
        // averages.
        for (var i = 0; i < 1000; i++) logOne();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Events; i++) logOne();
        watch.Stop();
        // The cast keeps fractions of a byte. The Stopwatch allocated after the first reading is
        // included, but spread over 200,000 events it vanishes in the rounding.
        return (watch.Elapsed.TotalNanoseconds / Events, (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)Events);
    }

    private sealed class DiscardingBackend : IAnalyticsBackend
    {
        public void CheckDependencies(Action<bool> onChecked) => onChecked(true);

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters)
        {
        }
    }
}
