namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The month sheet of the daily calendar: six weeks of seven days, each week starting on Sunday, the first week holding the 1st;
/// and the date a step to a neighbouring month lands on.
/// </summary>
public static class CalendarMonth
{
    public const int DaysPerWeek = 7;

    /// <summary>Six weeks cover every month, also a 31-day month whose 1st is a Saturday.</summary>
    public const int CellCount = 6 * DaysPerWeek;

    /// <summary>The date of the sheet's first cell: the Sunday on or before the 1st of the date's month.</summary>
    public static DateTime FirstCellDate(DateTime date)
    {
        var first = DailyChallengeModel.MonthOf(date);
        return first.AddDays(-(int)first.DayOfWeek);
    }

    public static bool SameMonth(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    /// <summary>
    /// The date to select after moving the given number of months from the selected date: today in the current month, the last
    /// day of the month anywhere else (the date command refuses it when it lies outside the challenge).
    /// </summary>
    public static DateTime StepMonths(DateTime selected, int months, DateTime today)
    {
        var month = DailyChallengeModel.MonthOf(selected).AddMonths(months);
        return SameMonth(month, today) ? today.Date : month.AddDays(DailyChallengeModel.DaysInMonth(month) - 1);
    }
}
