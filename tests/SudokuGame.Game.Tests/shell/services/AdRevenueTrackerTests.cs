/*
 * Checks how ad revenue adds up into totals and which analytics events an impression raises. Tests
 * feed impressions to their own tracker, mostly through Paid, which returns the names logged
 * during that one call. The tracker keeps its sums between calls, so the size and order of the
 * payments within a test matter. Other tests cover the highest value of a loaded ad and a round
 * trip through storage.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Services;

namespace SudokuGame.Game.Tests.Shell.Services;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class AdRevenueTrackerTests : IDisposable
{
    private readonly ShellHarness _h = new();
    private readonly AdRevenueTracker _tracker;

    public AdRevenueTrackerTests()
    {
        // The tracker shares the harness's storage, so tests can look up or delete what it saved
        // through _h.Store.
        _tracker = new AdRevenueTracker(_h.Game.GetUtility<IStorageUtility>(), _h.Environment.EventParams);
        // Puts the first launch at the harness's present time, so an impression with days = 0
        // falls on day one and inside the seven-day window.
        _h.Player.FirstDateTime = _h.Environment.Now;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Skips the events logged before the call, so earlier payments do not leak into the result.
    /// The days argument moves the impression's time forward from now.
    /// </summary>
    private List<string> Paid(double revenue, string format = "REWARDED", int days = 0)
    {
        var before = _h.EventNames.Count;
        _tracker.AdRevenueHandler(revenue, "Net", format, _h.Player, _h.Environment.Now.AddDays(days));
        return _h.EventNames.Skip(before).ToList();
    }

    [Fact]
    public void ThreeSmallImpressions_TheThirdCrossesTheCentAndTheTotalStartsAgain()
    {
        // Two payments reach 0.008, below the cent; the third makes 0.012 and crosses it. The
        // event carries that last payment, 0.004, and not the sum, and the total returns to
        // exactly 0, so the extra 0.002 is not carried over.
        Assert.DoesNotContain(EventConst.Total_Ads_Revenue_001, Paid(0.004, "BANNER"));
        Assert.DoesNotContain(EventConst.Total_Ads_Revenue_001, Paid(0.004, "BANNER"));
        Assert.Contains(EventConst.Total_Ads_Revenue_001, Paid(0.004, "BANNER"));
        var cent = _h.Analytics.Backend.Events.Single(e => e.Name == EventConst.Total_Ads_Revenue_001).Parameters!;
        Assert.Equal((0.004, "USD"), (cent[1].DoubleValue, cent[2].StringValue));
        Assert.Equal(0, _tracker.totalAdsRevenue);
    }

    [Fact]
    public void SevenDayTotal_OneImpressionCanCrossSeveralAmounts_AndNothingCountsAfterSevenDays()
    {
        Assert.Equal([EventConst.Ads_Revenue_7Days1], Paid(1.2, "BANNER").Where(n => n.StartsWith("Ads_Revenue", StringComparison.Ordinal)));
        // The total goes from 1.2 to 2.1, which passes the second and the third amount in one
        // impression, so both events come from one call.
        Assert.Equal([EventConst.Ads_Revenue_7Days2, EventConst.Ads_Revenue_7Days3], Paid(0.9, "BANNER").Where(n => n.StartsWith("Ads_Revenue", StringComparison.Ordinal)));
        var total = _tracker.totalAdsRevenueIn7Days;
        // One minute past the seventh day: the seven-day total must stay as it was.
        _tracker.AdRevenueHandler(0.5, "Net", "BANNER", _h.Player, _h.Player.FirstDateTime.AddDays(7).AddMinutes(1));
        Assert.Equal(total, _tracker.totalAdsRevenueIn7Days);
    }

    [Fact]
    public void DailyThresholds_AtMostOnePerImpression_TheSkippedOnesFollowAtTheNextImpressions()
    {
        // The payment of 0.4 brings the day to 0.6 but reports one threshold. The two payments of
        // 0.001 hardly move the total, yet each brings out one more, until nothing is left to
        // report.
        Paid(0.2, "BANNER");
        Assert.Equal([EventConst.AdLTV_OneDay_Top50Percent], Paid(0.4, "BANNER").Where(n => n.StartsWith("AdLTV", StringComparison.Ordinal)));
        Assert.Equal([EventConst.AdLTV_OneDay_Top40Percent], Paid(0.001, "BANNER").Where(n => n.StartsWith("AdLTV", StringComparison.Ordinal)));
        Assert.Equal([EventConst.AdLTV_OneDay_Top30Percent], Paid(0.001, "BANNER").Where(n => n.StartsWith("AdLTV", StringComparison.Ordinal)));
        Assert.DoesNotContain(Paid(0.001, "BANNER"), n => n.StartsWith("AdLTV", StringComparison.Ordinal));
    }

    [Fact]
    public void FormatEvents_TheFirstTenOfADayOneByOne_ThenOnlyTheRevenue_AndNoneForOtherFormats()
    {
        // Paid uses the rewarded format by default, so this spends the day's ten single reports.
        // The eleventh call logs only the two revenue events, while the interstitial below still
        // gets its own.
        for (var i = 0; i < 10; i++) Assert.Contains(EventConst.rv_value, Paid(0.0001));
        Assert.Equal([EventConst.Ad_Impression_Revenue, EventConst.ad_revenue], Paid(0.0001));
        Assert.Equal([EventConst.Ad_Impression_Revenue, EventConst.inter_value, EventConst.ad_revenue], Paid(0.0001, "INTER"));
        Assert.Equal([EventConst.Ad_Impression_Revenue], Paid(0.0001, "BANNER"));
        // The banner call logged a single event, so the second from the end is the ad_revenue
        // event of the interstitial before it.
        var revenue = _h.Analytics.Backend.Events[^2].Parameters!;
        Assert.Equal(["groupId", "value", "adFormat", "login_days", "lt_round"], revenue.Select(p => p.Name));
    }

    [Fact]
    public void LoadedAdverts_KeepTheDaysHighestAndStoreOnlyARaise()
    {
        _tracker.RewardedAdLoaded(0.03);
        Assert.Equal(0.03, _h.Store.Read<AdMaxRevenue>(AdRevenueTracker.SAVE_KEY_RV_MAX_REVENUE)!.Revenue2);
        // Deleting the saved value makes a new write visible. 0.02 is below the 0.03 still held in
        // memory, so the key must stay absent.
        _h.Store.Delete(AdRevenueTracker.SAVE_KEY_RV_MAX_REVENUE);
        _tracker.RewardedAdLoaded(0.02);
        Assert.False(_h.Store.KeyExists(AdRevenueTracker.SAVE_KEY_RV_MAX_REVENUE));
        Assert.Equal(0.03, _tracker.rvMaxRevenue.Revenue2);
    }

    [Fact]
    public void StoreThenLoad_BringsBackEveryCounterAsFloats()
    {
        Paid(0.02);
        Paid(0.012, "INTER");
        _tracker.Store();
        var again = new AdRevenueTracker(_h.Game.GetUtility<IStorageUtility>(), _h.Environment.EventParams);
        again.Load();
        // The counters come back with float precision, so both sides are narrowed to float before
        // they are compared.
        Assert.Equal((float)_tracker.dailyAdsRevenue, (float)again.dailyAdsRevenue);
        Assert.Equal(_tracker.Accumulators.Select(a => (float)a), again.Accumulators.Select(a => (float)a));
        Assert.Equal((1, 1), (again._dailyRvCount, again._dailyInterCount));
        Assert.Equal(typeof(AdMaxRevenue), again.rvMaxRevenue.GetType());
    }
}
