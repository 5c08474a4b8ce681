/*
 * Stands in for an analytics backend under test control: it keeps the readiness callback until
 * ReportReady calls it, and collects logged events for inspection. CheckDependencies must have run
 * before ReportReady, which invokes the stored callback on the caller's thread.
 */
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Services;

/// <summary>A backend whose readiness report the test sends, from whichever thread it likes.</summary>
internal sealed class ManualAnalyticsBackend : IAnalyticsBackend
{
    private readonly Lock _gate = new();
    private readonly List<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> _events = [];
    private Action<bool>? _onChecked;

    public IReadOnlyList<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> Events
    {
        get
        {
            // Returns a copy taken under the lock, so a test can enumerate it while another thread
            // logs.
            lock (_gate) return [.. _events];
        }
    }

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public void CheckDependencies(Action<bool> callback) => _onChecked = callback;

    public void ReportReady(bool available) => _onChecked!(available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        lock (_gate) _events.Add((name, parameters));
    }
}
