/*
 * Checks what the home screen works out each time it is shown, and where its buttons lead. Showing
 * it refreshes the date, the continue button and the red dots, brings up the bottom bar and opens
 * at most one popup of the day. The panel reads the models while it is being shown, so each test
 * prepares its state first and calls Show afterwards. The constructor turns off the daily bonus,
 * the battle hint and the quiz, and a test switches back on what it studies. Results are read from
 * the panel's texts, the manager's list of showing panels and the recorded events.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;

namespace SudokuGame.Game.Tests.Shell.Lobby;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class LobbyPanelTests : IDisposable
{
    /// <summary>
    /// The bar opens together with the lobby, so Popups leaves out both.
    /// </summary>
    private static readonly string[] HomeScreens = [UIConst.LobbyPanel, UIConst.LobbyBottomPanel];

    private readonly ShellHarness _h = new();

    public LobbyPanelTests()
    {
        _h.Player.HasDailyBonus = false;
        _h.Player.ShowBattleHints = false;
        // At two days the activity popup may open, but not on the first showing, so a test that
        // shows the lobby once is not disturbed by it.
        _h.Player.FirstDateTime = _h.Clock.GetLocalNow().DateTime.AddDays(-2);
        // Marks the quiz as already shown, which keeps it from opening on a festival day.
        _h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
    }

    public void Dispose() => _h.Dispose();

    private LobbyPanel Show() => (LobbyPanel)_h.Manager.ShowPanel(UIConst.LobbyPanel);

    private LobbyPanel ShowAgain()
    {
        Show();
        _h.Manager.HidePanel(UIConst.LobbyPanel);
        return Show();
    }

    /// <summary>
    /// Keeps the order in which the manager lists the panels. Except works on sets, so a name
    /// listed twice would appear once.
    /// </summary>
    private string[] Popups() => [.. _h.Manager.ShowingPanels.Select(p => p.PanelName).Except(HomeScreens)];

    [Fact]
    public void Show_RefreshesTheDateMarksTheHomeTab_AndLeavesNoLevelRunning()
    {
        // Starts from a running level type, so the None checked below can only come from showing
        // the lobby.
        _h.Game.GetModel<ILevelModel>().LevelType = LevelType.Normal;
        var lobby = Show();

        Assert.Equal(("MAR. 10TH", "Mar. 10th", "2026"), (lobby.TextCalendar.Content, lobby.TextDate.Content, lobby.TextCalendarYear.Content));
        Assert.Equal("Play", lobby.TextDailyChallenge.Content);
        var bar = _h.Manager.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)!;
        Assert.Equal((true, UIConst.LobbyPanel), (bar.IsShow, bar.CurrentPanelName));
        Assert.Equal([false, true, false, false], bar.Toggles.Select(t => t.ActiveSelf));
        Assert.Equal(LevelType.None, _h.Game.GetModel<ILevelModel>().LevelType);
        // The harness clock stands at 10 March 2026, one of the days on which the time race is
        // hidden.
        Assert.False(lobby.TimeRaceEntry.ActiveSelf);

        // The bar has to go with the lobby, or it would stay over the screen that follows.
        _h.Manager.HidePanel(UIConst.LobbyPanel);
        Assert.False(bar.IsShow);
    }

    [Theory]
    [InlineData(3, false, true, "Medium", "03:25")]
    [InlineData(0, false, false, "", "")]
    [InlineData(2, true, false, "", "")]
    public void ContinueButton_ShowsTheSavedGameUnlessItIsLostOrWon_AndTheNewGameButtonPulsesWithoutIt(int hearts, bool isWin, bool shown,
        string difficulty, string time)
    {
        var level = _h.Game.GetModel<ILevelModel>();
        level.MainGameData = new SudokuData();
        // 205.7 seconds are 3 minutes and 25.7 seconds. The fraction is cut off, not rounded,
        // which gives 03:25.
        level.MainGameLevelData = new LevelData { difficulty = SudokuDifficulty.Medium, timer = 205.7f, hearts = hearts, isWin = isWin };

        var lobby = Show();

        Assert.Equal(shown, lobby.ButtonContinue.Node.ActiveSelf);
        var pulse = lobby.ButtonNewGame.Node.GetComponent<Animator>()!;
        Assert.Equal(!shown, pulse.Enabled);
        if (!shown) return;
        Assert.Equal((difficulty, time), (lobby.TextContinue.Content, lobby.TextTime.Content));
        // Once the pulse is off, the button has to stand at its normal size and not at one the
        // animation left behind.
        Assert.Equal(System.Numerics.Vector2.One, lobby.ButtonNewGame.Rect.Scale);
    }

    /// <summary>
    /// The cases show the order of the chain. The bonus comes first and opens even on the first
    /// showing. The activity needs its flag, an age of two days and an earlier showing, so three
    /// days or a first showing opens nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, false, UIConst.DailyBonusPanel)]
    [InlineData(true, true, 2, true, UIConst.DailyBonusPanel)]
    [InlineData(false, true, 2, true, null)]
    [InlineData(false, true, 2, false, UIConst.CurrentActivityPanel)]
    [InlineData(false, true, 3, false, null)]
    [InlineData(false, false, 2, false, null)]
    public void PopupChain_OpensAtMostOneOfTheDaysPopups(bool bonus, bool currentActivity, int daysSinceFirstLaunch, bool firstShow, string? opened)
    {
        // The extra hour makes the age 2 days and 1 hour, which keeps the case off the exact
        // two-day boundary.
        _h.Player.FirstDateTime = _h.Clock.GetLocalNow().DateTime.AddDays(-daysSinceFirstLaunch).AddHours(-1);
        // Uses up the first showing when the case is about a later one. The flags are set further
        // down, because this showing could already consume them.
        if (!firstShow) Show();
        _h.Manager.HidePanel(UIConst.LobbyPanel);
        // Popups returns a new array, so hiding panels inside the loop does not disturb the
        // iteration.
        foreach (var popup in Popups()) _h.Manager.HidePanel(popup);
        _h.Player.HasDailyBonus = bonus;
        _h.Player.ShowCurrentActivity = currentActivity;

        Show();

        Assert.Equal(opened == null ? [] : [opened], Popups());
        Assert.False(_h.Player.HasDailyBonus);
        // The activity flag is cleared only if its popup opened. When the bonus takes precedence
        // the flag stays set, so the activity can still appear on a later showing.
        Assert.Equal(currentActivity && opened != UIConst.CurrentActivityPanel, _h.Player.ShowCurrentActivity);
    }

    [Fact]
    public void PopupChain_OnAFestivalDayOpensTheQuizOnce()
    {
        // New Year's Day serves as the festival. The quiz also has to be marked as not yet shown,
        // undoing the constructor's setting.
        _h.Clock.SetUtcNow(new DateTimeOffset(2027, 1, 1, 10, 0, 0, TimeSpan.Zero));
        _h.Game.GetModel<DailyTaskModel>().IsPanelShown = false;

        Show();
        Assert.Equal([UIConst.DailyTaskPanel], Popups());
        _h.Manager.HidePanel(UIConst.DailyTaskPanel);
        _h.Manager.HidePanel(UIConst.LobbyPanel);
        // The second showing on the same day must stay without a popup, because opening the quiz
        // recorded that it was shown.
        Show();
        Assert.Empty(Popups());
    }

    /// <summary>
    /// The age counts as elapsed time and the limit is inclusive: 0.99 days is too early and
    /// exactly 1.0 is enough.
    /// </summary>
    [Theory]
    [InlineData(0.99, false)]
    [InlineData(1.0, true)]
    public void BattleHint_ShowsFromADayAfterTheFirstLaunch_ForTwoSecondsAndThreeQuarters(double days, bool shown)
    {
        _h.Player.FirstDateTime = _h.Clock.GetLocalNow().DateTime.AddDays(-days);
        _h.Player.ShowBattleHints = true;

        Show();

        var hints = _h.Manager.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)!.BattleHints;
        // The flag is used up when the hint shows and is kept when the player is still too new, so
        // the hint can come later.
        Assert.Equal((shown, !shown), (hints.ActiveSelf, _h.Player.ShowBattleHints));
        // Still up after 2.7 seconds and gone after 2.8, which encloses the 2.75 seconds the hint
        // lasts.
        _h.Wait(2.7f);
        Assert.Equal(shown, hints.ActiveSelf);
        _h.Wait(0.1f);
        Assert.False(hints.ActiveSelf);
    }

    [Fact]
    public void RedDots_FollowTheScoreBadgeAndTheQuiz_AndTheBadgeButtonClearsItsDot()
    {
        _h.Game.GetModel<IScoreModel>().HasRedDot = true;
        var lobby = Show();
        Assert.True(lobby.ScoreBadgeRedDot.ActiveSelf);
        // Compared with the model's own answer and not with a fixed value, since the test does not
        // set up the quiz.
        Assert.Equal(_h.Game.GetModel<DailyTaskModel>().HasRedDot(), lobby.DailyTaskRedDot.ActiveSelf);

        _h.Host.Click(lobby.Node.Find("Content/Button_ScoreBadge")!);

        // The click must clear the flag in the model as well as the dot, or the dot would return
        // at the next showing.
        Assert.Equal((false, false), (lobby.ScoreBadgeRedDot.ActiveSelf, _h.Game.GetModel<IScoreModel>().HasRedDot));
        Assert.Contains(UIConst.ScoreBadgePanel, Popups());
    }

    [Fact]
    public void Leaderboards_ReportOnlyTheDifficultiesEverWonThenTheTotalScore_ThenOpenTheChooser()
    {
        // Two difficulties have a best time. The others must be skipped, not reported with a time
        // of zero, and the total score comes last.
        _h.Player.SetBestTimeOfDifficulty(SudokuDifficulty.Easy, 300);
        _h.Player.SetBestTimeOfDifficulty(SudokuDifficulty.Hard, 512);
        _h.Game.GetModel<IScoreModel>().TotalScore = 4200;
        var lobby = Show();

        lobby.ClickLeaderboard();

        Assert.Equal(
            [(LeaderboardConst.EasyTimeLeaderboardID, 300), (LeaderboardConst.HardTimeLeaderboardID, 512), (LeaderboardConst.ScoreLeaderboardID, 4200)],
            _h.Leaderboards.Reports);
        Assert.Equal([UIConst.LeaderboardsChoosePanel], Popups());
    }

    [Fact]
    public void Continue_LeavesTheLobbyForTheSavedGame_AndLogsItsLevel()
    {
        _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Medium));
        _h.Game.SendCommand(new SaveDataCommand());
        // Hides the game screen after saving, so the GamePanel found below can only have been
        // opened by the click.
        _h.Manager.HidePanel(UIConst.GamePanel);
        var lobby = Show();

        _h.Host.Click(lobby.ButtonContinue.Node);

        Assert.Equal([UIConst.GamePanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        var logged = _h.Analytics.Backend.Events.Last(e => e.Name == "click_continue").Parameters!;
        // The order of the parameters is checked along with their names, and the next check relies
        // on it by reading the difficulty at index 1.
        Assert.Equal(["groupId", "difficulty", "diffLevel", "levelId", "emptyCount"], logged.Select(p => p.Name));
        Assert.Equal("Medium", logged[1].StringValue);
    }

    [Theory]
    [InlineData(false, null, "click_daily_playnow")]
    [InlineData(true, UIConst.DailyChallengePanel, "click_daily_completed")]
    public void DailyChallenge_PlaysTodayUnlessItIsDone(bool completed, string? panel, string logged)
    {
        var daily = _h.Game.GetModel<DailyChallengeModel>();
        // Cut to midnight, because the daily data and CurrentDate are matched by date without a
        // time.
        var today = _h.Clock.GetLocalNow().DateTime.Date;
        if (completed) daily.AddDailyData(new DailyData { date = today, isCompleted = true, baseGrid = Gameplay.Boards.Tutorial });
        // A single entry leaves the weighted choice under key 1 nothing but Easy 3, so chance does
        // not affect the level.
        daily.DifficultyWeights[1] = new() { [new DRDifficultyDailyChallenge { difficulty = "Easy", diffLevel = 3, weight = 1 }] = 1 };
        var lobby = Show();
        Assert.Equal(completed ? "Completed" : "Play", lobby.TextDailyChallenge.Content);

        lobby.ClickDailyChallenge();

        Assert.False(lobby.IsShow);
        // A null panel stands for the game screen. In that case the level must also be bound to
        // today's date and to the daily challenge type.
        Assert.True(_h.Manager.IsPanelShowing(panel ?? UIConst.GamePanel));
        if (!completed) Assert.Equal((today, LevelType.DailyChallenge), (daily.CurrentDate, _h.Game.GetModel<ILevelModel>().LevelType));
        Assert.Contains(logged, _h.EventNames);
    }

    [Fact]
    public void TimeRace_LeavesTheLobbyForTheRacesGoal()
    {
        var lobby = Show();

        lobby.ClickTimeRace();

        // The order matters too: the game screen is shown first and the goal panel after it.
        Assert.Equal([UIConst.GamePanel, UIConst.TimeRaceGoalPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal(LevelType.TimeRace, _h.Game.GetModel<ILevelModel>().LevelType);
    }

    [Fact]
    public void Activity_OpensTheTourWithItsCountry()
    {
        var lobby = Show();

        _h.Host.Click(lobby.ActivityUI.Node);

        Assert.Equal([UIConst.ActivityTourPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        var logged = _h.Analytics.Backend.Events.Last(e => e.Name == "click_event_trip").Parameters!;
        // The expected country comes from the tour model, so the check does not depend on which
        // country is current.
        Assert.Equal(_h.Game.GetModel<IActivityTourModel>().EventName, logged.Single(p => p.Name == "trip_country").StringValue);
    }
}
