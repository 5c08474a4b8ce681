using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;

namespace SudokuGame.Game.Tests.Services;

/// <summary>A backend whose readiness report the test sends, from whichever thread it likes.</summary>
internal sealed class ManualAnalyticsBackend : IAnalyticsBackend
{
    private readonly Lock gate = new();
    private readonly List<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> events = [];
    private Action<bool>? onChecked;

    public IReadOnlyList<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> Events
    {
        get
        {
            lock (gate) return [.. events];
        }
    }

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public void CheckDependencies(Action<bool> callback) => onChecked = callback;

    public void ReportReady(bool available) => onChecked!(available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        lock (gate) events.Add((name, parameters));
    }
}
