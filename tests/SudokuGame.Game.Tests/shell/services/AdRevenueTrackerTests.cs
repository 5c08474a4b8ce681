using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Shell.Services;

[Collection(ProcessWideShellState.Name)]
public class AdRevenueTrackerTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly AdRevenueTracker tracker;

    public AdRevenueTrackerTests()
    {
        tracker = new AdRevenueTracker(h.Game.GetUtility<IStorageUtility>());
        h.Player.FirstDateTime = h.Environment.Now;
    }

    public void Dispose() => h.Dispose();

    private List<string> Paid(double revenue, string format = "REWARDED", int days = 0)
    {
        var before = h.EventNames.Count;
        tracker.AdRevenueHandler(revenue, "Net", format, h.Player, h.Environment.Now.AddDays(days));
        return h.EventNames.Skip(before).ToList();
    }

    [Fact]
    public void ThreeSmallImpressions_TheThirdCrossesTheCentAndTheTotalStartsAgain()
    {
        Assert.DoesNotContain(EventConst.Total_Ads_Revenue_001, Paid(0.004, "BANNER"));
        Assert.DoesNotContain(EventConst.Total_Ads_Revenue_001, Paid(0.004, "BANNER"));
        Assert.Contains(EventConst.Total_Ads_Revenue_001, Paid(0.004, "BANNER"));
        var cent = h.Analytics.Backend.Events.Single(e => e.Name == EventConst.Total_Ads_Revenue_001).Parameters!;
        Assert.Equal((0.004, "USD"), (cent[1].DoubleValue, cent[2].StringValue));
        Assert.Equal(0, tracker.totalAdsRevenue);
    }

    [Fact]
    public void SevenDayTotal_OneImpressionCanCrossSeveralAmounts_AndNothingCountsAfterSevenDays()
    {
        Assert.Equal([EventConst.Ads_Revenue_7Days1], Paid(1.2, "BANNER").Where(n => n.StartsWith("Ads_Revenue", StringComparison.Ordinal)));
        Assert.Equal([EventConst.Ads_Revenue_7Days2, EventConst.Ads_Revenue_7Days3], Paid(0.9, "BANNER").Where(n => n.StartsWith("Ads_Revenue", StringComparison.Ordinal)));
        var total = tracker.totalAdsRevenueIn7Days;
        tracker.AdRevenueHandler(0.5, "Net", "BANNER", h.Player, h.Player.FirstDateTime.AddDays(7).AddMinutes(1));
        Assert.Equal(total, tracker.totalAdsRevenueIn7Days);
    }

    [Fact]
    public void DailyThresholds_AtMostOnePerImpression_TheSkippedOnesFollowAtTheNextImpressions()
    {
        Paid(0.2, "BANNER");
        Assert.Equal([EventConst.AdLTV_OneDay_Top50Percent], Paid(0.4, "BANNER").Where(n => n.StartsWith("AdLTV", StringComparison.Ordinal)));
        Assert.Equal([EventConst.AdLTV_OneDay_Top40Percent], Paid(0.001, "BANNER").Where(n => n.StartsWith("AdLTV", StringComparison.Ordinal)));
        Assert.Equal([EventConst.AdLTV_OneDay_Top30Percent], Paid(0.001, "BANNER").Where(n => n.StartsWith("AdLTV", StringComparison.Ordinal)));
        Assert.DoesNotContain(Paid(0.001, "BANNER"), n => n.StartsWith("AdLTV", StringComparison.Ordinal));
    }

    [Fact]
    public void FormatEvents_TheFirstTenOfADayOneByOne_ThenOnlyTheRevenue_AndNoneForOtherFormats()
    {
        for (var i = 0; i < 10; i++) Assert.Contains(EventConst.rv_value, Paid(0.0001));
        Assert.Equal([EventConst.Ad_Impression_Revenue, EventConst.ad_revenue], Paid(0.0001));
        Assert.Equal([EventConst.Ad_Impression_Revenue, EventConst.inter_value, EventConst.ad_revenue], Paid(0.0001, "INTER"));
        Assert.Equal([EventConst.Ad_Impression_Revenue], Paid(0.0001, "BANNER"));
        var revenue = h.Analytics.Backend.Events[^2].Parameters!;
        Assert.Equal(["groupId", "value", "adFormat", "login_days", "lt_round"], revenue.Select(p => p.Name));
    }

    [Fact]
    public void LoadedAdverts_KeepTheDaysHighestAndStoreOnlyARaise()
    {
        tracker.RewardedAdLoaded(0.03);
        Assert.Equal(0.03, h.Store.Read<AdMaxRevenue>(AdRevenueTracker.SAVE_KEY_RV_MAX_REVENUE)!.Revenue2);
        h.Store.Delete(AdRevenueTracker.SAVE_KEY_RV_MAX_REVENUE);
        tracker.RewardedAdLoaded(0.02);
        Assert.False(h.Store.KeyExists(AdRevenueTracker.SAVE_KEY_RV_MAX_REVENUE));
        Assert.Equal(0.03, tracker.rvMaxRevenue.Revenue2);
    }

    [Fact]
    public void StoreThenLoad_BringsBackEveryCounterAsFloats()
    {
        Paid(0.02);
        Paid(0.012, "INTER");
        tracker.Store();
        var again = new AdRevenueTracker(h.Game.GetUtility<IStorageUtility>());
        again.Load();
        Assert.Equal((float)tracker.dailyAdsRevenue, (float)again.dailyAdsRevenue);
        Assert.Equal(tracker.Accumulators.Select(a => (float)a), again.Accumulators.Select(a => (float)a));
        Assert.Equal((1, 1), (again._dailyRvCount, again._dailyInterCount));
        Assert.Equal(typeof(AdMaxRevenue), again.rvMaxRevenue.GetType());
    }
}
