using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Battle;

[Collection(ProcessWideShellState.Name)]
public sealed class TicketOfferTests : IDisposable
{
    private readonly BattleScreens s = new();

    public TicketOfferTests()
    {
        s.Battle.Tickets = 0;
        s.Battle.TicketRecoveryTime = s.Now.AddMinutes(10);
        s.Ads.SetReady(AdFormat.Rewarded, true);
    }

    public void Dispose() => s.Dispose();

    private void WatchToTheEnd()
    {
        s.Ads.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        s.Ads.Of(AdFormat.Rewarded).Hidden!("rewarded");
    }

    [Theory]
    [InlineData(UIConst.GetMoreTicketsPanel, "Card/m_RvButton", false)]
    [InlineData(UIConst.ExitBattleTicketsPanel, "Card/Button_Rv", true)]
    public void AWatchedAdvert_GivesThreeTickets_TheOfferAfterLeavingTheTabStaysOpen(string panelName, string button, bool staysOpen)
    {
        var panel = s.Show<BasePanel>(panelName);

        s.Click(panel, button);
        Assert.Contains("RV_ticket", s.EventNames);
        WatchToTheEnd();

        Assert.Equal((3, staysOpen), (s.Battle.Tickets, panel.IsShow));
    }

    [Theory]
    [InlineData(UIConst.GetMoreTicketsPanel, "Card/m_RvButton")]
    [InlineData(UIConst.ExitBattleTicketsPanel, "Card/Button_Rv")]
    public void AnAdvertClosedEarly_GivesNothing(string panelName, string button)
    {
        var panel = s.Show<BasePanel>(panelName);

        s.Click(panel, button);
        s.Ads.Of(AdFormat.Rewarded).Hidden!("rewarded");

        Assert.Equal((0, true), (s.Battle.Tickets, panel.IsShow));
        s.Click(panel, "Card/Button_Close");
        Assert.False(panel.IsShow);
    }

    [Theory]
    [InlineData(12, 0, "No.12", "You have won 0 battle this season. Get 3 tickets and keep climbing!")]
    [InlineData(31, 1, "30+", "You have won 1 battle this season. Get 3 tickets and keep climbing!")]
    [InlineData(101, 2, "100+", "You have won 2 battles this season. Get 3 tickets and keep climbing!")]
    [InlineData(1001, 5, "1k+", "You have won 5 battles this season. Get 3 tickets and keep climbing!")]
    public void OfferAfterLeavingTheTab_RemindsOfTheSeasonsStanding(int ranking, int wins, string rank, string text)
    {
        (s.Battle.Ranking, s.Battle.Wins, s.Battle.Level, s.Battle.SeasonTrophyCount, s.Battle.Avatar) = (ranking, wins, 6, 480, 8);
        s.Shell.Platform.Country = "BRA";

        var panel = s.Show<ExitBattleTicketPanel>(UIConst.ExitBattleTicketsPanel);

        Assert.Equal((rank, text), (panel.Text_Rank.Content, panel.Text_Desc.Content));
        Assert.Equal(("LV 6", "480"), (panel.Text_Level.Content, panel.Text_Trophy.Content));
        Assert.Equal(("Sprite/Avatar/Avatar8", "Sprite/FlagAll/BRA"), (s.Sprite(panel.Image_Avatar), s.Sprite(panel.Image_Flag)));
    }
}
