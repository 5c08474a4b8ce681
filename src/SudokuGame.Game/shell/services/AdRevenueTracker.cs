/*
 * Turns paid impressions into analytics events and keeps the sums and counts those events depend
 * on. Load restores the state and repairs it before use; AdRevenueHandler then changes it in
 * memory only, so its changes last beyond the session only once Store has run. The daily reset and
 * the loaded-advert methods write their own keys at once. The thresholds compare running sums with
 * fixed amounts, and what marks a threshold as passed differs: some sums restart at 0, the daily
 * one remembers the last threshold, and the seven-day one compares before and after.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Shell.Services;

/// <summary>
/// The entry object's advertising revenue counters: every paid impression is logged with its revenue, running totals log when
/// they cross fixed amounts, the first ten interstitial and rewarded impressions of a day are logged one by one, and per format
/// the highest revenue of a loaded advert is kept for the current and the previous day. Amounts are US dollars.
/// </summary>
public sealed class AdRevenueTracker(IStorageUtility storage, EventParamFactory eventParams)
{
    public const string SAVE_KEY_TOTAL_ADS_REVENUE = "total_ads_revenue";
    public const string SAVE_KEY_TOTAL_ADS_REVENUE003 = "total_ads_revenue003";
    public const string SAVE_KEY_TOTAL_ADS_REVENUE005 = "total_ads_revenue005";
    public const string SAVE_KEY_TOTAL_ADS_REVENUE008 = "total_ads_revenue008";
    public const string SAVE_KEY_TOTAL_ADS_REVENUE010 = "total_ads_revenue010";
    public const string SAVE_KEY_TOTAL_ADS_REVENUE0IN7DAYS = "total_ads_revenuein7days";
    public const string SAVE_KEY_DAILY_ADS_REVENUE = "daily_ads_revenue";
    public const string SAVE_KEY_LAST_DAILY_ADS_REVENUE = "last_daily_ads_revenue";
    public const string SAVE_KEY_RV_MAX_REVENUE = "rv_max_revenue";
    public const string SAVE_KEY_BANNER_MAX_REVENUE = "banner_max_revenue";
    public const string SAVE_KEY_INTER_MAX_REVENUE = "inter_max_revenue";
    public const string SAVE_KEY_DAILY_RV_COUNT = "daily_rv_count";
    public const string SAVE_KEY_DAILY_INTER_COUNT = "daily_inter_count";

    /// <summary>
    /// Sent as a label beside the amounts; no conversion takes place here.
    /// </summary>
    private const string Currency = "USD";
    private const double TotalStep = 0.01;
    private const int LoggedImpressionsPerDay = 10;

    /// <summary>
    /// Must stay in ascending order and match DailyThresholdEvents index by index, since the
    /// handler takes the first threshold not yet reached and logs the event at the same position.
    /// </summary>
    public static readonly IReadOnlyList<double> DailyRevenueThresholds = [0.27, 0.38, 0.55, 0.85, 1.6];

    private static readonly string[] DailyThresholdEvents =
    [
        EventConst.AdLTV_OneDay_Top50Percent, EventConst.AdLTV_OneDay_Top40Percent, EventConst.AdLTV_OneDay_Top30Percent,
        EventConst.AdLTV_OneDay_Top20Percent, EventConst.AdLTV_OneDay_Top10Percent,
    ];

    /// <summary>
    /// Each amount is tested on its own, so one large impression can log several of these events.
    /// </summary>
    private static readonly (double Amount, string Event)[] SevenDayAmounts =
        [(1.0, EventConst.Ads_Revenue_7Days1), (1.5, EventConst.Ads_Revenue_7Days2), (2.0, EventConst.Ads_Revenue_7Days3)];

    /// <summary>
    /// Slot i gathers toward AccumulatorAmounts[i]; Load, Mend and Store rely on the same four
    /// positions for their keys.
    /// </summary>
    private readonly double[] _accumulators = new double[4];
    private static readonly double[] AccumulatorAmounts = [0.03, 0.05, 0.08, 0.10];

    /// <summary>
    /// Revenue since the last Total_Ads_Revenue_001 event, not a lifetime sum, as the handler sets
    /// it back to 0 at each one.
    /// </summary>
    public double totalAdsRevenue;
    /// <summary>
    /// Grows only during the first seven days after the player's FirstDateTime and keeps its value
    /// afterwards.
    /// </summary>
    public double totalAdsRevenueIn7Days;
    public double dailyAdsRevenue;
    /// <summary>
    /// Holds the highest daily threshold already logged, not a sum of revenue; 0 means none yet
    /// today.
    /// </summary>
    public double lastDailyAdsRevenue;
    /// <summary>
    /// In these three records Revenue2 is the current day's highest and Revenue1 the previous
    /// day's, as NextDay shows.
    /// </summary>
    public AdMaxRevenue rvMaxRevenue = new();
    public AdMaxRevenue bannerMaxRevenue = new();
    public AdMaxRevenue interMaxRevenue = new();
    /// <summary>
    /// Both counts go on rising after the tenth impression; only the logging stops there.
    /// </summary>
    public int _dailyInterCount;
    public int _dailyRvCount;

    /// <summary>The revenue gathered toward 0.03, 0.05, 0.08 and 0.10, in that order.</summary>
    public IReadOnlyList<double> Accumulators => _accumulators;

    /// <summary>Reads all thirteen keys; the amounts were stored as 32-bit floats.</summary>
    public void Load()
    {
        // The 0f default makes this a float load, which matches the casts in Store; the value then
        // widens to the double field.
        totalAdsRevenue = storage.Load(SAVE_KEY_TOTAL_ADS_REVENUE, 0f);
        _accumulators[0] = storage.Load(SAVE_KEY_TOTAL_ADS_REVENUE003, 0f);
        _accumulators[1] = storage.Load(SAVE_KEY_TOTAL_ADS_REVENUE005, 0f);
        _accumulators[2] = storage.Load(SAVE_KEY_TOTAL_ADS_REVENUE008, 0f);
        _accumulators[3] = storage.Load(SAVE_KEY_TOTAL_ADS_REVENUE010, 0f);
        totalAdsRevenueIn7Days = storage.Load(SAVE_KEY_TOTAL_ADS_REVENUE0IN7DAYS, 0f);
        dailyAdsRevenue = storage.Load(SAVE_KEY_DAILY_ADS_REVENUE, 0f);
        lastDailyAdsRevenue = storage.Load(SAVE_KEY_LAST_DAILY_ADS_REVENUE, 0f);
        rvMaxRevenue = storage.Load(SAVE_KEY_RV_MAX_REVENUE, new AdMaxRevenue());
        bannerMaxRevenue = storage.Load(SAVE_KEY_BANNER_MAX_REVENUE, new AdMaxRevenue());
        interMaxRevenue = storage.Load(SAVE_KEY_INTER_MAX_REVENUE, new AdMaxRevenue());
        _dailyInterCount = storage.Load(SAVE_KEY_DAILY_INTER_COUNT, 0);
        _dailyRvCount = storage.Load(SAVE_KEY_DAILY_RV_COUNT, 0);
        // Has to come after the loads, because it checks the values they have just put into the
        // fields.
        Mend(new SavedFields("advert revenue", EngineLog.Current));
    }

    /// <summary>A revenue that is no amount (NaN, infinite, negative) would stop every threshold event for good.</summary>
    private void Mend(SavedFields fields)
    {
        fields.Amount(ref totalAdsRevenue, SAVE_KEY_TOTAL_ADS_REVENUE);
        fields.Amount(ref _accumulators[0], SAVE_KEY_TOTAL_ADS_REVENUE003);
        fields.Amount(ref _accumulators[1], SAVE_KEY_TOTAL_ADS_REVENUE005);
        fields.Amount(ref _accumulators[2], SAVE_KEY_TOTAL_ADS_REVENUE008);
        fields.Amount(ref _accumulators[3], SAVE_KEY_TOTAL_ADS_REVENUE010);
        fields.Amount(ref totalAdsRevenueIn7Days, SAVE_KEY_TOTAL_ADS_REVENUE0IN7DAYS);
        fields.Amount(ref dailyAdsRevenue, SAVE_KEY_DAILY_ADS_REVENUE);
        fields.Amount(ref lastDailyAdsRevenue, SAVE_KEY_LAST_DAILY_ADS_REVENUE);
        // The null check comes first so that there is a record to mend, and the new one also stays
        // in the field.
        fields.Of(SAVE_KEY_RV_MAX_REVENUE).Mend(rvMaxRevenue ??= new AdMaxRevenue());
        fields.Of(SAVE_KEY_BANNER_MAX_REVENUE).Mend(bannerMaxRevenue ??= new AdMaxRevenue());
        fields.Of(SAVE_KEY_INTER_MAX_REVENUE).Mend(interMaxRevenue ??= new AdMaxRevenue());
        fields.Count(ref _dailyInterCount, SAVE_KEY_DAILY_INTER_COUNT);
        fields.Count(ref _dailyRvCount, SAVE_KEY_DAILY_RV_COUNT);
    }

    /// <summary>What saving everything stores; the loaded-revenue records are stored when they change.</summary>
    public void Store()
    {
        storage.Save(SAVE_KEY_LAST_DAILY_ADS_REVENUE, (float)lastDailyAdsRevenue);
        storage.Save(SAVE_KEY_TOTAL_ADS_REVENUE, (float)totalAdsRevenue);
        storage.Save(SAVE_KEY_TOTAL_ADS_REVENUE003, (float)_accumulators[0]);
        storage.Save(SAVE_KEY_TOTAL_ADS_REVENUE005, (float)_accumulators[1]);
        storage.Save(SAVE_KEY_TOTAL_ADS_REVENUE008, (float)_accumulators[2]);
        storage.Save(SAVE_KEY_TOTAL_ADS_REVENUE010, (float)_accumulators[3]);
        storage.Save(SAVE_KEY_TOTAL_ADS_REVENUE0IN7DAYS, (float)totalAdsRevenueIn7Days);
        storage.Save(SAVE_KEY_DAILY_ADS_REVENUE, (float)dailyAdsRevenue);
        storage.Save(SAVE_KEY_DAILY_INTER_COUNT, _dailyInterCount);
        storage.Save(SAVE_KEY_DAILY_RV_COUNT, _dailyRvCount);
    }

    /// <summary>A paid impression; nothing is stored here.</summary>
    public void AdRevenueHandler(double revenue, string adNetwork, string adFormat, IPlayerModel player, DateTime now)
    {
        Logger.LogEvent(EventConst.Ad_Impression_Revenue, [Param("value", revenue), Param("currency", Currency), Param("adNetwork", adNetwork), Param("adFormat", adFormat)]);
        totalAdsRevenue += revenue;
        for (var i = 0; i < _accumulators.Length; i++) _accumulators[i] += revenue;
        dailyAdsRevenue += revenue;

        // The sum restarts from 0 and what exceeds the step is not carried over: 0.004 and then
        // 0.007 make 0.011, which logs once and leaves 0. The event carries the revenue of the
        // present impression, here 0.007.
        if (totalAdsRevenue >= TotalStep)
        {
            Logger.LogEvent(EventConst.Total_Ads_Revenue_001, [Param("value", revenue), Param("currency", Currency)]);
            totalAdsRevenue = 0;
        }
        // Each slot restarts on its own at its own amount, so the four sums drift apart: at 0.03
        // the first returns to 0 while the others keep gathering.
        for (var i = 0; i < _accumulators.Length; i++)
            if (_accumulators[i] >= AccumulatorAmounts[i]) _accumulators[i] = 0;

        if (now - player.FirstDateTime < TimeSpan.FromDays(7))
        {
            // The sum before the addition shows whether this impression crossed an amount. Going
            // from 0.9 to 1.6 logs the events for 1.0 and 1.5, and a later step to 1.7 logs
            // neither.
            var before = totalAdsRevenueIn7Days;
            totalAdsRevenueIn7Days += revenue;
            foreach (var (amount, name) in SevenDayAmounts)
                if (before < amount && totalAdsRevenueIn7Days >= amount) Logger.LogEvent(name, []);
        }

        for (var i = 0; i < DailyRevenueThresholds.Count; i++)
        {
            var threshold = DailyRevenueThresholds[i];
            // Skips thresholds already logged or not yet reached. The break below allows one event
            // per impression, so a first impression of 0.60 logs only 0.27, and the next two
            // impressions log 0.38 and 0.55.
            if (lastDailyAdsRevenue >= threshold || dailyAdsRevenue < threshold) continue;
            lastDailyAdsRevenue = threshold;
            Logger.LogEvent(DailyThresholdEvents[i], [Param("value", revenue), Param("currency", Currency)]);
            break;
        }

        var isInter = adFormat == "INTER";
        var isRewarded = adFormat == "REWARDED";
        // The format test comes first, so the count rises only for a matching impression. It rises
        // before the comparison, so the logged counts run from 1 to 10.
        if (isInter && ++_dailyInterCount <= LoggedImpressionsPerDay)
            Logger.LogEvent(EventConst.inter_value, [Param("value", revenue), Param("count", _dailyInterCount)]);
        if (isRewarded && ++_dailyRvCount <= LoggedImpressionsPerDay)
            Logger.LogEvent(EventConst.rv_value, [Param("value", revenue), Param("count", _dailyRvCount)]);
        if (isInter || isRewarded)
        {
            // The cast drops the part day, so 2.9 days since FirstDateTime are sent as 2.
            Logger.LogEvent(EventConst.ad_revenue, [Param("value", revenue), Param("adFormat", adFormat),
                Param("login_days", (int)(now - player.FirstDateTime).TotalDays), Param("lt_round", player.PlayCount)]);
        }
    }

    /// <summary>
    /// The three loaded-advert methods differ only in record and key. They track what a loaded
    /// advert would pay, apart from the sums of paid impressions.
    /// </summary>
    public void RewardedAdLoaded(double revenue) => RaiseMax(ref rvMaxRevenue, revenue, SAVE_KEY_RV_MAX_REVENUE);

    public void BannerAdLoaded(double revenue) => RaiseMax(ref bannerMaxRevenue, revenue, SAVE_KEY_BANNER_MAX_REVENUE);

    public void InterAdLoaded(double revenue) => RaiseMax(ref interMaxRevenue, revenue, SAVE_KEY_INTER_MAX_REVENUE);

    /// <summary>The day's amounts and counts back to 0, stored at once.</summary>
    public void ResetDaily()
    {
        // Clearing the remembered threshold along with the sum lets the daily events start again
        // from the lowest one. The seven-day sum, the gathered sums and the loaded-revenue records
        // are left alone.
        dailyAdsRevenue = 0;
        lastDailyAdsRevenue = 0;
        storage.Save(SAVE_KEY_DAILY_ADS_REVENUE, dailyAdsRevenue);
        storage.Save(SAVE_KEY_LAST_DAILY_ADS_REVENUE, lastDailyAdsRevenue);
        _dailyInterCount = 0;
        _dailyRvCount = 0;
        storage.Save(SAVE_KEY_DAILY_INTER_COUNT, _dailyInterCount);
        storage.Save(SAVE_KEY_DAILY_RV_COUNT, _dailyRvCount);
    }

    /// <summary>The current day's highest becomes the previous day's; the new day starts at 0 (stored when a load raises it).</summary>
    public static AdMaxRevenue NextDay(AdMaxRevenue record) => new() { Revenue1 = record.Revenue2, Revenue2 = 0 };

    /// <summary>
    /// Takes the field by reference so that a missing record can be replaced in place. Only a
    /// revenue above the current day's highest is written, so an equal or lower one costs no save.
    /// </summary>
    private void RaiseMax(ref AdMaxRevenue record, double revenue, string key)
    {
        record ??= new AdMaxRevenue();
        if (revenue <= record.Revenue2) return;
        record.Revenue2 = revenue;
        storage.Save(key, record);
    }

    private EventParam Param(string key, double value) => eventParams.GetParam(key, value);

    private EventParam Param(string key, int value) => eventParams.GetParam(key, value);

    private EventParam Param(string key, string value) => eventParams.GetParam(key, value);
}
