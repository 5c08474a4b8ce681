using System.Globalization;

namespace SudokuGame.Game.Framework;

/// <summary>Local-time date helpers. Each "now" comes from the given clock (the system clock when none is given).</summary>
public static class TimeTool
{
    private static DateTime Epoch => new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();

    private static DateTime Now(TimeProvider? clock) => (clock ?? TimeProvider.System).GetLocalNow().DateTime;

    /// <summary>Whole seconds from the epoch to now, rounded half to even.</summary>
    public static long GetTimeStamp(TimeProvider? clock = null) => (long)Math.Round((Now(clock) - Epoch).TotalSeconds);

    public static DateTime StampToDateTime(long timeStamp) => Epoch.AddSeconds(timeStamp);

    public static bool IsSameDay(long timeStamp, TimeProvider? clock = null) =>
        StampToDateTime(timeStamp).ToShortDateString() == Now(clock).ToShortDateString();

    public static int GetYear(TimeProvider? clock = null) => Now(clock).Year;

    public static int GetMonth(TimeProvider? clock = null) => Now(clock).Month;

    public static int GetDay(TimeProvider? clock = null) => Now(clock).Day;

    public static Date GetDate(TimeProvider? clock = null)
    {
        var now = Now(clock);
        return new Date(now.Year, now.Month, now.Day);
    }

    public static int GetDays(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>0 Sunday to 6 Saturday.</summary>
    public static int GetWeekDay(int year, int month, int day) => (int)new DateTime(year, month, day).DayOfWeek;

    /// <summary>A date from "yyyyMMdd"; none for an empty or shorter text.</summary>
    public static Date? ParseString(string? dateStr)
    {
        if (string.IsNullOrEmpty(dateStr) || dateStr.Length < 8) return null;
        return new Date(Parse(dateStr, 0, 4), Parse(dateStr, 4, 2), Parse(dateStr, 6, 2));
    }

    private static int Parse(string text, int start, int length) =>
        int.Parse(text.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture);
}
