/*
 * Follows a time race from its goal popup to a win or a loss, and checks the panels on the way.
 * Most race tests go through StartRace, which enters from the lobby, waits out the popup and
 * starts the clock by hand. Time then moves only when a test advances the fake clock or waits, so
 * a race can be ended exactly at its goal. A recorder on the start event shows that play begins
 * once, as a new game.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class TimeRacePanelsTests : IDisposable
{
    private readonly ShellHarness _h = new();
    private readonly List<bool> _starts = [];

    public TimeRacePanelsTests()
    {
        _h.Player.HasDailyBonus = false;
        _h.Player.HasBigNumberTips = false;
        _h.Player.ShowCurrentActivity = false;
        _h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
        _h.Game.RegisterEvent<GameStartEvent>(e => _starts.Add(e.IsNewGame));
    }

    public void Dispose() => _h.Dispose();

    private ILevelModel Level => _h.Game.GetModel<ILevelModel>();

    private TimeRaceData Race => Level.TimeRaceData!;

    /// <summary>
    /// A race from the lobby, past its goal popup, to the moment its clock starts: the game screen's start of play sets the start
    /// time and resumes the level.
    /// </summary>
    private void StartRace()
    {
        _h.Manager.ShowPanel(UIConst.LobbyPanel);
        _h.Manager.GetPanel<LobbyPanel>(UIConst.LobbyPanel)!.ClickTimeRace();
        // Just over the two seconds the goal popup stays open; its hiding is what sends the start
        // event checked below.
        _h.Wait(2.05f);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.TimeRaceGoalPanel));
        Assert.Equal([true], _starts);
        // The start time is read from the same fake clock that the tests advance, so the elapsed
        // time is exactly what they add. The level must also be resumed, as the race is timed
        // while it runs.
        Race.StartTime = _h.Clock.GetLocalNow().DateTime;
        _h.Game.SendCommand(new PauseSudokuCommand(false));
        _h.Wait(0.5f);
    }

    private TimeRaceFailPanel ShowFail() => (TimeRaceFailPanel)_h.Manager.ShowPanel(UIConst.TimeRaceFailPanel);

    /// <summary>
    /// The goal is split into whole minutes and the rest: 160 seconds are 2 x 60 + 40. The 90
    /// second row covers the singular "minute".
    /// </summary>
    [Theory]
    [InlineData(300f, "Solve it in 5 minutes and 0 seconds!")]
    [InlineData(160f, "Solve it in 2 minutes and 40 seconds!")]
    [InlineData(90f, "Solve it in 1 minute and 30 seconds!")]
    public void Goal_NamesTheMinutesAndSeconds_IgnoresTheBackKey_AndStartsTheRaceOnceWhenItHidesTwoSecondsLater(float goal, string text)
    {
        Level.TimeRaceData = new TimeRaceData { Goal = goal };
        var panel = (TimeRaceGoalPanel)_h.Manager.ShowPanel(UIConst.TimeRaceGoalPanel);
        Assert.Equal(text, panel.TextDesc.Content);

        _h.Host.PressBack();
        // The two waits add up to 2.1 seconds and lie either side of the two second limit, so the
        // popup is seen both open and closed.
        _h.Wait(1.9f);
        Assert.Equal((true, 0), (panel.IsShow, _starts.Count));
        _h.Wait(0.2f);

        Assert.False(panel.IsShow);
        Assert.Equal([true], _starts);
    }

    [Fact]
    public void Race_SolvedOneSecondBeforeTheGoal_IsWon()
    {
        StartRace();
        _h.Clock.Advance(TimeSpan.FromSeconds(Race.Goal - 1f));
        _h.Host.Step();

        Play.Solve(_h);
        _h.Host.Step();

        // A won race is over too; fail reason 0 is what tells it from a loss.
        Assert.Equal((true, 0, true), (Race.GameOver, Race.FailReason, Level.IsWin));
        Assert.Contains("pass_time", _h.EventNames);
        Assert.DoesNotContain("fail_time", _h.EventNames);
    }

    [Fact]
    public void Race_AtItsGoalTime_IsLostToTheClock()
    {
        StartRace();
        // Reaching the goal exactly already loses, with reason 1. One second less, as in the test
        // above, still leaves time to win.
        _h.Clock.Advance(TimeSpan.FromSeconds(Race.Goal));
        _h.Host.Step();

        Assert.Equal((true, 1), (Race.GameOver, Race.FailReason));
        Assert.Equal("fail_time", _h.EventNames.Last());
        Assert.Equal("Time’s up! The clock won this round.", ShowFail().TextDesc.Content);
    }

    [Fact]
    public void Race_LostByItsHearts_SaysSo_AndCloseGoesHome()
    {
        StartRace();
        // Three different wrong numbers go into one cell. With answer 5 on a nine-line board they
        // are 6, 7 and 8.
        Play.MakeMistakes(_h, 3);

        var panel = ShowFail();
        Assert.Equal((2, "Out of hearts! Three mistakes ended the race."), (Race.FailReason, panel.TextDesc.Content));
        _h.Host.PressBack();
        _h.Host.Step();

        // The names are sorted, so the check does not depend on the order in which the two lobby
        // panels were shown.
        Assert.Equal([UIConst.LobbyBottomPanel, UIConst.LobbyPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName).Order());
    }

    [Fact]
    public void FailPanel_Restart_StartsANewRace()
    {
        StartRace();
        Play.MakeMistakes(_h, 3);
        // Race reads the level's current data on each call, so the old object must be kept here to
        // compare it with the new one.
        var first = Race;

        _h.Host.Click(ShowFail().Node.Find("Card/Restart")!);

        Assert.NotSame(first, Race);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.TimeRaceGoalPanel));
        Assert.Contains("time_restart", _h.EventNames);
    }
}
