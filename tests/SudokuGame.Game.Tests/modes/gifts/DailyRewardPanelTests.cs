/*
 * Plays the daily gift panel, where the first of three boxes is free and the others each cost a
 * rewarded advert. The opened rewards are then taken once, either single by the claim button or
 * tripled after one more advert. The constructor shows the panel on a harness holding 1 auto note,
 * 2 hints and 3 tickets, with dice the tests can script. Tests drive it by clicks, adverts watched
 * or closed early, and waits, then compare stocks, logged events and the visible buttons.
 */
using SudokuGame.Game.Modes.Gifts;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Screen;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Gifts;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class DailyRewardPanelTests : IDisposable
{
    /// <summary>
    /// Handed to the harness before the panel is shown, yet scripted later inside a test: the rolls
    /// are needed only when boxes open.
    /// </summary>
    private readonly ScriptedRandom _dice = new();
    private readonly RewardPanelHarness _h;
    private readonly DailyRewardPanel _panel;

    public DailyRewardPanelTests()
    {
        _h = new RewardPanelHarness(_dice);
        _panel = _h.Show<DailyRewardPanel>(UIConst.DailyRewardPanel);
    }

    public void Dispose() => _h.Dispose();

    private void Tap(int box) => _h.Click(_panel.RewardBoxes[box].Node);

    /// <summary>
    /// Counts how often an advert was asked for under this placement, whether or not it was watched
    /// to the end.
    /// </summary>
    private int Placements(string placement) => _h.Events.Count(e => e == placement);

    [Fact]
    public void FirstTap_OpensThatBoxFree_MarksTheOthersForAdverts_AndOffersTheClaimASecondLater()
    {
        Tap(1);

        Assert.Equal([1], _panel.RewardedBoxIndexes);
        Assert.False(_panel.IsFree);
        Assert.Equal([true, false, true], _panel.RewardBoxes.Select(b => b.IconRv.ActiveSelf));
        Assert.Equal((true, false, true), (_panel.ButtonRV.Node.ActiveSelf, _panel.ButtonClaim.Node.ActiveSelf, _panel.TextTap.Node.ActiveSelf));
        Assert.Equal(1, _h.Events.Count(e => e == EventConst.free_dailygift));
        // The free box must not count as a watched advert.
        Assert.DoesNotContain(EventConst.RV_times, _h.Events);

        _h.Wait(1.05f);
        Assert.Equal((true, false), (_panel.ButtonClaim.Node.ActiveSelf, _panel.TextTap.Node.ActiveSelf));
    }

    [Fact]
    public void FurtherBoxes_OpenOnlyAfterAnAdvert_TheSecondUnderPlacementOneTheThirdUnderTwo()
    {
        Tap(0);
        // Tapping an opened box again does nothing: the next asserts find one advert request,
        // which belongs to box 2.
        Tap(0);
        Tap(2);
        Assert.Equal(1, Placements(EventConst.RV_dailygift_1));
        // An advert closed early opens nothing, so the retry below uses placement one again. The
        // placement follows the number of opened boxes, not the box tapped.
        _h.CloseAdvert();
        Assert.Equal([0], _panel.RewardedBoxIndexes);

        Tap(2);
        Assert.Equal(2, Placements(EventConst.RV_dailygift_1));
        _h.WatchAdvert();
        Assert.Equal([0, 2], _panel.RewardedBoxIndexes);
        Assert.False(_panel.RewardBoxes[2].IconRv.ActiveSelf);

        Tap(1);
        Assert.Equal(1, Placements(EventConst.RV_dailygift_2));
        _h.WatchAdvert();
        Assert.Equal([0, 2, 1], _panel.RewardedBoxIndexes);
        Assert.Equal(1, _h.Events.Count(e => e == EventConst.free_dailygift));
    }

    [Fact]
    public void TripleClaimOfHintsHintsAndTickets_AddsSixHintsAndThreeTickets_StoredAtOnce()
    {
        // Rolls of 2 and 5 give hints and 6 gives tickets.
        _dice.Script(2, 5, 6);
        Tap(0);
        Tap(1);
        _h.WatchAdvert();
        Tap(2);
        _h.WatchAdvert();
        _h.Click(_panel.ButtonRV.Node);
        Assert.Contains(EventConst.RV_dailygiftX2, _h.Events);
        _h.WatchAdvert();

        Assert.Equal([RewardKind.Hints, RewardKind.Hints, RewardKind.Tickets], _panel.RewardBoxes.Select(b => b.RewardIndex));
        // Two hint boxes times three add 6 to the 2 hints, and one ticket box adds 3 to the 3
        // tickets; the single auto note stays.
        Assert.Equal((1, 8, 6), _h.Stocks);
        Assert.Equal((1, 8, 6), _h.Stored);
    }

    [Fact]
    public void Claim_AddsOneOfTheFreeBoxsReward_FliesIt_AndHidesOneSecondAfterItLands()
    {
        // A roll of 0 gives auto notes.
        _dice.Script(0);
        var chained = 0;
        _panel.HideCallback(() => chained++);
        Tap(2);
        _h.Wait(1.1f);
        _h.Click(_panel.ButtonClaim.Node);
        // The stock changes at the click, while the counter keeps showing 1 until the icon lands.
        Assert.Equal((2, 2, 3), _h.Stocks);
        Assert.Contains(EventConst.claim_dailygift, _h.Events);
        Assert.True(_panel.Blocker.ActiveSelf);
        Assert.Equal("1", _panel.TextAutoNotes.Content);

        _h.Wait(0.55f);
        Assert.Equal("2", _panel.TextAutoNotes.Content);
        // 1.45 seconds after the claim the panel is still up; by 1.6 it is hidden and the callback
        // has run once.
        _h.Wait(0.9f);
        Assert.True(_panel.IsShow);
        _h.Wait(0.15f);
        Assert.Equal((false, 1), (_panel.IsShow, chained));
    }

    [Fact]
    public void AfterAClaim_NoFurtherTapOrClaimGrantsMore_EvenWhenTheTripleClaimsAdvertClosesAfterItsReward()
    {
        Tap(0);
        _h.Wait(1.1f);
        // Calling the handlers directly passes by the blocker and the button states, so here the
        // panel's own state has to refuse further claims.
        _panel.ClickRv();
        _h.WatchAdvert();
        // The advert's closing must not lift the blocker once its reward has been given.
        Assert.True(_panel.Blocker.ActiveSelf);
        var after = _h.Stocks;

        _panel.ClickClaim();
        _panel.ClickRv();
        _panel.ClickBox(1);
        Assert.Equal(after, _h.Stocks);
        Assert.Equal(1, _h.Events.Count(e => e == EventConst.RV_dailygiftX2));
        Assert.Equal(0, Placements(EventConst.RV_dailygift_1));
    }

    [Fact]
    public void TripleClaimAdvertClosedEarly_LiftsTheBlocker_AndBothClaimsStayUsable()
    {
        Tap(0);
        _h.Wait(1.1f);
        _h.Click(_panel.ButtonRV.Node);
        Assert.True(_panel.Blocker.ActiveSelf);
        _h.CloseAdvert();

        Assert.False(_panel.Blocker.ActiveSelf);
        // The dice are not scripted here, so the kind of reward is open and the sum is compared: 1
        // + 2 + 3 is 6 before the claim and 7 after it.
        Assert.Equal(6, _h.Stocks.AutoNotes + _h.Stocks.Hints + _h.Stocks.Tickets);
        _h.Click(_panel.ButtonClaim.Node);
        Assert.Equal(7, _h.Stocks.AutoNotes + _h.Stocks.Hints + _h.Stocks.Tickets);
    }

    [Fact]
    public void TripleClaimWithNoAdvertReady_SaysSoAndLeavesTheClaimsUsable()
    {
        Tap(0);
        _h.Wait(1.1f);
        // With no advert ready the click shows the warning panel instead, and the blocker must not
        // stay up, or the plain claim could not be clicked.
        _h.Sdk.SetReady(AdFormat.Rewarded, false);
        _h.Click(_panel.ButtonRV.Node);

        Assert.True(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.False(_panel.Blocker.ActiveSelf);
        _h.Click(_panel.ButtonClaim.Node);
        Assert.Equal(7, _h.Stocks.AutoNotes + _h.Stocks.Hints + _h.Stocks.Tickets);
    }

    [Fact]
    public void BackKey_IsIgnored_AndAShowingStartsAfresh()
    {
        Tap(1);
        _h.PressBack();
        Assert.True(_panel.IsShow);

        // Hidden through the manager because the back key does not close it; the new showing must
        // clear the box opened above.
        _h.Manager.HidePanel(UIConst.DailyRewardPanel);
        _h.Show<DailyRewardPanel>(UIConst.DailyRewardPanel);
        Assert.Equal((true, 0), (_panel.IsFree, _panel.RewardedBoxIndexes.Count));
        Assert.Equal((false, false, true), (_panel.ButtonRV.Node.ActiveSelf, _panel.ButtonClaim.Node.ActiveSelf, _panel.TextTap.Node.ActiveSelf));
        Assert.All(_panel.RewardBoxes, b => Assert.False(b.IconRv.ActiveSelf));
    }
}
