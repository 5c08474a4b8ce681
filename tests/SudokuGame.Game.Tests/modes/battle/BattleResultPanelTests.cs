using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class BattleResultPanelTests : IDisposable
{
    private readonly BattleScreens s = new();

    public BattleResultPanelTests() => s.Battle.Avatar = 1;

    public void Dispose() => s.Dispose();

    /// <summary>Plays a battle to the outcome and shows the panel of that outcome, as the game screen or the header would.</summary>
    private BattleResultPanel Finish(BattleOverType outcome, bool master = false)
    {
        s.PlayBattle(master);
        switch (outcome)
        {
            case BattleOverType.Complete:
                s.FillCorrectly(s.Level.EmptyCellCount);
                return s.Show<BattleWinPanel>(UIConst.BattleWinPanel);
            case BattleOverType.Fail:
                for (var i = 0; i < 3; i++) s.FillWrong();
                s.Rules.Lose();
                break;
            case BattleOverType.AIFail:
                s.Rules.AIPlayer!.Mistakes = 2;
                s.Rules.AIPlayer.MakeMistake();
                s.Rules.Win();
                break;
            default:
                s.Rules.Lose();
                break;
        }
        return s.Show<BattleOverPanel>(UIConst.BattleOverPanel);
    }

    [Theory]
    [InlineData(BattleOverType.AIFail, "Your opponent made 3 mistakes. You win!", "20", true)]
    [InlineData(BattleOverType.Fail, "You made 3 mistakes.", "-18", false)]
    [InlineData(BattleOverType.AIComplete, "Your opponent finished first.", "-15", false)]
    public void OverPanel_TellsTheOutcome_AndShowsTheTrophyChangeInTheGainOrLossColour(BattleOverType outcome, string text, string trophies, bool gained)
    {
        var over = (BattleOverPanel)Finish(outcome);

        Assert.Equal((text, trophies), (over.Text_Desc.Content, over.Text_AddTrophy.Content));
        Assert.Equal(gained ? over.Color_Win : over.Color_Lose, over.Text_AddTrophy.Color);
        Assert.Equal(gained ? "Victory!" : "Defeat", over.Text_Title.Content);
    }

    [Fact]
    public void WinPanel_ShowsTheGain_TheRecordAfterIt_TheOpponent_AndTheNextBattlesCost()
    {
        var win = Finish(BattleOverType.Complete, master: true);
        var battle = s.Battle;
        var opponent = battle.AIPlayerInfo!;

        Assert.Equal(("35", "LV.1", "35", "1", "0"), (win.Text_AddTrophy.Content, win.Text_Level.Content, win.Text_SeasonTrophy.Content,
            win.Text_Wins.Content, win.Text_Losses.Content));
        Assert.Equal(35f / 200f, win.Scrollbar_Level.FillAmount);
        Assert.Equal((opponent.name, "LV " + opponent.level, "×2"), (win.Text_OpId.Content, win.Text_OpLevel.Content, win.m_TextTickets.Content));
        Assert.Equal("Sprite/BadgeLevel/BadgeLevel_001", s.Sprite(win.Image_LevelIcon));
    }

    [Fact]
    public void ALossToZeroSeasonTrophies_StillShowsTheWholeChange()
    {
        var over = Finish(BattleOverType.AIComplete);

        Assert.Equal(("-15", "0"), (over.Text_AddTrophy.Content, over.Text_SeasonTrophy.Content));
    }

    [Theory]
    [InlineData(true, 1, UIConst.GetMoreTicketsPanel)]
    [InlineData(false, 1, UIConst.BattleMatchPanel)]
    [InlineData(true, 2, UIConst.BattleMatchPanel)]
    public void NextBattle_InTheSameMode_OrTheTicketOfferWhileThePanelStays(bool master, int tickets, string opened)
    {
        var panel = Finish(BattleOverType.AIComplete, master);
        s.Rules.AddTickets(tickets - s.Battle.Tickets);

        s.Click(panel, "Card/Button_Next");

        var started = opened == UIConst.BattleMatchPanel;
        Assert.True(s.Showing(opened));
        Assert.Equal(!started, panel.IsShow);
        Assert.Equal(started ? tickets - (master ? 2 : 1) : tickets, s.Battle.Tickets);
        Assert.Equal(master, s.Battle.IsMasterMode);
        Assert.Contains("click_nextgame", s.EventNames);
    }

    [Theory]
    [InlineData(BattleOverType.Complete)]
    [InlineData(BattleOverType.AIComplete)]
    public void BackKey_ReturnsToTheBattleTab(BattleOverType outcome)
    {
        var panel = Finish(outcome);

        s.Shell.Host.PressBack();
        s.Frame();

        Assert.False(panel.IsShow);
        Assert.Equal((false, true), (s.Showing(UIConst.GamePanel), s.Showing(UIConst.BattlePanel)));
        Assert.Contains("click_cancel", s.EventNames);
    }

    [Theory]
    [InlineData(BattleOverType.Complete, "Card/Opponent/Button_Like", "thumb_up")]
    [InlineData(BattleOverType.Complete, "Card/Opponent/Button_Unlike", "thumb_down")]
    [InlineData(BattleOverType.AIComplete, "Card/Opponent/Button_Like", "thumb_up")]
    [InlineData(BattleOverType.AIComplete, "Card/Opponent/Button_Unlike", "thumb_down")]
    public void Thumbs_OnePerShowing_TheSecondTapOnEitherDoesNothing(BattleOverType outcome, string first, string logged)
    {
        var panel = Finish(outcome);
        var other = first.EndsWith("Unlike", StringComparison.Ordinal) ? "Card/Opponent/Button_Like" : "Card/Opponent/Button_Unlike";

        s.Click(panel, first);
        s.Click(panel, other);
        s.Click(panel, first);

        Assert.Single(s.EventNames, e => e.StartsWith("thumb_", StringComparison.Ordinal));
        Assert.Contains(logged, s.EventNames);
        if (logged == "thumb_down") Assert.Equal(0.5f, panel.CG_Unlike.Alpha);
        else if (panel is BattleWinPanel win) Assert.Equal(["Up"], win.animtorLike.TriggerHistory);
        else Assert.Equal(0.5f, ((BattleOverPanel)panel).CG_Like.Alpha);

        s.Manager.HidePanel(panel.PanelName);
        s.Manager.ShowPanel(panel.PanelName);
        Assert.Equal(1f, panel.CG_Unlike.Alpha);
        s.Click(panel, other);
        Assert.Equal(2, s.EventNames.Count(e => e.StartsWith("thumb_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(6, true, false)]
    [InlineData(7, false, true)]
    [InlineData(9, false, false)]
    public void Reaction_ComesThreeSecondsAfterTheShowing_EvenWhenThePanelWasClosed(int draw, bool up, bool down)
    {
        var panel = Finish(BattleOverType.AIComplete);
        s.Random.Script(draw);
        s.Wait(2.9f);
        Assert.Equal((false, false), (panel.Go_ThumbUp.ActiveSelf, panel.Go_ThumbDown.ActiveSelf));
        s.Manager.HidePanel(UIConst.BattleOverPanel);

        s.Wait(0.2f);

        Assert.Equal((up, down), (panel.Go_ThumbUp.ActiveSelf, panel.Go_ThumbDown.ActiveSelf));
    }

    [Fact]
    public void TheFifthBattleOfTheDay_OpensTheLeaderboardOnceThatDay()
    {
        s.Pass(TimeSpan.FromDays(2));
        s.Battle.PlayCountDaily = 4;
        Finish(BattleOverType.AIComplete);
        Assert.True(s.Showing(UIConst.LeaderboardPanel));
        Assert.True(s.Battle.ShowedLeaderboard);
        s.Manager.HidePanel(UIConst.LeaderboardPanel);
        s.Manager.HidePanel(UIConst.BattleOverPanel);

        Finish(BattleOverType.AIComplete);

        Assert.False(s.Showing(UIConst.LeaderboardPanel));
    }

    [Fact]
    public void AWinWithTheDailyGiftDue_OpensTheGift_AndAsksForARatingOnlyWhenItCloses()
    {
        s.Player.FirstDateTime = s.Now.AddDays(-3);
        s.Player.ShowDailyReward = true;
        s.Player.PlayCountToday = 2;

        Finish(BattleOverType.Complete);
        Assert.True(s.Showing(UIConst.DailyRewardPanel));
        Assert.False(s.Showing(UIConst.NewRatePanel));
        Assert.False(s.Player.ShowDailyReward);

        s.Manager.HidePanel(UIConst.DailyRewardPanel);

        Assert.True(s.Showing(UIConst.NewRatePanel));
        Assert.Equal(1, s.Player.RateCount);
    }

    [Fact]
    public void ALoss_OffersNeitherTheGiftNorARating()
    {
        s.Player.FirstDateTime = s.Now.AddDays(-3);
        s.Player.ShowDailyReward = true;

        Finish(BattleOverType.AIComplete);

        Assert.False(s.Showing(UIConst.DailyRewardPanel));
        Assert.False(s.Showing(UIConst.NewRatePanel));
    }
}
