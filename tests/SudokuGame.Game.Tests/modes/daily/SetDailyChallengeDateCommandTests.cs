/*
 * Sends the command that picks the daily challenge date, with the harness's today at 10 March
 * 2026. Dates from 1 January 2022 to today are stored and announced; others raise no event and
 * leave the current date alone.
 */
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes.Daily;

public sealed class SetDailyChallengeDateCommandTests
{
    [Theory]
    [InlineData("2021-12-31T23:59:00", false)]
    [InlineData("2022-01-01T00:00:00", true)]
    [InlineData("2026-03-10T23:00:00", true)]
    [InlineData("2026-03-11T00:00:00", false)]
    public void Execute_TakesADateFromTheFirstDayToToday(string date, bool taken)
    {
        using var h = new GameHarness();
        var daily = h.Game.GetModel<DailyChallengeModel>();
        var chosen = DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);

        var entries = Timeline.Of(h, new SetDailyChallengeDateCommand(chosen));

        Assert.Equal(taken ? ["DailyChallengeDateChange"] : [], entries);
        // The time of day is dropped, so 23:00 today is accepted and stored as midnight.
        Assert.Equal(taken ? chosen.Date : new DateTime(2026, 3, 10), daily.CurrentDate);
    }
}
