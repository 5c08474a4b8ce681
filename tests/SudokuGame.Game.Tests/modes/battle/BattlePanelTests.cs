/*
 * Exercises the battle tab as the player's progress, tickets and season change. Most tests go
 * through Tab, which sets the won levels and then shows the panel, since the unlock state is
 * worked out at the showing. Later steps act on the model, the rules or the buttons through the
 * BattleScreens fixture and read the panel's nodes. Time has two separate controls: Pass moves the
 * wall clock that seasons and tickets use, while Wait and Frame run frames, so a clock change
 * shows on the timer only after a frame.
 */
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class BattlePanelTests : IDisposable
{
    private readonly BattleScreens _s = new();

    public void Dispose() => _s.Dispose();

    private BattlePanel ShowTab() => _s.Show<BattlePanel>(UIConst.BattlePanel);

    private BattlePanel Tab(int won)
    {
        _s.Won(won);
        return ShowTab();
    }

    /// <summary>
    /// Battles open at 5 won levels and master battles at 10, both inclusive. The avatar panel
    /// comes up with the unlocked rows because the model still has avatar 0, the default.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false, false)]
    [InlineData(5, true, true, false, true)]
    [InlineData(9, true, true, false, true)]
    [InlineData(10, true, false, true, true)]
    public void Show_AppliesTheUnlockRulesByTheLevelsWon(int won, bool play, bool masterLocked, bool masterPlay, bool avatarPanel)
    {
        var tab = Tab(won);

        Assert.Equal((play, !play, !play), (tab.PlayBtn.ActiveSelf, tab.LockedBtn.ActiveSelf, tab.TextLocked.Node.ActiveSelf));
        Assert.Equal((masterLocked, masterPlay), (tab.ButtonMasterLocked.ActiveSelf, tab.ButtonMasterPlay.ActiveSelf));
        Assert.Equal(avatarPanel, _s.Showing(UIConst.BattleAvatarNamePanel));
        Assert.Equal(UIConst.BattlePanel, _s.Panel<LobbyBottomPanel>(UIConst.LobbyBottomPanel).CurrentPanelName);
        if (!play) Assert.Equal("Win 5 games to unlock battles (4/5)", tab.TextLocked.Content);
        if (masterLocked) Assert.Equal($"Win 10 games to unlock master battles ({won}/10)", tab.TextMasterLocked.Content);
    }

    [Fact]
    public void Show_WritesTheLevelProgressSeasonRecordAndTimeLeft()
    {
        var battle = _s.Battle;
        // An avatar other than 0 counts as chosen, so the avatar panel stays closed although
        // battles are unlocked.
        battle.Avatar = 2;
        (battle.Level, battle.TrophyCount, battle.Wins, battle.Losses, battle.SeasonTrophyCount) = (3, 75, 8, 4, 140);

        var tab = Tab(12);

        Assert.Equal(("lv.3", "lv.4", "75 / 300"), (tab.TextCurLevel.Content, tab.TextNextLevel.Content, tab.TextLevelTrophies.Content));
        // Level 3 takes 300 trophies, so 75 fill exactly a quarter of the bar.
        Assert.Equal(0.25f, tab.ScrollBarLevel.FillAmount);
        Assert.Equal(("8", "4", "140"), (tab.TextWins.Content, tab.TextLosses.Content, tab.TextTrophies.Content));
        // Frames do not move the clock, so the time left computed here matches what the panel
        // wrote when it was shown.
        var left = battle.SeasonEndDate - _s.Now;
        Assert.Equal($"{left.Days}d {left.Hours}h", tab.TextSeason.Content);
        Assert.False(_s.Showing(UIConst.BattleAvatarNamePanel));
    }

    /// <summary>
    /// A normal battle costs 1 ticket and a master battle 2, so a single ticket starts the first
    /// but not the second.
    /// </summary>
    [Theory]
    [InlineData(0, false, UIConst.GetMoreTicketsPanel)]
    [InlineData(1, false, UIConst.BattleMatchPanel)]
    [InlineData(1, true, UIConst.GetMoreTicketsPanel)]
    [InlineData(2, true, UIConst.BattleMatchPanel)]
    public void StartButtons_StartABattleOnlyWithTheModesTickets_ElseOfferTickets(int tickets, bool master, string opened)
    {
        _s.Battle.Avatar = 1;
        var tab = Tab(10);
        // AddTickets takes a change, not a total; the difference brings the stock to the wanted
        // number, for example 0 - 3 = -3 from the default.
        _s.Rules.AddTickets(tickets - _s.Battle.Tickets);

        _s.Press(tab, master ? "Content/m_ButtonMasterPlay" : "Content/Play_Btn");

        var started = opened == UIConst.BattleMatchPanel;
        Assert.True(_s.Showing(opened));
        // The ticket offer opens over the tab, which stays shown; only a started battle closes it.
        Assert.Equal(!started, tab.IsShow);
        Assert.Equal(started ? tickets - (master ? 2 : 1) : tickets, _s.Battle.Tickets);
        Assert.Equal(started, _s.Level.LevelType == LevelType.Battle);
    }

    [Fact]
    public void TicketTimer_CountsDownToTheNextTicket_AndHidesWhenTheStockIsFull()
    {
        var tab = Tab(5);
        Assert.Equal(("3", false), (tab.TextTickets.Content, tab.TicketTimer.ActiveSelf));

        // Set before a ticket is taken; taking one from a full stock keeps this future due time,
        // as the 09:05 below shows.
        _s.Battle.TicketRecoveryTime = _s.Now.AddSeconds(9 * 60 + 5);
        _s.Rules.AddTickets(-1);
        _s.Frame();
        Assert.Equal(("2", true, "09:05"), (tab.TextTickets.Content, tab.TicketTimer.ActiveSelf, tab.TextTicketsTimer.Content));

        // 9:05 less 65 seconds leaves exactly 8:00.
        _s.Pass(TimeSpan.FromSeconds(65));
        _s.Frame();
        Assert.Equal("08:00", tab.TextTicketsTimer.Content);

        // 481 seconds end one second past the due time, so the next frame adds the third ticket
        // and hides the timer.
        _s.Pass(TimeSpan.FromSeconds(8 * 60 + 1));
        _s.Frame();
        Assert.Equal(("3", false), (tab.TextTickets.Content, tab.TicketTimer.ActiveSelf));
    }

    [Fact]
    public void TicketTimer_ADueTimeLongPast_ReadsZeroWhileTheTicketsComeInOnePerFrame()
    {
        var tab = Tab(5);
        _s.Rules.AddTickets(-3);
        // Set after the stock was emptied. The first frame brings in a single ticket, and the
        // negative time left is shown as 00:00; two more frames fill the stock to 3.
        _s.Battle.TicketRecoveryTime = _s.Now.AddMinutes(-25);

        _s.Frame();
        Assert.Equal(("1", "00:00"), (tab.TextTickets.Content, tab.TextTicketsTimer.Content));
        _s.Frame();
        _s.Frame();
        Assert.Equal(("3", false), (tab.TextTickets.Content, tab.TicketTimer.ActiveSelf));
    }

    [Fact]
    public void AddTicketsButton_OpensTheTicketOffer()
    {
        var tab = Tab(5);

        _s.Press(tab, "Content/Header/Tickets/Button_AddTickets");

        Assert.True(_s.Showing(UIConst.GetMoreTicketsPanel));
    }

    [Theory]
    [InlineData(4, UIConst.WarnPanel)]
    [InlineData(5, UIConst.LeaderboardPanel)]
    public void LeaderboardButton_LogsTheTap_AndOpensTheBoardOnlyFromFiveWonLevels(int won, string opened)
    {
        var tab = Tab(won);

        tab.ClickLeaderboard();

        Assert.True(_s.Showing(opened));
        // The tap is logged even when the warning is shown instead of the board.
        Assert.Contains("click_ranking", _s.EventNames);
    }

    [Fact]
    public void LeaderboardButton_IsHiddenOnTheSeasonsFirstDay()
    {
        var tab = Tab(5);
        var firstDay = _s.Battle.SeasonStartDate;
        // Compared with the season start the fixture produced, so the check holds whether or not
        // that day is the first.
        Assert.Equal(_s.Now >= firstDay.AddDays(1), tab.ButtonLeaderboard.ActiveSelf);

        // The button appears from midnight after the start day: with the start at today's 00:00,
        // now at 09:00 is too early, while the same hour tomorrow is late enough. The end date is
        // moved 30 days ahead so that the next showing does not begin another season.
        _s.Battle.SeasonStartDate = _s.Now.Date;
        _s.Battle.SeasonEndDate = _s.Now.Date.AddDays(30);
        _s.Manager.HidePanel(UIConst.BattlePanel);
        ShowTab();
        Assert.False(tab.ButtonLeaderboard.ActiveSelf);

        _s.Pass(TimeSpan.FromDays(1));
        ShowTab();
        Assert.True(tab.ButtonLeaderboard.ActiveSelf);
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(0, false)]
    public void Show_InANewSeason_GreetsItOnlyAfterASeasonWithTrophies(int lastSeasonTrophies, bool greeted)
    {
        Tab(5);
        // Clears anything the first showing opened, so a greeting seen later comes from the new
        // season alone.
        _s.Manager.HidePanel(UIConst.BattleSeasonRewardPanel);
        _s.Manager.HidePanel(UIConst.BattlePanel);
        _s.Battle.SeasonTrophyCount = lastSeasonTrophies;

        // Lands one hour past the season's end; the next showing then starts a new season and
        // clears the season trophies in both cases.
        _s.Pass(_s.Battle.SeasonEndDate - _s.Now + TimeSpan.FromHours(1));
        ShowTab();

        Assert.Equal(greeted, _s.Showing(UIConst.BattleSeasonRewardPanel));
        Assert.Equal(0, _s.Battle.SeasonTrophyCount);
    }

    [Fact]
    public void ShownTwiceThenHidden_NoLongerHearsTheSeasonOrTheTickets()
    {
        var tab = Tab(5);
        // A second showing without a hide in between must not leave an extra subscription that a
        // single hide fails to remove.
        ShowTab();
        _s.Manager.HidePanel(UIConst.BattlePanel);

        _s.SendEvent(new BattleSeasonUpdateEvent(50));
        // The stock really drops to 1, but the hidden tab keeps its old text of 3.
        _s.Rules.AddTickets(-2);

        Assert.False(_s.Showing(UIConst.BattleSeasonRewardPanel));
        Assert.Equal("3", tab.TextTickets.Content);
        Assert.False(_s.Showing(UIConst.LobbyBottomPanel));
    }

    [Theory]
    [InlineData("Content/Locked_Btn", 3)]
    [InlineData("Content/m_ButtonMasterLocked", 7)]
    public void LockedButton_ShowsItsTipForTwoAndAHalfSecondsFromTheLastTap(string button, int won)
    {
        var tab = Tab(won);
        // With 7 won levels and no avatar chosen, the avatar panel has opened over the tab.
        _s.Manager.HidePanel(UIConst.BattleAvatarNamePanel);
        var tips = tab.Node.Find(button + "/Tips")!;
        var group = tips.GetComponent<CanvasGroup>()!;

        _s.Press(tab, button);
        Assert.Equal((true, 0f), (tips.ActiveSelf, group.Alpha));
        _s.Wait(1f);
        Assert.Equal(1f, group.Alpha);

        // The second tap, one second in, restarts both the fade and the hide delay. After 2.4 s
        // more, 3.4 s have passed since the first tap, so a delay still counted from there would
        // already have hidden the tip.
        _s.Press(tab, button);
        Assert.Equal(0f, group.Alpha);
        _s.Wait(2.4f);
        Assert.True(tips.ActiveSelf);
        _s.Wait(0.2f);
        Assert.False(tips.ActiveSelf);
        Assert.Contains($"({won}/", tips.GetComponentInChildren<Text>(includeInactive: true)!.Content);
    }
}
