using System.Globalization;

namespace SudokuGame.Game.Services.Analytics;

/// <summary>The one way the game logs analytics events: every event gets the player's "groupId" first.</summary>
public static class Logger
{
    public static int UserGroup
    {
        get => LogManager.Current.UserGroup;
        set => LogManager.Current.UserGroup = value;
    }

    /// <summary>Logs the event; afterwards the parameters belong to the pools again, so take fresh ones for every event.</summary>
    public static void LogEvent(string eventName, IReadOnlyList<EventParam> eventParams)
    {
        var manager = LogManager.Current;
        var withGroup = new List<EventParam>(eventParams.Count + 1) { manager.Params.GetParam("groupId", manager.UserGroup) };
        for (var i = 0; i < eventParams.Count; i++) withGroup.Add(eventParams[i]);
        manager.LogEvent(eventName, withGroup);
        if (EventConst.AttributionMap.TryGetValue(eventName, out var token)) manager.LogAttributionEvent(token, 0);
    }

    /// <summary>Formats a name template such as "lt_easy_{0}" and logs it with "groupId" only.</summary>
    public static void LogEventFormat(string eventName, params object[] args) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, eventName, args), []);

    /// <summary>Sends only the attribution token of a mapped name; an unmapped name does nothing.</summary>
    public static void LogAttributionEvent(string eventName)
    {
        if (EventConst.AttributionMap.TryGetValue(eventName, out var token)) LogManager.Current.LogAttributionEvent(token, 0);
    }

    public static void I(params object?[] msg)
    {
    }

    public static void W(params object?[] msg)
    {
    }

    /// <summary>Writes nothing; the error is only kept as the current manager's last error.</summary>
    public static void E(params object?[] msg) => LogManager.Current.LastError = msg.Length == 1 ? msg[0] : msg;
}
