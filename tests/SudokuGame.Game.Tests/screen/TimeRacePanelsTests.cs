using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public sealed class TimeRacePanelsTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly List<bool> starts = [];

    public TimeRacePanelsTests()
    {
        h.Player.HasDailyBonus = false;
        h.Player.HasBigNumberTips = false;
        h.Player.ShowCurrentActivity = false;
        h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
        h.Game.RegisterEvent<GameStartEvent>(e => starts.Add(e.IsNewGame));
    }

    public void Dispose() => h.Dispose();

    private ILevelModel Level => h.Game.GetModel<ILevelModel>();

    private TimeRaceData Race => Level.TimeRaceData!;

    /// <summary>
    /// A race from the lobby, past its goal popup, to the moment its clock starts: the game screen's start of play sets the start
    /// time and resumes the level.
    /// </summary>
    private void StartRace()
    {
        h.Manager.ShowPanel(UIConst.LobbyPanel);
        h.Manager.GetPanel<LobbyPanel>(UIConst.LobbyPanel)!.ClickTimeRace();
        h.Wait(2.05f);
        Assert.False(h.Manager.IsPanelShowing(UIConst.TimeRaceGoalPanel));
        Assert.Equal([true], starts);
        Race.StartTime = h.Clock.GetLocalNow().DateTime;
        h.Game.SendCommand(new PauseSudokuCommand(false));
        h.Wait(0.5f);
    }

    private TimeRaceFailPanel ShowFail() => (TimeRaceFailPanel)h.Manager.ShowPanel(UIConst.TimeRaceFailPanel);

    [Theory]
    [InlineData(300f, "Solve it in 5 minutes and 0 seconds!")]
    [InlineData(160f, "Solve it in 2 minutes and 40 seconds!")]
    [InlineData(90f, "Solve it in 1 minute and 30 seconds!")]
    public void Goal_NamesTheMinutesAndSeconds_IgnoresTheBackKey_AndStartsTheRaceOnceWhenItHidesTwoSecondsLater(float goal, string text)
    {
        Level.TimeRaceData = new TimeRaceData { Goal = goal };
        var panel = (TimeRaceGoalPanel)h.Manager.ShowPanel(UIConst.TimeRaceGoalPanel);
        Assert.Equal(text, panel.Text_Desc.Content);

        h.Host.PressBack();
        h.Wait(1.9f);
        Assert.Equal((true, 0), (panel.IsShow, starts.Count));
        h.Wait(0.2f);

        Assert.False(panel.IsShow);
        Assert.Equal([true], starts);
    }

    [Fact]
    public void Race_SolvedOneSecondBeforeTheGoal_IsWon()
    {
        StartRace();
        h.Clock.Advance(TimeSpan.FromSeconds(Race.Goal - 1f));
        h.Host.Step();

        Play.Solve(h);
        h.Host.Step();

        Assert.Equal((true, 0, true), (Race.GameOver, Race.FailReason, Level.IsWin));
        Assert.Contains("pass_time", h.EventNames);
        Assert.DoesNotContain("fail_time", h.EventNames);
    }

    [Fact]
    public void Race_AtItsGoalTime_IsLostToTheClock()
    {
        StartRace();
        h.Clock.Advance(TimeSpan.FromSeconds(Race.Goal));
        h.Host.Step();

        Assert.Equal((true, 1), (Race.GameOver, Race.FailReason));
        Assert.Equal("fail_time", h.EventNames.Last());
        Assert.Equal("Time’s up! The clock won this round.", ShowFail().Text_Desc.Content);
    }

    [Fact]
    public void Race_LostByItsHearts_SaysSo_AndCloseGoesHome()
    {
        StartRace();
        Play.MakeMistakes(h, 3);

        var panel = ShowFail();
        Assert.Equal((2, "Out of hearts! Three mistakes ended the race."), (Race.FailReason, panel.Text_Desc.Content));
        h.Host.PressBack();
        h.Host.Step();

        Assert.Equal([UIConst.LobbyBottomPanel, UIConst.LobbyPanel], h.Manager.ShowingPanels.Select(p => p.PanelName).Order());
    }

    [Fact]
    public void FailPanel_Restart_StartsANewRace()
    {
        StartRace();
        Play.MakeMistakes(h, 3);
        var first = Race;

        h.Host.Click(ShowFail().Node.Find("Card/Restart")!);

        Assert.NotSame(first, Race);
        Assert.True(h.Manager.IsPanelShowing(UIConst.TimeRaceGoalPanel));
        Assert.Contains("time_restart", h.EventNames);
    }
}
