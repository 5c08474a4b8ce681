namespace SudokuGame.Game.Framework;

/// <summary>
/// A calendar date of three ints. <see cref="AreEqual"/> and the orderings follow the framework's date rules; the == operator
/// stays a reference test, so "date is null" and "date == null" both keep their usual meaning.
/// </summary>
public sealed class Date
{
    public int Year;
    public int Month;
    public int Day;

    public Date()
    {
    }

    public Date(int year, int month, int day)
    {
        Year = year;
        Month = month;
        Day = day;
    }

    /// <summary>False when either side is absent (two absent dates are not equal); else the same year, month and day.</summary>
    public static bool AreEqual(Date? a, Date? b) =>
        a is not null && b is not null && a.Year == b.Year && a.Month == b.Month && a.Day == b.Day;

    public static bool operator >(Date a, Date b) =>
        a.Year != b.Year ? a.Year > b.Year : a.Month != b.Month ? a.Month > b.Month : a.Day > b.Day;

    /// <summary>Neither greater nor equal.</summary>
    public static bool operator <(Date a, Date b) => !(a > b) && !AreEqual(a, b);

    public override string ToString() => $"{Year}-{Month}-{Day}";
}
