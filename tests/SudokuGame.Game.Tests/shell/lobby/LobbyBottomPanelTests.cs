/*
 * Checks the tab bar under the lobby: which screen each tab opens, which tab is marked, and how
 * the battle hint, the ticket offer, the red dot and the back key behave. The constructor silences
 * the lobby's own popups and then shows the lobby, which brings the bar along, so each test begins
 * on the home tab. Tabs are numbered 0 battle, 1 home, 2 daily challenge and 3 achievements. The
 * last test looks at the lobby's activity card instead of the bar.
 */
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Shell.Lobby;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class LobbyBottomPanelTests : IDisposable
{
    private readonly ShellHarness _h = new();
    private readonly LobbyBottomPanel _bar;

    public LobbyBottomPanelTests()
    {
        // These flags are read while the lobby is being shown, so they have to be set before
        // ShowPanel. Otherwise a popup or the battle hint could already be open when a test
        // starts.
        _h.Player.HasDailyBonus = false;
        _h.Player.ShowBattleHints = false;
        _h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
        _h.Manager.ShowPanel(UIConst.LobbyPanel);
        // Showing the lobby is what brings up the bar, so the lookup has to follow it.
        _bar = _h.Manager.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)!;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Returns every marked index and not just the first, so a missing mark or a second one fails
    /// the comparison too.
    /// </summary>
    private int[] Marked() => [.. Enumerable.Range(0, 4).Where(i => _bar.Toggles[i].ActiveSelf)];

    [Theory]
    [InlineData(0, UIConst.BattlePanel, "click_arena")]
    [InlineData(2, UIConst.DailyChallengePanel, "click_daily")]
    [InlineData(3, UIConst.AchievementsPanel, "click_individual")]
    public void TabButton_HidesTheTabShownAndOpensItsOwn(int tab, string panel, string logged)
    {
        _h.Host.Click(_bar.Node.Find("Bar/Tab" + tab)!);

        Assert.False(_h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.True(_h.Manager.IsPanelShowing(panel));
        Assert.Equal(panel, _bar.CurrentPanelName);
        Assert.Equal([tab], Marked());
        // The click's event has to be the last one logged, so the panel it opens may not log
        // anything after it.
        Assert.Equal(logged, _h.EventNames.Last());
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
        _bar.ShowBattleHints();
        _h.Wait(0.5f);
        // The hint's index without a popup is the baseline. The two waits add up to one second,
        // which is within the time the hint stays up, so it is still drawn in the second render.
        int alone = HintDraw(_h.Host.Render());

        _h.Manager.ShowPanel(popup);
        _h.Wait(0.5f);
        var calls = _h.Host.Render();

        Assert.True(_bar.BattleHints.ActiveInHierarchy);
        Assert.Equal(alone, HintDraw(calls));
        // An index of alone means alone + 1 draws up to and including the hint. A larger count
        // proves that the popup's draws come after it.
        Assert.True(calls.Count > alone + 1);
    }

    /// <summary>
    /// Single throws if the hint is missing or drawn twice. The match relies on the English text.
    /// </summary>
    private static int HintDraw(IReadOnlyList<DrawCall> calls) =>
        Enumerable.Range(0, calls.Count).Single(i => calls[i].Text == "Challenge a rival!");

    [Fact]
    public void HomeTab_ShowsTheLobbyAgain_WhichMarksItself()
    {
        // Leaving home first makes the checks meaningful, since mark 1 and the lobby's name would
        // otherwise be left over from the constructor.
        _h.Host.Click(_bar.Node.Find("Bar/Tab3")!);
        _bar.ClickHome();

        Assert.True(_h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.Equal(UIConst.LobbyPanel, _bar.CurrentPanelName);
        Assert.Equal([1], Marked());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void LeavingTheBattleTab_WithNoTicketLeft_OffersTickets(int tickets, bool offered)
    {
        _h.Game.GetModel<IBattleModel>().Tickets = tickets;
        _bar.ClickFight();

        // Leaving the battle tab triggers the offer. The chosen tab opens with or without it.
        _bar.ClickIndividual();

        Assert.Equal(offered, _h.Manager.IsPanelShowing(UIConst.ExitBattleTicketsPanel));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.AchievementsPanel));
    }

    [Fact]
    public void BackKey_OnTheHomeTabAsksToQuit_ElsewhereGoesHome()
    {
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.True(_h.Manager.IsPanelShowing(UIConst.QuitPanel));
        _h.Manager.HidePanel(UIConst.QuitPanel);

        _bar.ClickChallenge();
        // From another tab the same back action leads to the lobby and marks tab 1 again, where on
        // the home tab it opened the quit question.
        _bar.Escape();

        Assert.True(_h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.Equal([1], Marked());
    }

    [Fact]
    public void DailyChallengeDot_FollowsTheFlagOnShow_AndTheTabHidesIt()
    {
        _h.Player.DailyChallengeRedDot = true;
        // The constructor showed the bar before the flag was set, so it is shown again to pick the
        // flag up. Parameter 1 is the home tab.
        _h.Manager.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(1));
        Assert.True(_bar.DailyChallengeRedDot.ActiveSelf);

        _bar.ClickChallenge();

        Assert.False(_bar.DailyChallengeRedDot.ActiveSelf);
    }

    [Fact]
    public void Parameter_OutOfRangeClearsTheMarks_AndAnotherKindKeepsThem()
    {
        // A parameter of another type leaves the mark on tab 1. Index 7 matches none of the four
        // toggles and clears them all, yet the current panel name stays.
        _h.Manager.ShowPanel(UIConst.LobbyBottomPanel, new WarnPanelParam("x"));
        Assert.Equal([1], Marked());

        _h.Manager.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(7));

        Assert.Empty(Marked());
        Assert.Equal(UIConst.LobbyPanel, _bar.CurrentPanelName);
    }

    [Fact]
    public void ActivityCard_SaysItsKind_AndWhenTheActivityIsOver()
    {
        var card = _h.Manager.GetPanel<LobbyPanel>(UIConst.LobbyPanel)!.ActivityUI;
        Assert.Equal(("World Tour", "Play", LobbyActivityUI.TourColor), (card.TextActivityType.Content, card.TextPlay.Content, card.ImageBg.Color));
        Assert.Equal((true, false), (card.TourIcon.ActiveSelf, card.JigsawIcon.ActiveSelf));

        _h.Clock.SetUtcNow(new DateTimeOffset(2100, 6, 1, 0, 0, 0, TimeSpan.Zero));
        // No frame is stepped after the clock moves, so the card is refreshed by hand to see that
        // the activity is over.
        card.UpdateUI();

        Assert.Equal(("Soon", "Event ended"), (card.TextPlay.Content, card.TextTime.Content));
    }
}
