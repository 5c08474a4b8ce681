using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public sealed class WinPanelTests : IDisposable
{
    private readonly ShellHarness h = new();

    public WinPanelTests()
    {
        h.Player.FirstDateTime = h.Clock.GetLocalNow().DateTime.AddDays(-3);
        h.Player.ShowDailyReward = false;
        h.Player.RateCount = 1;
        h.Game.GetSystem<IActivitySystem>().UpdateActivity();
        h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        Level.Timer = 125.9f;
    }

    public void Dispose() => h.Dispose();

    private ILevelModel Level => h.Game.GetModel<ILevelModel>();

    private WinPanel Show() => (WinPanel)h.Manager.ShowPanel(UIConst.WinPanel);

    private string[] Shown(WinPanel panel) =>
    [
        .. new[] { panel.Button_NewGame, panel.Button_Continue, panel.Button_NewRound, panel.Button_Challenge, panel.Button_Jigsaw, panel.Button_Tour }
            .Where(b => b.Node.ActiveSelf).Select(b => b.Node.Name),
    ];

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
        Assert.Equal(score, panel.m_GoScore.ActiveSelf);
        Assert.Equal(("02:05", "Easy"), (panel.Text_Time.Content, panel.Text_Difficulty.Content));
    }

    [Fact]
    public void ExtraButton_AlternatesBetweenTheDailyChallengeAndTheRunningActivity()
    {
        var panel = Show();
        var extras = new List<string> { Shown(panel)[1] };
        for (var i = 0; i < 3; i++)
        {
            h.Manager.HidePanel(UIConst.WinPanel);
            extras.Add(Shown(Show())[1]);
        }

        Assert.Equal(["Button_Challenge", "Button_Tour", "Button_Challenge", "Button_Tour"], extras);
    }

    [Theory]
    [InlineData(0, 1, 8, "Your Easy win rate: 12%")]
    [InlineData(0, 2, 3, "Your Easy win rate: 67%")]
    [InlineData(0, 0, 0, "Your Easy win rate: 0%")]
    [InlineData(2, 5, 6, "3 wins in a row!")]
    public void Praise_NamesTheStreakElseTheWinRate_UnderTheBestTime(int streak, int won, int played, string praise)
    {
        h.Player.ContinuousMainGameCount = streak;
        var statistics = h.Player.GetStatisticsData(SudokuDifficulty.Easy);
        (statistics.gamesWon, statistics.gamesPlayed, statistics.bestTime) = (won, played, 97);

        var panel = Show();

        Assert.Equal((praise, "Best time", "01:37"), (panel.Text_Desc.Content, panel.Text_BestTimeDesc.Content, panel.Text_BestTime.Content));
    }

    [Fact]
    public void TimeRace_ShowsItsGoalTimeAndPraise()
    {
        Level.LevelType = LevelType.TimeRace;
        Level.TimeRaceData = new TimeRaceData { Goal = 320f };

        var panel = Show();

        Assert.Equal(("Goal time", "05:20", "You beat the clock!"), (panel.Text_BestTimeDesc.Content, panel.Text_BestTime.Content, panel.Text_Desc.Content));
    }

    [Fact]
    public void Chain_ABoxAtTheSecondWin_ThenTheDailyGift_ThenTheRatingPrompt_EachFromTheHideOfTheOneBefore()
    {
        (h.Player.TodayCompleteCount, h.Player.TodayGiftProcess, h.Player.PlayCountToday) = (2, 1, 2);
        (h.Player.ShowDailyReward, h.Player.RateCount) = (true, 0);
        Show();

        h.Wait(0.85f);
        Assert.False(h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        h.Wait(0.1f);
        Assert.True(h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        Assert.Equal((2, "daily_reward_2"), (h.Player.TodayGiftProcess, h.EventNames.Last()));

        h.Manager.HidePanel(UIConst.OpenBoxPanel);
        Assert.True(h.Manager.IsPanelShowing(UIConst.DailyRewardPanel));
        Assert.False(h.Player.ShowDailyReward);

        h.Manager.HidePanel(UIConst.DailyRewardPanel);
        Assert.True(h.Manager.IsPanelShowing(UIConst.NewRatePanel));
        Assert.Equal(1, h.Player.RateCount);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(11, 10)]
    public void Chain_WithNoBoxDue_OpensNothing(int count, int process)
    {
        (h.Player.TodayCompleteCount, h.Player.TodayGiftProcess) = (count, process);
        Show();

        h.Wait(1f);

        Assert.Equal([UIConst.GamePanel, UIConst.WinPanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal(process, h.Player.TodayGiftProcess);
    }

    [Theory]
    [InlineData(LevelType.TimeRace)]
    [InlineData(LevelType.Jigsaw)]
    public void Chain_OfATimeRaceOrAJigsaw_OffersNothing(LevelType type)
    {
        Level.LevelType = type;
        (h.Player.TodayCompleteCount, h.Player.TodayGiftProcess, h.Player.ShowDailyReward) = (2, 1, true);
        Show();

        h.Wait(1f);

        Assert.Equal([UIConst.GamePanel, UIConst.WinPanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
    }

    [Theory]
    [InlineData("Challenge", UIConst.DailyChallengePanel)]
    [InlineData("NewGame", UIConst.GamePanel)]
    public void Chain_OncePlayerHasLeftTheResult_OpensNothing(string route, string screen)
    {
        (h.Player.TodayCompleteCount, h.Player.TodayGiftProcess) = (5, 2);
        var panel = Show();
        h.Wait(0.5f);

        if (route == "Challenge")
        {
            panel.ClickChallenge();
        }
        else
        {
            panel.ClickNewGame();
            h.Host.Click(h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!.Node.Find("Card/Medium")!);
        }
        h.Wait(1f);

        Assert.True(h.Manager.IsPanelShowing(screen));
        Assert.False(h.Manager.IsPanelShowing(UIConst.WinPanel));
        Assert.False(h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        Assert.Equal(2, h.Player.TodayGiftProcess);
    }

    [Fact]
    public void Chain_OfADailyChallenge_OpensTheMonthBoxOnTheTenthDayCompletedFirstTime()
    {
        var daily = h.Game.GetModel<DailyChallengeModel>();
        var date = new DateTime(2026, 2, 14);
        daily.CurrentDate = date;
        daily.AddDailyData(new DailyData { date = date, baseGrid = Gameplay.Boards.Tutorial, isCompleted = true, completedCount = 1 });
        for (var day = 1; day <= 10; day++) daily.MarkDateComplete(new DateTime(2026, 2, day));
        Level.LevelType = LevelType.DailyChallenge;
        Show();

        h.Wait(1f);

        Assert.True(h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
        var logged = h.Analytics.Backend.Events.Last();
        Assert.Equal(("daily_openbox1", "userType"), (logged.Name, logged.Parameters![1].Name));
    }

    [Fact]
    public void BackKey_IsIgnored()
    {
        Show();
        h.Host.PressBack();
        h.Host.Step();
        Assert.True(h.Manager.IsPanelShowing(UIConst.WinPanel));
    }

    [Theory]
    [InlineData(LevelType.DailyChallenge, UIConst.DailyChallengePanel, "click_daily_continue")]
    [InlineData(LevelType.Jigsaw, UIConst.ActivityJigsawPanel, null)]
    public void Continue_LeavesTheGameForTheModesScreen(LevelType type, string screen, string? logged)
    {
        Level.LevelType = type;
        var panel = Show();

        h.Host.Click(panel.Button_Continue.Node);

        Assert.Equal((true, false, false), (h.Manager.IsPanelShowing(screen), h.Manager.IsPanelShowing(UIConst.GamePanel), panel.IsShow));
        if (logged != null) Assert.Equal(logged, h.EventNames.Last());
    }

    [Fact]
    public void NewGame_OpensThePickerOverTheResult_WhichClosesItWhenAGameStarts()
    {
        var panel = Show();

        h.Host.Click(panel.Button_NewGame.Node);
        Assert.Equal([UIConst.GamePanel, UIConst.WinPanel, UIConst.DifficultyPanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
        h.Host.Click(h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!.Node.Find("Card/Medium")!);

        Assert.Equal([UIConst.GamePanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal(SudokuDifficulty.Medium, Level.CurrentDifficulty);
    }

    [Fact]
    public void NewRound_StartsAnotherRace()
    {
        Level.LevelType = LevelType.TimeRace;
        var panel = Show();

        h.Host.Click(panel.Button_NewRound.Node);

        Assert.Equal([UIConst.GamePanel, UIConst.TimeRaceGoalPanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal("time_new_round", h.EventNames.Last());
    }
}
