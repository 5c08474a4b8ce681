/*
 * Covers the two panels shown after a battle, BattleWinPanel for a finished board and
 * BattleOverPanel for the other outcomes. Finish does the common work: it plays a battle through
 * the fixture, brings about the requested ending and shows the matching panel. A test then reads
 * the panel, taps its buttons or waits for delayed reactions. Conditions that the showing itself
 * acts on, such as daily counts and gift flags, must be set before Finish, while dice for the
 * opponent's reaction are scripted after it.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class BattleResultPanelTests : IDisposable
{
    private readonly BattleScreens _s = new();

    /// <summary>
    /// Avatar 0 counts as not chosen, and the battle tab can then open the avatar panel; a chosen
    /// one keeps that out of these tests.
    /// </summary>
    public BattleResultPanelTests() => _s.Battle.Avatar = 1;

    public void Dispose() => _s.Dispose();

    /// <summary>Plays a battle to the outcome and shows the panel of that outcome, as the game screen or the header would.</summary>
    private BattleResultPanel Finish(BattleOverType outcome, bool master = false)
    {
        _s.PlayBattle(master);
        switch (outcome)
        {
            // Filling the last empty cell ends the battle by itself, so no call to Win is needed.
            case BattleOverType.Complete:
                _s.FillCorrectly(_s.Level.EmptyCellCount);
                return _s.Show<BattleWinPanel>(UIConst.BattleWinPanel);
            // Three wrong numbers reach the mistake limit, but the loss still has to be declared
            // to the rules.
            case BattleOverType.Fail:
                for (var i = 0; i < 3; i++) _s.FillWrong();
                _s.Rules.Lose();
                break;
            // Starts the opponent one short of the limit, so that the third mistake goes through
            // MakeMistake before the win is declared.
            case BattleOverType.AIFail:
                _s.Rules.AIPlayer!.Mistakes = 2;
                _s.Rules.AIPlayer.MakeMistake();
                _s.Rules.Win();
                break;
            // A loss with neither side at three mistakes is taken as the opponent finishing first.
            default:
                _s.Rules.Lose();
                break;
        }
        return _s.Show<BattleOverPanel>(UIConst.BattleOverPanel);
    }

    /// <summary>
    /// An opponent's failure gains 20 trophies, three own mistakes cost 18, and being outrun costs
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(BattleOverType.AIFail, "Your opponent made 3 mistakes. You win!", "20", true)]
    [InlineData(BattleOverType.Fail, "You made 3 mistakes.", "-18", false)]
    [InlineData(BattleOverType.AIComplete, "Your opponent finished first.", "-15", false)]
    public void OverPanel_TellsTheOutcome_AndShowsTheTrophyChangeInTheGainOrLossColour(BattleOverType outcome, string text, string trophies, bool gained)
    {
        var over = (BattleOverPanel)Finish(outcome);

        Assert.Equal((text, trophies), (over.TextDesc.Content, over.TextAddTrophy.Content));
        Assert.Equal(gained ? over.ColorWin : over.ColorLose, over.TextAddTrophy.Color);
        Assert.Equal(gained ? "Victory!" : "Defeat", over.TextTitle.Content);
    }

    [Fact]
    public void WinPanel_ShowsTheGain_TheRecordAfterIt_TheOpponent_AndTheNextBattlesCost()
    {
        var win = Finish(BattleOverType.Complete, master: true);
        var battle = _s.Battle;
        var opponent = battle.AIPlayerInfo!;

        // A first master win gains 35 from nothing, so the change and the season total are equal,
        // and the record already counts this win.
        Assert.Equal(("35", "LV.1", "35", "1", "0"), (win.TextAddTrophy.Content, win.TextLevel.Content, win.TextSeasonTrophy.Content,
            win.TextWins.Content, win.TextLosses.Content));
        // Level 1 takes 200 trophies, so 35 fill 0.175 of the bar.
        Assert.Equal(35f / 200f, win.ScrollbarLevel.FillAmount);
        Assert.Equal((opponent.name, "LV " + opponent.level, "×2"), (win.TextOpId.Content, win.TextOpLevel.Content, win.TextTickets.Content));
        Assert.Equal("Sprite/BadgeLevel/BadgeLevel_001", _s.Sprite(win.ImageLevelIcon));
    }

    [Fact]
    public void ALossToZeroSeasonTrophies_StillShowsTheWholeChange()
    {
        var over = Finish(BattleOverType.AIComplete);

        // The season total cannot go below 0, so the panel has to show the battle's own change of
        // -15 and not the difference between the stored totals, which is 0.
        Assert.Equal(("-15", "0"), (over.TextAddTrophy.Content, over.TextSeasonTrophy.Content));
    }

    [Theory]
    [InlineData(true, 1, UIConst.GetMoreTicketsPanel)]
    [InlineData(false, 1, UIConst.BattleMatchPanel)]
    [InlineData(true, 2, UIConst.BattleMatchPanel)]
    public void NextBattle_InTheSameMode_OrTheTicketOfferWhileThePanelStays(bool master, int tickets, string opened)
    {
        var panel = Finish(BattleOverType.AIComplete, master);
        // Brings the stock to the wanted number whatever the first battle left in it.
        _s.Rules.AddTickets(tickets - _s.Battle.Tickets);

        _s.Click(panel, "Card/Button_Next");

        var started = opened == UIConst.BattleMatchPanel;
        Assert.True(_s.Showing(opened));
        // Without enough tickets the offer opens over the result, which stays shown with the
        // tickets untouched: a master player holding 1 keeps it.
        Assert.Equal(!started, panel.IsShow);
        Assert.Equal(started ? tickets - (master ? 2 : 1) : tickets, _s.Battle.Tickets);
        Assert.Equal(master, _s.Battle.IsMasterMode);
        Assert.Contains("click_nextgame", _s.EventNames);
    }

    [Theory]
    [InlineData(BattleOverType.Complete)]
    [InlineData(BattleOverType.AIComplete)]
    public void BackKey_ReturnsToTheBattleTab(BattleOverType outcome)
    {
        var panel = Finish(outcome);

        _s.Shell.Host.PressBack();
        _s.Frame();

        Assert.False(panel.IsShow);
        Assert.Equal((false, true), (_s.Showing(UIConst.GamePanel), _s.Showing(UIConst.BattlePanel)));
        Assert.Contains("click_cancel", _s.EventNames);
    }

    [Theory]
    [InlineData(BattleOverType.Complete, "Card/Opponent/Button_Like", "thumb_up")]
    [InlineData(BattleOverType.Complete, "Card/Opponent/Button_Unlike", "thumb_down")]
    [InlineData(BattleOverType.AIComplete, "Card/Opponent/Button_Like", "thumb_up")]
    [InlineData(BattleOverType.AIComplete, "Card/Opponent/Button_Unlike", "thumb_down")]
    public void Thumbs_OnePerShowing_TheSecondTapOnEitherDoesNothing(BattleOverType outcome, string first, string logged)
    {
        var panel = Finish(outcome);
        // The opposite button, used to show that both share one vote per showing.
        var other = first.EndsWith("Unlike", StringComparison.Ordinal) ? "Card/Opponent/Button_Like" : "Card/Opponent/Button_Unlike";

        _s.Click(panel, first);
        _s.Click(panel, other);
        _s.Click(panel, first);

        Assert.Single(_s.EventNames, e => e.StartsWith("thumb_", StringComparison.Ordinal));
        Assert.Contains(logged, _s.EventNames);
        // The feedback differs by panel: a dislike dims its button to half on both, a like dims it
        // on the loss panel but fires the Up trigger on the win panel.
        if (logged == "thumb_down") Assert.Equal(0.5f, panel.CGUnlike.Alpha);
        else if (panel is BattleWinPanel win) Assert.Equal(["Up"], win.AnimtorLike.TriggerHistory);
        else Assert.Equal(0.5f, ((BattleOverPanel)panel).CGLike.Alpha);

        // Showing the panel again restores the buttons and allows one more vote, which makes two
        // logged in total.
        _s.Manager.HidePanel(panel.PanelName);
        _s.Manager.ShowPanel(panel.PanelName);
        Assert.Equal(1f, panel.CGUnlike.Alpha);
        _s.Click(panel, other);
        Assert.Equal(2, _s.EventNames.Count(e => e.StartsWith("thumb_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Draws 0 and 6 give a thumb up, 7 gives a thumb down and 9 gives no reaction.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(6, true, false)]
    [InlineData(7, false, true)]
    [InlineData(9, false, false)]
    public void Reaction_ComesThreeSecondsAfterTheShowing_EvenWhenThePanelWasClosed(int draw, bool up, bool down)
    {
        var panel = Finish(BattleOverType.AIComplete);
        // Scripted after Finish, so that the battle's own draws do not use it up.
        _s.Random.Script(draw);
        _s.Wait(2.9f);
        Assert.Equal((false, false), (panel.GoThumbUp.ActiveSelf, panel.GoThumbDown.ActiveSelf));
        // Closed 0.1 s before the reaction is due, to show that hiding the panel does not cancel
        // the delay.
        _s.Manager.HidePanel(UIConst.BattleOverPanel);

        _s.Wait(0.2f);

        Assert.Equal((up, down), (panel.GoThumbUp.ActiveSelf, panel.GoThumbDown.ActiveSelf));
    }

    [Fact]
    public void TheFifthBattleOfTheDay_OpensTheLeaderboardOnceThatDay()
    {
        _s.Pass(TimeSpan.FromDays(2));
        // Four battles already counted make the next one the fifth; this is set after the clock
        // moves, so the count belongs to the new day.
        _s.Battle.PlayCountDaily = 4;
        Finish(BattleOverType.AIComplete);
        Assert.True(_s.Showing(UIConst.LeaderboardPanel));
        Assert.True(_s.Battle.ShowedLeaderboard);
        _s.Manager.HidePanel(UIConst.LeaderboardPanel);
        _s.Manager.HidePanel(UIConst.BattleOverPanel);

        // Frames leave the clock alone, so this battle falls on the same day, and the
        // ShowedLeaderboard flag keeps the board closed.
        Finish(BattleOverType.AIComplete);

        Assert.False(_s.Showing(UIConst.LeaderboardPanel));
    }

    [Fact]
    public void AWinWithTheDailyGiftDue_OpensTheGift_AndAsksForARatingOnlyWhenItCloses()
    {
        // The fixture puts the player on the first day, when neither gift nor rating follows a
        // win; three days back lifts that.
        _s.Player.FirstDateTime = _s.Now.AddDays(-3);
        _s.Player.ShowDailyReward = true;
        _s.Player.PlayCountToday = 2;

        Finish(BattleOverType.Complete);
        Assert.True(_s.Showing(UIConst.DailyRewardPanel));
        Assert.False(_s.Showing(UIConst.NewRatePanel));
        // Opening the gift already clears the flag, before the gift panel is closed.
        Assert.False(_s.Player.ShowDailyReward);

        // Closing the gift is what brings up the rating prompt, so the two are never on screen
        // together here.
        _s.Manager.HidePanel(UIConst.DailyRewardPanel);

        Assert.True(_s.Showing(UIConst.NewRatePanel));
        Assert.Equal(1, _s.Player.RateCount);
    }

    [Fact]
    public void ALoss_OffersNeitherTheGiftNorARating()
    {
        // The same player age and due gift as for the win, so the loss is what holds both panels
        // back.
        _s.Player.FirstDateTime = _s.Now.AddDays(-3);
        _s.Player.ShowDailyReward = true;

        Finish(BattleOverType.AIComplete);

        Assert.False(_s.Showing(UIConst.DailyRewardPanel));
        Assert.False(_s.Showing(UIConst.NewRatePanel));
    }
}
