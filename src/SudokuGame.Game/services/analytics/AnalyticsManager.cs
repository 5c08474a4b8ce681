namespace SudokuGame.Game.Services.Analytics;

/// <summary>
/// Sends events to the analytics backend, queueing those logged before the backend reports ready. The readiness report arrives on
/// another thread; the ready handle and the queue share one lock, so no event logged after readiness overtakes a queued one.
/// </summary>
public sealed class AnalyticsManager
{
    private readonly Lock _gate = new();
    private readonly List<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> _eventCaches = [];
    private IAnalyticsBackend? _app;

    public bool Inited
    {
        get
        {
            lock (_gate) return _app != null;
        }
    }

    internal int PendingCount
    {
        get
        {
            lock (_gate) return _eventCaches.Count;
        }
    }

    /// <summary>Starts the backend's readiness check. An unavailable backend leaves every event queued until the app ends.</summary>
    public void Init(IAnalyticsBackend backend) =>
        backend.CheckDependencies(available =>
        {
            if (!available) return;
            lock (_gate)
            {
                _app = backend;
                SendCacheEvents();
            }
        });

    public void LogEvent(string eventName) => SendOrQueue(eventName, null);

    /// <summary>Copies the parameters at once, so the pooled objects may be reused while the event waits.</summary>
    public void LogEvent(string eventName, IReadOnlyList<EventParam> eventParams)
    {
        var converted = new AnalyticsParameter[eventParams.Count];
        for (var i = 0; i < converted.Length; i++) converted[i] = AnalyticsParameter.From(eventParams[i]);
        SendOrQueue(eventName, converted);
    }

    /// <summary>Sends the queued events in the order they were logged and empties the queue.</summary>
    public void SendCacheEvents()
    {
        lock (_gate)
        {
            if (_app == null) return;
            foreach (var (name, parameters) in _eventCaches) _app.LogEvent(name, parameters);
            _eventCaches.Clear();
        }
    }

    private void SendOrQueue(string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        lock (_gate)
        {
            if (_app != null) _app.LogEvent(name, parameters);
            else _eventCaches.Add((name, parameters));
        }
    }
}
