using SudokuGame.Game.Modes.Gifts;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Screen;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Gifts;

[Collection(ProcessWideShellState.Name)]
public class DailyRewardPanelTests : IDisposable
{
    private readonly ScriptedRandom dice = new();
    private readonly RewardPanelHarness h;
    private readonly DailyRewardPanel panel;

    public DailyRewardPanelTests()
    {
        h = new RewardPanelHarness(dice);
        panel = h.Show<DailyRewardPanel>(UIConst.DailyRewardPanel);
    }

    public void Dispose() => h.Dispose();

    private void Tap(int box) => h.Click(panel.RewardBoxes[box].Node);

    private int Placements(string placement) => h.Events.Count(e => e == placement);

    [Fact]
    public void FirstTap_OpensThatBoxFree_MarksTheOthersForAdverts_AndOffersTheClaimASecondLater()
    {
        Tap(1);

        Assert.Equal([1], panel.RewardedBoxIndexes);
        Assert.False(panel.IsFree);
        Assert.Equal([true, false, true], panel.RewardBoxes.Select(b => b.IconRv.ActiveSelf));
        Assert.Equal((true, false, true), (panel.Button_RV.Node.ActiveSelf, panel.Button_Claim.Node.ActiveSelf, panel.Text_Tap.Node.ActiveSelf));
        Assert.Equal(1, h.Events.Count(e => e == EventConst.free_dailygift));
        Assert.DoesNotContain(EventConst.RV_times, h.Events);

        h.Wait(1.05f);
        Assert.Equal((true, false), (panel.Button_Claim.Node.ActiveSelf, panel.Text_Tap.Node.ActiveSelf));
    }

    [Fact]
    public void FurtherBoxes_OpenOnlyAfterAnAdvert_TheSecondUnderPlacementOneTheThirdUnderTwo()
    {
        Tap(0);
        Tap(0);
        Tap(2);
        Assert.Equal(1, Placements(EventConst.RV_dailygift_1));
        h.CloseAdvert();
        Assert.Equal([0], panel.RewardedBoxIndexes);

        Tap(2);
        Assert.Equal(2, Placements(EventConst.RV_dailygift_1));
        h.WatchAdvert();
        Assert.Equal([0, 2], panel.RewardedBoxIndexes);
        Assert.False(panel.RewardBoxes[2].IconRv.ActiveSelf);

        Tap(1);
        Assert.Equal(1, Placements(EventConst.RV_dailygift_2));
        h.WatchAdvert();
        Assert.Equal([0, 2, 1], panel.RewardedBoxIndexes);
        Assert.Equal(1, h.Events.Count(e => e == EventConst.free_dailygift));
    }

    [Fact]
    public void TripleClaimOfHintsHintsAndTickets_AddsSixHintsAndThreeTickets_StoredAtOnce()
    {
        dice.Script(2, 5, 6);
        Tap(0);
        Tap(1);
        h.WatchAdvert();
        Tap(2);
        h.WatchAdvert();
        h.Click(panel.Button_RV.Node);
        Assert.Contains(EventConst.RV_dailygiftX2, h.Events);
        h.WatchAdvert();

        Assert.Equal([RewardKind.Hints, RewardKind.Hints, RewardKind.Tickets], panel.RewardBoxes.Select(b => b.RewardIndex));
        Assert.Equal((1, 8, 6), h.Stocks);
        Assert.Equal((1, 8, 6), h.Stored);
    }

    [Fact]
    public void Claim_AddsOneOfTheFreeBoxsReward_FliesIt_AndHidesOneSecondAfterItLands()
    {
        dice.Script(0);
        var chained = 0;
        panel.HideCallback(() => chained++);
        Tap(2);
        h.Wait(1.1f);
        h.Click(panel.Button_Claim.Node);
        Assert.Equal((2, 2, 3), h.Stocks);
        Assert.Contains(EventConst.claim_dailygift, h.Events);
        Assert.True(panel.Blocker.ActiveSelf);
        Assert.Equal("1", panel.Text_AutoNotes.Content);

        h.Wait(0.55f);
        Assert.Equal("2", panel.Text_AutoNotes.Content);
        h.Wait(0.9f);
        Assert.True(panel.IsShow);
        h.Wait(0.15f);
        Assert.Equal((false, 1), (panel.IsShow, chained));
    }

    [Fact]
    public void AfterAClaim_NoFurtherTapOrClaimGrantsMore_EvenWhenTheTripleClaimsAdvertClosesAfterItsReward()
    {
        Tap(0);
        h.Wait(1.1f);
        panel.ClickRv();
        h.WatchAdvert();
        Assert.True(panel.Blocker.ActiveSelf);
        var after = h.Stocks;

        panel.ClickClaim();
        panel.ClickRv();
        panel.ClickBox(1);
        Assert.Equal(after, h.Stocks);
        Assert.Equal(1, h.Events.Count(e => e == EventConst.RV_dailygiftX2));
        Assert.Equal(0, Placements(EventConst.RV_dailygift_1));
    }

    [Fact]
    public void TripleClaimAdvertClosedEarly_LiftsTheBlocker_AndBothClaimsStayUsable()
    {
        Tap(0);
        h.Wait(1.1f);
        h.Click(panel.Button_RV.Node);
        Assert.True(panel.Blocker.ActiveSelf);
        h.CloseAdvert();

        Assert.False(panel.Blocker.ActiveSelf);
        Assert.Equal(6, h.Stocks.AutoNotes + h.Stocks.Hints + h.Stocks.Tickets);
        h.Click(panel.Button_Claim.Node);
        Assert.Equal(7, h.Stocks.AutoNotes + h.Stocks.Hints + h.Stocks.Tickets);
    }

    [Fact]
    public void TripleClaimWithNoAdvertReady_SaysSoAndLeavesTheClaimsUsable()
    {
        Tap(0);
        h.Wait(1.1f);
        h.Sdk.SetReady(AdFormat.Rewarded, false);
        h.Click(panel.Button_RV.Node);

        Assert.True(h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.False(panel.Blocker.ActiveSelf);
        h.Click(panel.Button_Claim.Node);
        Assert.Equal(7, h.Stocks.AutoNotes + h.Stocks.Hints + h.Stocks.Tickets);
    }

    [Fact]
    public void BackKey_IsIgnored_AndAShowingStartsAfresh()
    {
        Tap(1);
        h.PressBack();
        Assert.True(panel.IsShow);

        h.Manager.HidePanel(UIConst.DailyRewardPanel);
        h.Show<DailyRewardPanel>(UIConst.DailyRewardPanel);
        Assert.Equal((true, 0), (panel.IsFree, panel.RewardedBoxIndexes.Count));
        Assert.Equal((false, false, true), (panel.Button_RV.Node.ActiveSelf, panel.Button_Claim.Node.ActiveSelf, panel.Text_Tap.Node.ActiveSelf));
        Assert.All(panel.RewardBoxes, b => Assert.False(b.IconRv.ActiveSelf));
    }
}
