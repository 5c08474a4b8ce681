using System.Globalization;

namespace SudokuGame.Game.Framework;

/// <summary>Texts for elapsed times ("mm:ss", minutes uncapped) and for calendar days ("Sept. 22nd").</summary>
public static class TimeUtility
{
    public static readonly IReadOnlyList<string> MonthStr =
        ["Jan.", "Feb.", "Mar.", "Apr.", "May", "June", "July", "Aug.", "Sept.", "Oct.", "Nov.", "Dec."];

    public static string GetTimerString(int timer) =>
        string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", timer / 60, timer % 60);

    /// <summary>Truncates toward zero to whole seconds first.</summary>
    public static string GetTimerString(float timer) => GetTimerString((int)timer);

    public static string GetMonthDayString(int month, int day) =>
        MonthStr[month - 1] + " " + day.ToString(CultureInfo.InvariantCulture) + DaySuffix(day);

    // Fixed by the day's value, not its last digit: 11, 12 and 13 take "th".
    private static string DaySuffix(int day) => day switch
    {
        1 or 21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };
}
