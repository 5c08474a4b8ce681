using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class BattlePanelTests : IDisposable
{
    private readonly BattleScreens s = new();

    public void Dispose() => s.Dispose();

    private BattlePanel ShowTab() => s.Show<BattlePanel>(UIConst.BattlePanel);

    private BattlePanel Tab(int won)
    {
        s.Won(won);
        return ShowTab();
    }

    [Theory]
    [InlineData(4, false, false, false, false)]
    [InlineData(5, true, true, false, true)]
    [InlineData(9, true, true, false, true)]
    [InlineData(10, true, false, true, true)]
    public void Show_AppliesTheUnlockRulesByTheLevelsWon(int won, bool play, bool masterLocked, bool masterPlay, bool avatarPanel)
    {
        var tab = Tab(won);

        Assert.Equal((play, !play, !play), (tab.Play_Btn.ActiveSelf, tab.Locked_Btn.ActiveSelf, tab.Text_Locked.Node.ActiveSelf));
        Assert.Equal((masterLocked, masterPlay), (tab.m_ButtonMasterLocked.ActiveSelf, tab.m_ButtonMasterPlay.ActiveSelf));
        Assert.Equal(avatarPanel, s.Showing(UIConst.BattleAvatarNamePanel));
        Assert.Equal(UIConst.BattlePanel, s.Panel<LobbyBottomPanel>(UIConst.LobbyBottomPanel).currentPanelName);
        if (!play) Assert.Equal("Win 5 games to unlock battles (4/5)", tab.Text_Locked.Content);
        if (masterLocked) Assert.Equal($"Win 10 games to unlock master battles ({won}/10)", tab.m_TextMasterLocked.Content);
    }

    [Fact]
    public void Show_WritesTheLevelProgressSeasonRecordAndTimeLeft()
    {
        var battle = s.Battle;
        battle.Avatar = 2;
        (battle.Level, battle.TrophyCount, battle.Wins, battle.Losses, battle.SeasonTrophyCount) = (3, 75, 8, 4, 140);

        var tab = Tab(12);

        Assert.Equal(("lv.3", "lv.4", "75 / 300"), (tab.Text_CurLevel.Content, tab.Text_NextLevel.Content, tab.Text_LevelTrophies.Content));
        Assert.Equal(0.25f, tab.ScrollBar_Level.FillAmount);
        Assert.Equal(("8", "4", "140"), (tab.Text_Wins.Content, tab.Text_Losses.Content, tab.Text_Trophies.Content));
        var left = battle.SeasonEndDate - s.Now;
        Assert.Equal($"{left.Days}d {left.Hours}h", tab.Text_Season.Content);
        Assert.False(s.Showing(UIConst.BattleAvatarNamePanel));
    }

    [Theory]
    [InlineData(0, false, UIConst.GetMoreTicketsPanel)]
    [InlineData(1, false, UIConst.BattleMatchPanel)]
    [InlineData(1, true, UIConst.GetMoreTicketsPanel)]
    [InlineData(2, true, UIConst.BattleMatchPanel)]
    public void StartButtons_StartABattleOnlyWithTheModesTickets_ElseOfferTickets(int tickets, bool master, string opened)
    {
        s.Battle.Avatar = 1;
        var tab = Tab(10);
        s.Rules.AddTickets(tickets - s.Battle.Tickets);

        s.Press(tab, master ? "Content/m_ButtonMasterPlay" : "Content/Play_Btn");

        var started = opened == UIConst.BattleMatchPanel;
        Assert.True(s.Showing(opened));
        Assert.Equal(!started, tab.IsShow);
        Assert.Equal(started ? tickets - (master ? 2 : 1) : tickets, s.Battle.Tickets);
        Assert.Equal(started, s.Level.LevelType == LevelType.Battle);
    }

    [Fact]
    public void TicketTimer_CountsDownToTheNextTicket_AndHidesWhenTheStockIsFull()
    {
        var tab = Tab(5);
        Assert.Equal(("3", false), (tab.Text_Tickets.Content, tab.TicketTimer.ActiveSelf));

        s.Battle.TicketRecoveryTime = s.Now.AddSeconds(9 * 60 + 5);
        s.Rules.AddTickets(-1);
        s.Frame();
        Assert.Equal(("2", true, "09:05"), (tab.Text_Tickets.Content, tab.TicketTimer.ActiveSelf, tab.Text_TicketsTimer.Content));

        s.Pass(TimeSpan.FromSeconds(65));
        s.Frame();
        Assert.Equal("08:00", tab.Text_TicketsTimer.Content);

        s.Pass(TimeSpan.FromSeconds(8 * 60 + 1));
        s.Frame();
        Assert.Equal(("3", false), (tab.Text_Tickets.Content, tab.TicketTimer.ActiveSelf));
    }

    [Fact]
    public void TicketTimer_ADueTimeLongPast_ReadsZeroWhileTheTicketsComeInOnePerFrame()
    {
        var tab = Tab(5);
        s.Rules.AddTickets(-3);
        s.Battle.TicketRecoveryTime = s.Now.AddMinutes(-25);

        s.Frame();
        Assert.Equal(("1", "00:00"), (tab.Text_Tickets.Content, tab.Text_TicketsTimer.Content));
        s.Frame();
        s.Frame();
        Assert.Equal(("3", false), (tab.Text_Tickets.Content, tab.TicketTimer.ActiveSelf));
    }

    [Fact]
    public void AddTicketsButton_OpensTheTicketOffer()
    {
        var tab = Tab(5);

        s.Press(tab, "Content/Header/Tickets/Button_AddTickets");

        Assert.True(s.Showing(UIConst.GetMoreTicketsPanel));
    }

    [Theory]
    [InlineData(4, UIConst.WarnPanel)]
    [InlineData(5, UIConst.LeaderboardPanel)]
    public void LeaderboardButton_LogsTheTap_AndOpensTheBoardOnlyFromFiveWonLevels(int won, string opened)
    {
        var tab = Tab(won);

        tab.ClickLeaderboard();

        Assert.True(s.Showing(opened));
        Assert.Contains("click_ranking", s.EventNames);
    }

    [Fact]
    public void LeaderboardButton_IsHiddenOnTheSeasonsFirstDay()
    {
        var tab = Tab(5);
        var firstDay = s.Battle.SeasonStartDate;
        Assert.Equal(s.Now >= firstDay.AddDays(1), tab.Button_Leaderboard.ActiveSelf);

        s.Battle.SeasonStartDate = s.Now.Date;
        s.Battle.SeasonEndDate = s.Now.Date.AddDays(30);
        s.Manager.HidePanel(UIConst.BattlePanel);
        ShowTab();
        Assert.False(tab.Button_Leaderboard.ActiveSelf);

        s.Pass(TimeSpan.FromDays(1));
        ShowTab();
        Assert.True(tab.Button_Leaderboard.ActiveSelf);
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(0, false)]
    public void Show_InANewSeason_GreetsItOnlyAfterASeasonWithTrophies(int lastSeasonTrophies, bool greeted)
    {
        Tab(5);
        s.Manager.HidePanel(UIConst.BattleSeasonRewardPanel);
        s.Manager.HidePanel(UIConst.BattlePanel);
        s.Battle.SeasonTrophyCount = lastSeasonTrophies;

        s.Pass(s.Battle.SeasonEndDate - s.Now + TimeSpan.FromHours(1));
        ShowTab();

        Assert.Equal(greeted, s.Showing(UIConst.BattleSeasonRewardPanel));
        Assert.Equal(0, s.Battle.SeasonTrophyCount);
    }

    [Fact]
    public void ShownTwiceThenHidden_NoLongerHearsTheSeasonOrTheTickets()
    {
        var tab = Tab(5);
        ShowTab();
        s.Manager.HidePanel(UIConst.BattlePanel);

        s.SendEvent(new BattleSeasonUpdateEvent(50));
        s.Rules.AddTickets(-2);

        Assert.False(s.Showing(UIConst.BattleSeasonRewardPanel));
        Assert.Equal("3", tab.Text_Tickets.Content);
        Assert.False(s.Showing(UIConst.LobbyBottomPanel));
    }

    [Theory]
    [InlineData("Content/Locked_Btn", 3)]
    [InlineData("Content/m_ButtonMasterLocked", 7)]
    public void LockedButton_ShowsItsTipForTwoAndAHalfSecondsFromTheLastTap(string button, int won)
    {
        var tab = Tab(won);
        s.Manager.HidePanel(UIConst.BattleAvatarNamePanel);
        var tips = tab.Node.Find(button + "/Tips")!;
        var group = tips.GetComponent<CanvasGroup>()!;

        s.Press(tab, button);
        Assert.Equal((true, 0f), (tips.ActiveSelf, group.Alpha));
        s.Wait(1f);
        Assert.Equal(1f, group.Alpha);

        s.Press(tab, button);
        Assert.Equal(0f, group.Alpha);
        s.Wait(2.4f);
        Assert.True(tips.ActiveSelf);
        s.Wait(0.2f);
        Assert.False(tips.ActiveSelf);
        Assert.Contains($"({won}/", tips.GetComponentInChildren<Text>(includeInactive: true)!.Content);
    }
}
