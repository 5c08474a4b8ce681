using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Services;

/// <summary>A log manager of its own, made current for the test's flow, over a manual backend and a recording attribution service.</summary>
internal sealed class AnalyticsHarness : IDisposable
{
    private readonly IDisposable _scope;

    public AnalyticsHarness(bool backendReady = true, bool attributionStarted = true)
    {
        Analytics.Init(Backend);
        if (backendReady) Backend.ReportReady(true);
        Manager = new LogManager(Analytics, Attribution, Log);
        if (attributionStarted) Manager.InitAttribution("apptoken0001");
        _scope = LogManager.Use(Manager);
    }

    public ManualAnalyticsBackend Backend { get; } = new();

    public AnalyticsManager Analytics { get; } = new();

    public LocalAttributionService Attribution { get; } = new();

    public RecordingLog Log { get; } = new();

    public LogManager Manager { get; }

    public IEnumerable<string> Tokens => Attribution.Events.Select(e => e.EventToken);

    public void Dispose() => _scope.Dispose();
}
