/*
 * Checks the daily calendar card: which game mode it suggests for a date, what it shows and where
 * its play button leads. The suggestion is tested as a plain function of date and activity type,
 * while the card tests build a harness fixed to 3 January 2026, a daily challenge day.
 */
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Daily;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class CalendarPanelTests : IDisposable
{
    private ShellHarness _h = null!;

    /// <summary>
    /// The suggestion theory builds no harness, so the field may still be null here.
    /// </summary>
    public void Dispose() => _h?.Dispose();

    /// <summary>
    /// The day of the year modulo 3 picks the mode: 1 gives the tour or jigsaw, 2 the time race, 0
    /// the daily challenge. On a rest day of the time race the daily challenge steps in; 2025-01-02
    /// and 2026-01-05 are such days, 368 or 4 times 92 days apart.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01", 2, LevelType.Tour)]
    [InlineData("2026-01-01", 1, LevelType.Jigsaw)]
    [InlineData("2026-01-01", 0, LevelType.Tour)]
    [InlineData("2026-01-02", 2, LevelType.TimeRace)]
    [InlineData("2025-01-02", 2, LevelType.DailyChallenge)]
    [InlineData("2026-01-05", 2, LevelType.DailyChallenge)]
    [InlineData("2026-01-08", 2, LevelType.TimeRace)]
    [InlineData("2026-01-03", 1, LevelType.DailyChallenge)]
    [InlineData("2024-12-31", 2, LevelType.DailyChallenge)]
    public void TheModeOfTheDay_TurnsByTheDayOfTheYear_AndTheTimeRaceRestsEveryFourthDay(string day, int activityType, LevelType mode) =>
        Assert.Equal(mode, CalendarSuggestion.ModeOf(DateTime.Parse(day).AddHours(15), activityType));

    [Fact]
    public void TheCard_ShowsTodaysDate_ThePickWithItsIcon_AndTheLineOfTheDay()
    {
        _h = DailyScreens.At(new DateTime(2026, 1, 3));
        var panel = (CalendarPanel)_h.Manager.ShowPanel(UIConst.CalendarPanel);
        Assert.Equal(("Saturday", "3", "JANUARY", "2026"), (panel.TextWeek.Content, panel.TextDay.Content, panel.TextMonth.Content, panel.TextYear.Content));
        Assert.Equal((LevelType.DailyChallenge, "Daily Challenge"), (panel.SuggestedMode, panel.TextActivity.Content));
        Assert.Equal(panel.SpirtesIcon[0], panel.ImgeActivity.Sprite);
        Assert.Equal(_h.Player.GetCalendarCopy(3), panel.TextDesc.Content);
        Assert.NotEqual("", panel.TextDesc.Content);
    }

    [Fact]
    public void Play_LeavesTheLobbyForTheSuggestedMode_AndLogsItsName()
    {
        _h = DailyScreens.At(new DateTime(2026, 1, 3));
        // The lobby is opened first so that its closing by the play button can be seen.
        _h.Manager.ShowPanel(UIConst.LobbyPanel);
        var panel = (CalendarPanel)_h.Manager.ShowPanel(UIConst.CalendarPanel);
        _h.Host.Step(20);
        _h.Host.Click(panel.Node.Find("Card/Button_Play")!);

        Assert.False(panel.IsShow);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.DailyChallengePanel));
        Assert.Equal("daily", _h.Param("click_date_play", "gameType").StringValue);
    }
}
