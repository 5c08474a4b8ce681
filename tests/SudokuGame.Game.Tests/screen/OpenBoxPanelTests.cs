/*
 * Covers the reward box from its timed opening to the grant, whether by a plain claim for one of
 * each gift or by a watched advert for three. Tests open the box through Open or OpenAndWait, then
 * use the buttons and compare the player's stocks, which begin at 1 auto note, 2 hints and 3
 * tickets. The opening runs on a clock: the gift and the advert button come first and the claim
 * button about two seconds later, so a test that clicks has to wait for them. A box can be
 * collected once, by either way.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class OpenBoxPanelTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the test of the drawn reward replaces it with a harness that has a
    /// fixed die.
    /// </summary>
    private RewardPanelHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// A negative position shows the panel without a parameter, and a close callback given with it
    /// is then dropped.
    /// </summary>
    private OpenBoxPanel Open(int position = -1, Action? close = null) =>
        _h.Show<OpenBoxPanel>(UIConst.OpenBoxPanel, position < 0 ? null : new OpenBoxPanelParam(position, close));

    /// <summary>Lets the box open and the claim button come (2.67 s after the showing).</summary>
    private OpenBoxPanel OpenAndWait(int position = -1, Action? close = null)
    {
        var panel = Open(position, close);
        _h.Wait(2.8f);
        return panel;
    }

    /// <summary>
    /// Asks for the state in the hierarchy, so a button under a hidden parent counts as not shown.
    /// </summary>
    private static bool Shows(Button button) => button.Node.ActiveInHierarchy;

    [Fact]
    public void DailyChallengeBox_HoldsAllThreeWithoutRibbon_AndAClaimGivesOneOfEachStoredAtOnce()
    {
        var panel = OpenAndWait(OpenBoxPanelParam.DailyChallenge);

        Assert.Equal([RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets], panel.Rewards);
        Assert.False(panel.Ribbon.ActiveSelf);
        Assert.Equal("Here is your reward!", panel.TextTips.Content);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(panel.TfGifts.GetChild(i).ActiveSelf));
        _h.Click(panel.ButtonClaim.Node);

        // One of each on top of 1, 2 and 3, in the order auto notes, hints, tickets. Nothing is
        // waited for after the click, so the grant must not depend on the flight of the gifts.
        Assert.Equal((2, 3, 4), _h.Stocks);
        Assert.Equal((2, 3, 4), _h.Stored);
        Assert.Contains(EventConst.click_claim, _h.Events);
    }

    /// <summary>
    /// The cases sit on the borders of the draw: 0 and 1 give auto notes, 2 to 5 hints, 6 to 9
    /// tickets.
    /// </summary>
    [Theory]
    [InlineData(0, RewardKind.AutoNotes)]
    [InlineData(1, RewardKind.AutoNotes)]
    [InlineData(2, RewardKind.Hints)]
    [InlineData(5, RewardKind.Hints)]
    [InlineData(6, RewardKind.Tickets)]
    [InlineData(9, RewardKind.Tickets)]
    public void ClassicBox_DrawsOneRewardFromADie_TwoInTenNotesFourHintsFourTickets(int die, RewardKind expected)
    {
        // The first harness goes before the second is built, since both use the same process-wide
        // state; Dispose then releases the second.
        _h.Dispose();
        _h = new RewardPanelHarness(new FixedRandom(die));
        var panel = Open();

        Assert.Equal([expected], panel.Rewards);
        Assert.True(panel.Ribbon.ActiveSelf);
    }

    [Theory]
    [InlineData(OpenBoxPanelParam.Classic, 1, "You won 1 game today!")]
    [InlineData(OpenBoxPanelParam.Classic, 5, "You won 5 games today!")]
    [InlineData(OpenBoxPanelParam.Tour, 5, "Here is your reward!")]
    public void Title_CountsTheDaysWins_OrGreetsTheTourBox(int position, int wins, string title)
    {
        // Set before the box is opened, because the title is read right after the showing. One win
        // also takes the singular "game".
        _h.Shell.Player.TodayCompleteCount = wins;
        Assert.Equal(title, Open(position).TextTips.Content);
    }

    [Fact]
    public void Opening_ShowsTheGiftAndTheAdvertAfterTwoThirdsOfASecond_AndTheClaimTwoSecondsLater()
    {
        var sounds = new List<string>();
        _h.Shell.Game.RegisterEvent<PlaySoundEvent>(e => sounds.Add(e.AudioName));
        var panel = Open();
        // The gift nodes are ordered by RewardKind, so the kind's number is also the child's
        // index.
        var gift = panel.TfGifts.GetChild((int)panel.Rewards[0]);
        _h.Wait(0.6f);
        Assert.Equal((false, false, false), (gift.ActiveSelf, Shows(panel.ButtonCollect), Shows(panel.ButtonClaim)));
        Assert.Empty(sounds);

        _h.Wait(0.1f);
        Assert.Equal((true, true, false), (gift.ActiveSelf, Shows(panel.ButtonCollect), Shows(panel.ButtonClaim)));
        Assert.Equal([AudioConst.OpenBox], sounds);
        // The waits add up to 2.6 s here, just short of the claim button's 2.67 s, and to 2.8 s
        // after the next one.
        _h.Wait(1.9f);
        Assert.False(Shows(panel.ButtonClaim));
        _h.Wait(0.2f);
        Assert.True(Shows(panel.ButtonClaim));
    }

    [Theory]
    [InlineData(OpenBoxPanelParam.Classic, "RV_openbox")]
    [InlineData(OpenBoxPanelParam.DailyChallenge, "RV_daily_box")]
    [InlineData(OpenBoxPanelParam.Tour, "RV_trip_box")]
    public void AdvertWatchedToTheEnd_GivesThreeOfEveryGift_UnderThePlacementOfTheBox(int position, string placement)
    {
        var panel = OpenAndWait(position);
        // Read just before the advert, so the check is on what it adds: a box with hints goes from
        // (1, 2, 3) to (1, 5, 3).
        var before = _h.Stocks;
        _h.Click(panel.ButtonCollect.Node);
        // The placement is logged by the click, before the advert has been watched.
        Assert.Contains(placement, _h.Events);

        _h.WatchAdvert();

        var gained = panel.Rewards.Count == 3 ? (3, 3, 3) : panel.Rewards[0] switch
        {
            RewardKind.AutoNotes => (3, 0, 0),
            RewardKind.Hints => (0, 3, 0),
            _ => (0, 0, 3),
        };
        Assert.Equal((before.AutoNotes + gained.Item1, before.Hints + gained.Item2, before.Tickets + gained.Item3), _h.Stocks);
        Assert.True(panel.Collected);
    }

    [Fact]
    public void AdvertClosedEarly_GivesNothing_AndBothChoicesStay()
    {
        var panel = OpenAndWait();
        _h.Click(panel.ButtonCollect.Node);
        _h.CloseAdvert();

        Assert.Equal((1, 2, 3), _h.Stocks);
        Assert.Equal((false, true, true), (panel.Collected, Shows(panel.ButtonCollect), Shows(panel.ButtonClaim)));
        _h.Click(panel.ButtonClaim.Node);
        // The stocks begin at 1 + 2 + 3 = 6, and the sum is compared because the drawn reward may
        // be any of the three kinds.
        Assert.Equal(7, _h.Stocks.AutoNotes + _h.Stocks.Hints + _h.Stocks.Tickets);
    }

    [Fact]
    public void AfterCollecting_NeitherAnotherClaimNorALateAdvertRewardGrantsAgain()
    {
        var panel = OpenAndWait(OpenBoxPanelParam.DailyChallenge);
        // Starts an advert and then claims before it ends. The claim closes the matter: the late
        // reward and the two further calls must leave one of each, not three more.
        panel.ClickCollectX3();
        panel.ClickClaim();
        _h.WatchAdvert();
        panel.ClickClaim();
        panel.ClickCollectX3();

        Assert.Equal((2, 3, 4), _h.Stocks);
    }

    [Fact]
    public void Claim_FliesTheGiftsToTheCounters_ThenHidesOnceAndRunsTheOpenersStepAndTheCloseCallbackOnce()
    {
        int chained = 0, closed = 0;
        var panel = OpenAndWait(OpenBoxPanelParam.DailyChallenge, () => closed++);
        panel.HideCallback(() => chained++);
        _h.Click(panel.ButtonClaim.Node);
        // The counter still shows the old number although the stock has already grown; it catches
        // up when the gifts arrive.
        Assert.Equal("1", panel.TextAutoNotes.Content);

        _h.Wait(0.4f);
        Assert.True(panel.IsShow);
        // The three gifts and three more that fly to the counters; the flying ones must be gone by
        // the end, leaving 3.
        Assert.Equal(6, panel.TfGifts.ChildCount);
        _h.Wait(0.2f);

        Assert.Equal((false, 1, 1), (panel.IsShow, chained, closed));
        Assert.Equal(("2", "3", "4"), (panel.TextAutoNotes.Content, panel.TextHints.Content, panel.TextTickets.Content));
        Assert.Equal(3, panel.TfGifts.ChildCount);
        // Hiding a panel that is already hidden must not run the close callback a second time.
        _h.Manager.HidePanel(UIConst.OpenBoxPanel);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TourClaim_LogsTheTripBoxClaim()
    {
        var panel = OpenAndWait(OpenBoxPanelParam.Tour);
        _h.Click(panel.ButtonClaim.Node);
        Assert.Contains(EventConst.claim_trip_box, _h.Events);
        // The tour box logs its own claim event in place of the common one, not beside it.
        Assert.DoesNotContain(EventConst.click_claim, _h.Events);
    }

    [Fact]
    public void BackKey_LeavesTheBoxOpen()
    {
        OpenAndWait();
        // The box is fully open at this point, so it is not the opening animation that keeps the
        // back key from closing it.
        _h.PressBack();
        Assert.True(_h.Manager.IsPanelShowing(UIConst.OpenBoxPanel));
    }
}
