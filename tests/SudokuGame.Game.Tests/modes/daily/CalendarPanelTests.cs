using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Daily;

[Collection(ProcessWideShellState.Name)]
public class CalendarPanelTests : IDisposable
{
    private ShellHarness h = null!;

    public void Dispose() => h?.Dispose();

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
        h = DailyScreens.At(new DateTime(2026, 1, 3));
        var panel = (CalendarPanel)h.Manager.ShowPanel(UIConst.CalendarPanel);
        Assert.Equal(("Saturday", "3", "JANUARY", "2026"), (panel.Text_Week.Content, panel.Text_Day.Content, panel.Text_Month.Content, panel.Text_Year.Content));
        Assert.Equal((LevelType.DailyChallenge, "Daily Challenge"), (panel.SuggestedMode, panel.Text_Activity.Content));
        Assert.Equal(panel.Spirtes_Icon[0], panel.Imge_Activity.Sprite);
        Assert.Equal(h.Player.GetCalendarCopy(3), panel.Text_Desc.Content);
        Assert.NotEqual("", panel.Text_Desc.Content);
    }

    [Fact]
    public void Play_LeavesTheLobbyForTheSuggestedMode_AndLogsItsName()
    {
        h = DailyScreens.At(new DateTime(2026, 1, 3));
        h.Manager.ShowPanel(UIConst.LobbyPanel);
        var panel = (CalendarPanel)h.Manager.ShowPanel(UIConst.CalendarPanel);
        h.Host.Step(20);
        h.Host.Click(panel.Node.Find("Card/Button_Play")!);

        Assert.False(panel.IsShow);
        Assert.False(h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.True(h.Manager.IsPanelShowing(UIConst.DailyChallengePanel));
        Assert.Equal("daily", h.Param("click_date_play", "gameType").StringValue);
    }
}
