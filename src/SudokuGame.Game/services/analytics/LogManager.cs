using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Services.Analytics;

/// <summary>
/// The framework side of analytics: sends events to the backend through <see cref="AnalyticsManager"/>, hands their parameters
/// back to the pools, and sends or queues attribution events until the attribution service is started.
/// </summary>
public sealed class LogManager(AnalyticsManager analytics, IAttributionService attribution, IEngineLog engineLog)
{
    private static readonly AsyncLocal<LogManager?> Scoped = new();
    private static LogManager? _processDefault;

    private readonly List<AttributionEvent> _cachedAttributionEvents = [];
    private bool _attributionInited;

    /// <summary>
    /// The manager the static fronts use: the one installed for the current flow by <see cref="Use"/>, else the process's.
    /// Until the entry object installs its own, the process's queues every event and writes nothing.
    /// </summary>
    public static LogManager Current => Scoped.Value ?? Volatile.Read(ref _processDefault) ?? InstallDefault();

    /// <summary>Makes the manager the process's (the entry object does this once, at start).</summary>
    public static void Install(LogManager manager) => Volatile.Write(ref _processDefault, manager);

    /// <summary>Makes the manager current for this flow of execution until the returned handle is disposed (tests).</summary>
    public static IDisposable Use(LogManager manager)
    {
        var previous = Scoped.Value;
        Scoped.Value = manager;
        return new Subscription(() => Scoped.Value = previous);
    }

    public AnalyticsManager Analytics { get; } = analytics;

    /// <summary>The pools of the parameter every event starts with, the player's group.</summary>
    public EventParamFactory Params { get; } = new();

    /// <summary>The player's test group, put first in every event as "groupId"; 1 until the player record says otherwise.</summary>
    public int UserGroup { get; set; } = 1;

    /// <summary>The last error handed to <see cref="Logger.E"/>; it writes nothing, but tests and the developer panel may look.</summary>
    public object? LastError { get; internal set; }

    public bool AttributionInited => _attributionInited;

    /// <summary>Sends the event; then every parameter belongs to its factory's pools again. An empty name sends nothing.</summary>
    public void LogEvent(string name, IReadOnlyList<EventParam> eventParams)
    {
        if (name.Length == 0) return;
        if (eventParams.Count > 0) LogAnalyticsEvent(name, eventParams);
        else LogAnalyticsEvent(name);
        for (var i = 0; i < eventParams.Count; i++) eventParams[i].Pool?.PushParam(eventParams[i]);
    }

    /// <summary>Formats the name and logs it with no parameters: no "groupId", no attribution.</summary>
    public void LogEventFormat(string nameFormat, params object[] args) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, nameFormat, args), []);

    public void LogAnalyticsEvent(string name) => Analytics.LogEvent(name);

    public void LogAnalyticsEvent(string name, IReadOnlyList<EventParam> eventParams) => Analytics.LogEvent(name, eventParams);

    /// <summary>Starts the attribution service and sends, in order, what waited for it.</summary>
    public void InitAttribution(string appToken)
    {
        attribution.Start(new AttributionConfig(appToken, AttributionEnvironment.Production, AllowSuppressLogLevel: true,
            AttributionLogLevel.Info, SendInBackground: true));
        _attributionInited = true;
        foreach (var waiting in _cachedAttributionEvents) attribution.TrackEvent(waiting);
        _cachedAttributionEvents.Clear();
    }

    /// <summary>Sends or queues one attribution event; a revenue above zero goes with it in "USD".</summary>
    public void LogAttributionEvent(string name, float revenue)
    {
        var attributionEvent = new AttributionEvent(name);
        if (revenue > 0) attributionEvent.SetRevenue(revenue, "USD");
        if (_attributionInited) attribution.TrackEvent(attributionEvent);
        else _cachedAttributionEvents.Add(attributionEvent);
    }

    public void Log(params object?[] msg) => engineLog.Write(LogLevel.Info, Join(msg));

    public void LogWarning(params object?[] msg) => engineLog.Write(LogLevel.Warning, Join(msg));

    public void LogError(params object?[] msg) => engineLog.Write(LogLevel.Error, Join(msg));

    private static string Join(object?[] parts) => string.Concat(parts);

    private static LogManager InstallDefault()
    {
        var fallback = new LogManager(new AnalyticsManager(), new LocalAttributionService(), NullLog.Instance);
        return Interlocked.CompareExchange(ref _processDefault, fallback, null) ?? fallback;
    }
}
