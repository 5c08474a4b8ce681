/*
 * Tests two text formatters, one for timer readings and one for short English dates, with tables
 * of inputs and exact expected strings.
 */
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Tests.Framework;

public class TimeUtilityTests
{
    /// <summary>
    /// Minutes and remaining seconds are formatted separately and both keep the sign: -65 splits
    /// into -1 and -5, giving "-01:-05". Hours are not split off, so 6000 seconds read 100:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(600, "10:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "60:00")]
    [InlineData(6000, "100:00")]
    [InlineData(-5, "00:-05")]
    [InlineData(-65, "-01:-05")]
    public void GetTimerString_MinutesAndSecondsWithMinutesUncapped(int seconds, string expected) =>
        Assert.Equal(expected, TimeUtility.GetTimerString(seconds));

    /// <summary>
    /// The fraction is cut off rather than rounded down, so -0.5 becomes 0 and shows no sign.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(-0.5f, "00:00")]
    public void GetTimerString_FloatTruncatesTowardZero(float seconds, string expected) =>
        Assert.Equal(expected, TimeUtility.GetTimerString(seconds));

    /// <summary>
    /// The suffix depends on the whole day value, not on its last digit: 22 gives "nd", but 12 and
    /// the out-of-range 32 give "th". That last row also shows that the day is not validated.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Jan. 1st")]
    [InlineData(9, 22, "Sept. 22nd")]
    [InlineData(5, 13, "May 13th")]
    [InlineData(12, 31, "Dec. 31st")]
    [InlineData(2, 11, "Feb. 11th")]
    [InlineData(3, 12, "Mar. 12th")]
    [InlineData(6, 23, "June 23rd")]
    [InlineData(7, 3, "July 3rd")]
    [InlineData(8, 21, "Aug. 21st")]
    [InlineData(4, 32, "Apr. 32th")]
    public void GetMonthDayString_AbbreviationAndOrdinalByDayValue(int month, int day, string expected) =>
        Assert.Equal(expected, TimeUtility.GetMonthDayString(month, day));
}
