using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Shell.Lobby;

[Collection(ProcessWideShellState.Name)]
public sealed class LobbyBottomPanelTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly LobbyBottomPanel bar;

    public LobbyBottomPanelTests()
    {
        h.Player.HasDailyBonus = false;
        h.Player.ShowBattleHints = false;
        h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
        h.Manager.ShowPanel(UIConst.LobbyPanel);
        bar = h.Manager.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)!;
    }

    public void Dispose() => h.Dispose();

    private int[] Marked() => [.. Enumerable.Range(0, 4).Where(i => bar.Toggles[i].ActiveSelf)];

    [Theory]
    [InlineData(0, UIConst.BattlePanel, "click_arena")]
    [InlineData(2, UIConst.DailyChallengePanel, "click_daily")]
    [InlineData(3, UIConst.AchievementsPanel, "click_individual")]
    public void TabButton_HidesTheTabShownAndOpensItsOwn(int tab, string panel, string logged)
    {
        h.Host.Click(bar.Node.Find("Bar/Tab" + tab)!);

        Assert.False(h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.True(h.Manager.IsPanelShowing(panel));
        Assert.Equal(panel, bar.currentPanelName);
        Assert.Equal([tab], Marked());
        Assert.Equal(logged, h.EventNames.Last());
    }

    [Theory]
    [InlineData(UIConst.QuitPanel)]
    [InlineData(UIConst.DifficultyPanel)]
    [InlineData(UIConst.CurrentActivityPanel)]
    [InlineData(UIConst.SettingPanel)]
    [InlineData(UIConst.LeaderboardsChoosePanel)]
    [InlineData(UIConst.ExitBattleTicketsPanel)]
    /// <summary>The popup is drawn after the whole home screen: the hint's draw keeps its place and the popup's draws follow it.</summary>
    public void BattleHint_DrawsUnderAPopupOpenedWhileItShows(string popup)
    {
        bar.ShowBattleHints();
        h.Wait(0.5f);
        int alone = HintDraw(h.Host.Render());

        h.Manager.ShowPanel(popup);
        h.Wait(0.5f);
        var calls = h.Host.Render();

        Assert.True(bar.BattleHints.ActiveInHierarchy);
        Assert.Equal(alone, HintDraw(calls));
        Assert.True(calls.Count > alone + 1);
    }

    private static int HintDraw(IReadOnlyList<DrawCall> calls) =>
        Enumerable.Range(0, calls.Count).Single(i => calls[i].Text == "Challenge a rival!");

    [Fact]
    public void HomeTab_ShowsTheLobbyAgain_WhichMarksItself()
    {
        h.Host.Click(bar.Node.Find("Bar/Tab3")!);
        bar.ClickHome();

        Assert.True(h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.Equal(UIConst.LobbyPanel, bar.currentPanelName);
        Assert.Equal([1], Marked());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void LeavingTheBattleTab_WithNoTicketLeft_OffersTickets(int tickets, bool offered)
    {
        h.Game.GetModel<IBattleModel>().Tickets = tickets;
        bar.ClickFight();

        bar.ClickIndividual();

        Assert.Equal(offered, h.Manager.IsPanelShowing(UIConst.ExitBattleTicketsPanel));
        Assert.True(h.Manager.IsPanelShowing(UIConst.AchievementsPanel));
    }

    [Fact]
    public void BackKey_OnTheHomeTabAsksToQuit_ElsewhereGoesHome()
    {
        h.Host.PressBack();
        h.Host.Step();
        Assert.True(h.Manager.IsPanelShowing(UIConst.QuitPanel));
        h.Manager.HidePanel(UIConst.QuitPanel);

        bar.ClickChallenge();
        bar.Escape();

        Assert.True(h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.Equal([1], Marked());
    }

    [Fact]
    public void DailyChallengeDot_FollowsTheFlagOnShow_AndTheTabHidesIt()
    {
        h.Player.DailyChallengeRedDot = true;
        h.Manager.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(1));
        Assert.True(bar.DailyChallengeRedDot.ActiveSelf);

        bar.ClickChallenge();

        Assert.False(bar.DailyChallengeRedDot.ActiveSelf);
    }

    [Fact]
    public void Parameter_OutOfRangeClearsTheMarks_AndAnotherKindKeepsThem()
    {
        h.Manager.ShowPanel(UIConst.LobbyBottomPanel, new WarnPanelParam("x"));
        Assert.Equal([1], Marked());

        h.Manager.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(7));

        Assert.Empty(Marked());
        Assert.Equal(UIConst.LobbyPanel, bar.currentPanelName);
    }

    [Fact]
    public void ActivityCard_CountsDownDaysAndHours_AndSaysWhenTheActivityIsOver()
    {
        Assert.Equal("3d 5h", LobbyActivityUI.Countdown(new TimeSpan(3, 5, 59, 0)));
        var card = h.Manager.GetPanel<LobbyPanel>(UIConst.LobbyPanel)!.ActivityUI;
        Assert.Equal(("World Tour", "Play", LobbyActivityUI.TourColor), (card.Text_ActivityType.Content, card.Text_Play.Content, card.Image_Bg.Color));
        Assert.Equal((true, false), (card.TourIcon.ActiveSelf, card.JigsawIcon.ActiveSelf));

        h.Clock.SetUtcNow(new DateTimeOffset(2100, 6, 1, 0, 0, 0, TimeSpan.Zero));
        card.UpdateUI();

        Assert.Equal(("Soon", "Event ended"), (card.Text_Play.Content, card.Text_Time.Content));
    }
}
