/*
 * Checks the two panels that offer tickets for a rewarded advert. The constructor leaves the
 * player with no tickets, the next recovery ten minutes off and an advert ready, so a later ticket
 * count shows what the advert gave. Tests play the advert's part by raising its callbacks by hand:
 * reward then hidden for a full watch, hidden alone for an early close.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class TicketOfferTests : IDisposable
{
    private readonly BattleScreens _s = new();

    public TicketOfferTests()
    {
        _s.Battle.Tickets = 0;
        _s.Battle.TicketRecoveryTime = _s.Now.AddMinutes(10);
        _s.Ads.SetReady(AdFormat.Rewarded, true);
    }

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// The reward is reported before the advert is hidden; the early-close test differs in leaving
    /// the reward out.
    /// </summary>
    private void WatchToTheEnd()
    {
        _s.Ads.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        _s.Ads.Of(AdFormat.Rewarded).Hidden!("rewarded");
    }

    /// <summary>
    /// Both panels give three tickets, but the GetMoreTickets one closes itself afterwards while
    /// the other stays open.
    /// </summary>
    [Theory]
    [InlineData(UIConst.GetMoreTicketsPanel, "Card/m_RvButton", false)]
    [InlineData(UIConst.ExitBattleTicketsPanel, "Card/Button_Rv", true)]
    public void AWatchedAdvert_GivesThreeTickets_TheOfferAfterLeavingTheTabStaysOpen(string panelName, string button, bool staysOpen)
    {
        var panel = _s.Show<BasePanel>(panelName);

        _s.Click(panel, button);
        Assert.Contains("RV_ticket", _s.EventNames);
        WatchToTheEnd();

        Assert.Equal((3, staysOpen), (_s.Battle.Tickets, panel.IsShow));
    }

    [Theory]
    [InlineData(UIConst.GetMoreTicketsPanel, "Card/m_RvButton")]
    [InlineData(UIConst.ExitBattleTicketsPanel, "Card/Button_Rv")]
    public void AnAdvertClosedEarly_GivesNothing(string panelName, string button)
    {
        var panel = _s.Show<BasePanel>(panelName);

        _s.Click(panel, button);
        _s.Ads.Of(AdFormat.Rewarded).Hidden!("rewarded");

        Assert.Equal((0, true), (_s.Battle.Tickets, panel.IsShow));
        _s.Click(panel, "Card/Button_Close");
        Assert.False(panel.IsShow);
    }

    /// <summary>
    /// A place inside the top 30 is shown exactly; beyond it only the band passed is shown, so 31
    /// reads 30+ and 101 reads 100+. The text also changes with the count: 0 and 1 wins use a form
    /// that needs no plural.
    /// </summary>
    [Theory]
    [InlineData(12, 0, "No.12", "Battles won this season: 0. Get 3 tickets and keep climbing!")]
    [InlineData(31, 1, "30+", "Battles won this season: 1. Get 3 tickets and keep climbing!")]
    [InlineData(101, 2, "100+", "You have won 2 battles this season. Get 3 tickets and keep climbing!")]
    [InlineData(1001, 5, "1k+", "You have won 5 battles this season. Get 3 tickets and keep climbing!")]
    public void OfferAfterLeavingTheTab_RemindsOfTheSeasonsStanding(int ranking, int wins, string rank, string text)
    {
        (_s.Battle.Ranking, _s.Battle.Wins, _s.Battle.Level, _s.Battle.SeasonTrophyCount, _s.Battle.Avatar) = (ranking, wins, 6, 480, 8);
        _s.Shell.Platform.Country = "BRA";

        var panel = _s.Show<ExitBattleTicketPanel>(UIConst.ExitBattleTicketsPanel);

        Assert.Equal((rank, text), (panel.TextRank.Content, panel.TextDesc.Content));
        Assert.Equal(("LV 6", "480"), (panel.TextLevel.Content, panel.TextTrophy.Content));
        Assert.Equal(("Sprite/Avatar/Avatar8", "Sprite/FlagAll/BRA"), (_s.Sprite(panel.ImageAvatar), _s.Sprite(panel.ImageFlag)));
    }
}
