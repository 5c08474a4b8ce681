namespace SudokuGame.Game.Services.Analytics;

/// <summary>The analytics backend's client.</summary>
public interface IAnalyticsBackend
{
    /// <summary>Starts the backend's readiness check; <paramref name="onChecked"/> gets whether it is available, possibly on another thread.</summary>
    void CheckDependencies(Action<bool> onChecked);

    /// <summary>Sends one event; a null list means the event has no parameter list at all. Safe from any thread.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters);
}
