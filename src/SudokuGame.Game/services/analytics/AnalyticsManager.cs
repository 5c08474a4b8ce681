namespace SudokuGame.Game.Services.Analytics;

/// <summary>
/// Sends events to the analytics backend, queueing those logged before the backend reports ready. The readiness report arrives on
/// another thread; the ready handle and the queue share one lock, so no event logged after readiness overtakes a queued one.
/// </summary>
public sealed class AnalyticsManager
{
    private readonly Lock gate = new();
    private readonly List<(string Name, IReadOnlyList<AnalyticsParameter>? Parameters)> m_EventCaches = [];
    private IAnalyticsBackend? m_App;

    public bool Inited
    {
        get
        {
            lock (gate) return m_App != null;
        }
    }

    internal int PendingCount
    {
        get
        {
            lock (gate) return m_EventCaches.Count;
        }
    }

    /// <summary>Starts the backend's readiness check. An unavailable backend leaves every event queued until the app ends.</summary>
    public void Init(IAnalyticsBackend backend) =>
        backend.CheckDependencies(available =>
        {
            if (!available) return;
            lock (gate)
            {
                m_App = backend;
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
        lock (gate)
        {
            if (m_App == null) return;
            foreach (var (name, parameters) in m_EventCaches) m_App.LogEvent(name, parameters);
            m_EventCaches.Clear();
        }
    }

    private void SendOrQueue(string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        lock (gate)
        {
            if (m_App != null) m_App.LogEvent(name, parameters);
            else m_EventCaches.Add((name, parameters));
        }
    }
}
