/*
 * Covers the Date type and the TimeTool helpers around it: equality and order, text output,
 * parsing, and reading the current day from a supplied clock.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Tests.Framework;

public class DateTests
{
    [Fact]
    public void AreEqual_AbsentDatesAreNeverEqual()
    {
        // AreEqual treats two absent dates as unequal, while the == operator must still work as a
        // plain null check, as the last assertion shows.
        Assert.False(Date.AreEqual(null, null));
        Assert.False(Date.AreEqual(new Date(2024, 1, 1), null));
        Assert.True(Date.AreEqual(new Date(2024, 1, 1), new Date(2024, 1, 1)));
        Date? none = null;
        Assert.True(none == null);
    }

    /// <summary>
    /// The third case has the larger day but the smaller month, and the fourth the larger year but
    /// the smaller month, so a comparison starting with the day or month would fail.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 6, 2024, 3, 5, true, false)]
    [InlineData(2024, 3, 5, 2024, 3, 5, false, false)]
    [InlineData(2024, 2, 28, 2024, 3, 1, false, true)]
    [InlineData(2025, 1, 1, 2024, 12, 31, true, false)]
    public void Ordering_ByYearThenMonthThenDay(int y1, int m1, int d1, int y2, int m2, int d2, bool greater, bool less)
    {
        var a = new Date(y1, m1, d1);
        var b = new Date(y2, m2, d2);
        Assert.Equal(greater, a > b);
        Assert.Equal(less, a < b);
    }

    [Fact]
    public void ToString_IsUnpadded() => Assert.Equal("2024-3-5", new Date(2024, 3, 5).ToString());

    /// <summary>
    /// Only the first eight characters count; trailing text is ignored.
    /// </summary>
    [Theory]
    [InlineData("20240305", 2024, 3, 5)]
    [InlineData("20241231xyz", 2024, 12, 31)]
    public void ParseString_ReadsYearMonthDay(string text, int year, int month, int day)
    {
        var date = TimeTool.ParseString(text);
        Assert.True(Date.AreEqual(new Date(year, month, day), date));
    }

    /// <summary>
    /// Seven digits are one too few, so no date is guessed from them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2024035")]
    [InlineData(null)]
    public void ParseString_ShortOrEmpty_GivesNone(string? text) => Assert.Null(TimeTool.ParseString(text));

    [Fact]
    public void TimeTool_ReadsTheGivenClock()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2024, 2, 29, 12, 0, 0, TimeSpan.Zero));
        // With the zone set to UTC, noon falls on 29 February whatever the machine's own time
        // zone.
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        Assert.True(Date.AreEqual(new Date(2024, 2, 29), TimeTool.GetDate(clock)));
        Assert.Equal(29, TimeTool.GetDays(2024, 2));
        // That day was a Thursday, which is 4 when Sunday counts as 0.
        Assert.Equal(4, TimeTool.GetWeekDay(2024, 2, 29));
    }
}
