/*
 * Checks the result screen after a win: its buttons, times and praise, the chain of gifts and
 * prompts that follows it, and the ways out. The constructor starts an easy game and quiets the
 * daily gift and rating prompt, so a test must switch on what it wants to see. Tests then set the
 * level type and the player's counts before showing the panel, which reads them as it opens. The
 * chain starts after a short delay and goes on as each panel hides, so waits and hides drive it.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class WinPanelTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public WinPanelTests()
    {
        _h.Player.FirstDateTime = _h.Clock.GetLocalNow().DateTime.AddDays(-3);
        _h.Player.ShowDailyReward = false;
        // A count of 0 lets the rating prompt come up in the chain, so 1 keeps it out of the tests
        // that don't ask for it.
        _h.Player.RateCount = 1;
        // Sets up the running activity, which the extra button needs in order to offer the tour.
        _h.Game.GetSystem<IActivitySystem>().UpdateActivity();
        _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        // Shown as 02:05: two minutes, five seconds and the fraction dropped.
        Level.Timer = 125.9f;
    }

    public void Dispose() => _h.Dispose();

    private ILevelModel Level => _h.Game.GetModel<ILevelModel>();

    private WinPanel Show() => (WinPanel)_h.Manager.ShowPanel(UIConst.WinPanel);

    /// <summary>
    /// Names come out in the order of this array and not by position on screen, so expected lists
    /// must follow it.
    /// </summary>
    private string[] Shown(WinPanel panel) =>
    [
        .. new[] { panel.ButtonNewGame, panel.ButtonContinue, panel.ButtonNewRound, panel.ButtonChallenge, panel.ButtonJigsaw, panel.ButtonTour }
            .Where(b => b.Node.ActiveSelf).Select(b => b.Node.Name),
    ];

    /// <summary>
    /// Each row changes only the level type on the same finished game, so time and difficulty stay
    /// equal throughout. The goal is set for all rows but matters to the race.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, new[] { "Button_NewGame", "Button_Challenge" }, true)]
    [InlineData(LevelType.DailyChallenge, new[] { "Button_Continue" }, false)]
    [InlineData(LevelType.Jigsaw, new[] { "Button_Continue" }, false)]
    [InlineData(LevelType.TimeRace, new[] { "Button_NewRound", "Button_Challenge" }, false)]
    public void Buttons_FollowTheKindOfLevel_AndOnlyAClassicWinShowsItsScore(LevelType type, string[] buttons, bool score)
    {
        Level.LevelType = type;
        Level.TimeRaceData = new TimeRaceData { Goal = 160f };

        var panel = Show();

        Assert.Equal(buttons, Shown(panel));
        Assert.Equal(score, panel.GoScore.ActiveSelf);
        Assert.Equal(("02:05", "Easy"), (panel.TextTime.Content, panel.TextDifficulty.Content));
    }

    [Fact]
    public void ExtraButton_AlternatesBetweenTheDailyChallengeAndTheRunningActivity()
    {
        var panel = Show();
        // Index 0 is the new game button of a classic win, so index 1 is the extra one.
        var extras = new List<string> { Shown(panel)[1] };
        for (var i = 0; i < 3; i++)
        {
            // The panel has to be hidden and shown again, because the extra button is chosen anew
            // at each show.
            _h.Manager.HidePanel(UIConst.WinPanel);
            extras.Add(Shown(Show())[1]);
        }

        Assert.Equal(["Button_Challenge", "Button_Tour", "Button_Challenge", "Button_Tour"], extras);
    }

    /// <summary>
    /// The rate is rounded to a whole percent: 1 of 8 is 12.5 and shows 12, 2 of 3 is 66.7 and
    /// shows 67. No games played gives 0 and must not divide by zero. A stored streak of 2 reads as
    /// 3 wins, one more than the count, and takes the place of the rate. The best time of 97
    /// seconds is 01:37.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8, "Your Easy win rate: 12%")]
    [InlineData(0, 2, 3, "Your Easy win rate: 67%")]
    [InlineData(0, 0, 0, "Your Easy win rate: 0%")]
    [InlineData(2, 5, 6, "3 wins in a row!")]
    public void Praise_NamesTheStreakElseTheWinRate_UnderTheBestTime(int streak, int won, int played, string praise)
    {
        _h.Player.ContinuousMainGameCount = streak;
        var statistics = _h.Player.GetStatisticsData(SudokuDifficulty.Easy);
        (statistics.gamesWon, statistics.gamesPlayed, statistics.bestTime) = (won, played, 97);

        var panel = Show();

        Assert.Equal((praise, "Best time", "01:37"), (panel.TextDesc.Content, panel.TextBestTimeDesc.Content, panel.TextBestTime.Content));
    }

    [Fact]
    public void TimeRace_ShowsItsGoalTimeAndPraise()
    {
        // The race's goal replaces the best time, and 320 seconds read 05:20. The praise is fixed,
        // whatever the streak or win rate.
        Level.LevelType = LevelType.TimeRace;
        Level.TimeRaceData = new TimeRaceData { Goal = 320f };

        var panel = Show();

        Assert.Equal(("Goal time", "05:20", "You beat the clock!"), (panel.TextBestTimeDesc.Content, panel.TextBestTime.Content, panel.TextDesc.Content));
    }

    [Fact]
    public void Chain_ABoxAtTheSecondWin_ThenTheDailyGift_ThenTheRatingPrompt_EachFromTheHideOfTheOneBefore()
    {
        (_h.Player.TodayCompleteCount, _h.Player.TodayGiftProcess, _h.Player.PlayCountToday) = (2, 1, 2);
        (_h.Player.ShowDailyReward, _h.Player.RateCount) = (true, 0);
        // At this point two wins are counted but only one gift step is recorded, so the box for
        // the second win is due.
        Show();

        // The box opens between 0.85 and 0.95 seconds after the result, and opening it moves the
        // gift step to 2.
        _h.Wait(0.85f);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        _h.Wait(0.1f);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        Assert.Equal((2, "daily_reward_2"), (_h.Player.TodayGiftProcess, _h.EventNames.Last()));

        // From here no time passes: hiding one panel opens the next at once. The daily gift clears
        // its flag and the rating prompt raises its count, so neither is due again from these
        // values.
        _h.Manager.HidePanel(UIConst.OpenBoxPanel);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.DailyRewardPanel));
        Assert.False(_h.Player.ShowDailyReward);

        _h.Manager.HidePanel(UIConst.DailyRewardPanel);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.NewRatePanel));
        Assert.Equal(1, _h.Player.RateCount);
    }

    /// <summary>
    /// In the first row the box for win 2 has already been given. In the others the count has moved
    /// on to 3 or 11, where no new box is due. The step must stay as it was.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(11, 10)]
    public void Chain_WithNoBoxDue_OpensNothing(int count, int process)
    {
        (_h.Player.TodayCompleteCount, _h.Player.TodayGiftProcess) = (count, process);
        Show();

        _h.Wait(1f);

        Assert.Equal([UIConst.GamePanel, UIConst.WinPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal(process, _h.Player.TodayGiftProcess);
    }

    [Theory]
    [InlineData(LevelType.TimeRace)]
    [InlineData(LevelType.Jigsaw)]
    public void Chain_OfATimeRaceOrAJigsaw_OffersNothing(LevelType type)
    {
        // The counts below are those that bring a box and a daily gift after a classic win, so
        // only the level type can hold them back.
        Level.LevelType = type;
        (_h.Player.TodayCompleteCount, _h.Player.TodayGiftProcess, _h.Player.ShowDailyReward) = (2, 1, true);
        Show();

        _h.Wait(1f);

        Assert.Equal([UIConst.GamePanel, UIConst.WinPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
    }

    [Theory]
    [InlineData("Challenge", UIConst.DailyChallengePanel)]
    [InlineData("NewGame", UIConst.GamePanel)]
    public void Chain_OncePlayerHasLeftTheResult_OpensNothing(string route, string screen)
    {
        (_h.Player.TodayCompleteCount, _h.Player.TodayGiftProcess) = (5, 2);
        var panel = Show();
        // Half a second is short of the box's delay, so the player leaves while the chain is still
        // waiting. The full second later on runs past that delay.
        _h.Wait(0.5f);

        if (route == "Challenge")
        {
            panel.ClickChallenge();
        }
        else
        {
            panel.ClickNewGame();
            // The picker alone does not leave the result; choosing a difficulty starts the game
            // and closes it.
            _h.Host.Click(_h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!.Node.Find("Card/Medium")!);
        }
        _h.Wait(1f);

        Assert.True(_h.Manager.IsPanelShowing(screen));
        Assert.False(_h.Manager.IsPanelShowing(UIConst.WinPanel));
        Assert.False(_h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        Assert.Equal(2, _h.Player.TodayGiftProcess);
    }

    /// <summary>
    /// The challenge just played is 14 February, with a completed count of 1 to mark its first
    /// completion. The loop marks 1 to 10 February, which gives the month its ten completed days.
    /// The last logged event must carry the user type as its second parameter.
    /// </summary>
    [Fact]
    public void Chain_OfADailyChallenge_OpensTheMonthBoxOnTheTenthDayCompletedFirstTime()
    {
        var daily = _h.Game.GetModel<DailyChallengeModel>();
        var date = new DateTime(2026, 2, 14);
        daily.CurrentDate = date;
        daily.AddDailyData(new DailyData { date = date, baseGrid = Gameplay.Boards.Tutorial, isCompleted = true, completedCount = 1 });
        for (var day = 1; day <= 10; day++) daily.MarkDateComplete(new DateTime(2026, 2, day));
        Level.LevelType = LevelType.DailyChallenge;
        Show();

        _h.Wait(1f);

        Assert.True(_h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        var logged = _h.Analytics.Backend.Events.Last();
        Assert.Equal(("daily_openbox1", "userType"), (logged.Name, logged.Parameters![1].Name));
    }

    /// <summary>
    /// Unlike the statistics screen, the result can only be left by its own buttons.
    /// </summary>
    [Fact]
    public void BackKey_IsIgnored()
    {
        Show();
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.True(_h.Manager.IsPanelShowing(UIConst.WinPanel));
    }

    [Theory]
    [InlineData(LevelType.DailyChallenge, UIConst.DailyChallengePanel, "click_daily_continue")]
    [InlineData(LevelType.Jigsaw, UIConst.ActivityJigsawPanel, null)]
    public void Continue_LeavesTheGameForTheModesScreen(LevelType type, string screen, string? logged)
    {
        Level.LevelType = type;
        var panel = Show();

        _h.Host.Click(panel.ButtonContinue.Node);

        Assert.Equal((true, false, false), (_h.Manager.IsPanelShowing(screen), _h.Manager.IsPanelShowing(UIConst.GamePanel), panel.IsShow));
        // The jigsaw row names no event, so nothing is checked about logging there.
        if (logged != null) Assert.Equal(logged, _h.EventNames.Last());
    }

    [Fact]
    public void NewGame_OpensThePickerOverTheResult_WhichClosesItWhenAGameStarts()
    {
        var panel = Show();

        _h.Host.Click(panel.ButtonNewGame.Node);
        // The order matters: the picker comes last, with the result still showing beneath it until
        // a difficulty is chosen.
        Assert.Equal([UIConst.GamePanel, UIConst.WinPanel, UIConst.DifficultyPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        _h.Host.Click(_h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!.Node.Find("Card/Medium")!);

        Assert.Equal([UIConst.GamePanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal(SudokuDifficulty.Medium, Level.CurrentDifficulty);
    }

    [Fact]
    public void NewRound_StartsAnotherRace()
    {
        Level.LevelType = LevelType.TimeRace;
        var panel = Show();

        _h.Host.Click(panel.ButtonNewRound.Node);

        // A new round goes through the goal popup again, over the game screen and with the old
        // result gone.
        Assert.Equal([UIConst.GamePanel, UIConst.TimeRaceGoalPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal("time_new_round", _h.EventNames.Last());
    }
    /// <summary>
    /// Both ways back from the statistics are tried, the back key and the screen's own button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TitlePicture_StaysThroughAVisitToTheStatistics(bool byBackKey)
    {
        var panel = Show();
        _h.Wait(1f);
        // Pictures must all differ, or a title swapped for an equal one would go unnoticed below.
        Assert.Equal(panel.SpritesTitle.Length, panel.SpritesTitle.Distinct().Count());
        foreach (var title in panel.SpritesTitle)
        {
            // Sets each picture in turn instead of relying on the one drawn at opening, so a
            // redraw on return could not match by luck every time.
            panel.ImageTitle.Sprite = title;
            _h.Host.Click(panel.Node.Find("Content/Button_Statistics")!);
            _h.Wait(1f);
            if (byBackKey) _h.Host.PressBack();
            else _h.Host.Click(_h.Manager.GetPanel<BasePanel>(UIConst.StatisticsPanel)!.Node.Find("Screen/Back")!);
            _h.Wait(1f);

            Assert.False(_h.Manager.IsPanelShowing(UIConst.StatisticsPanel));
            Assert.Equal(title, panel.ImageTitle.Sprite);
        }
    }
}
