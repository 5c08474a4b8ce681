using System.Globalization;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Services;

namespace SudokuGame.Game.Shell;

public sealed partial class GameMain
{
    /// <summary>
    /// On the first start-up or return of a new calendar day (more than a day since the start of the day of the last login):
    /// daily counters to 0, once-a-day pop-ups re-armed, the day's advertising counters cleared, the login analytics logged, the
    /// price floors set from the last two days' highest loaded revenues, and those records moved on by a day.
    /// </summary>
    public void CheckDayRefresh()
    {
        var player = Player;
        var now = Now;
        if (now - player.LastLoginDateTime.Date <= TimeSpan.FromDays(1)) return;
        player.PlayCountToday = 0;
        player.RateCount = 0;
        player.LastLoginDateTime = now;
        player.SessionCount24h = 0;
        player.TodayCompleteCount = 0;
        player.TodayGiftProcess = 0;
        player.ShowDailyReward = true;
        player.ShowGetMoreProp = true;
        player.ShowCurrentActivity = true;
        player.ShowBattleHints = true;
        player.HasDailyBonus = true;
        player.DailyChallengeRedDot = true;
        GetArchitecture().GetModel<DailyTaskModel>().IsPanelShown = false;

        var counters = Revenue;
        counters.ResetDaily();
        AddLoginLog();
        var country = Environment.Platform.GetISO3Country();
        var ads = Environment.Ads;
        counters.rvMaxRevenue = SetFloor(counters.rvMaxRevenue, CpmFloor.Rewarded, country, ads.SetRewardVedAdmCv4b, EventConst.set_rv_cpm);
        counters.bannerMaxRevenue = SetFloor(counters.bannerMaxRevenue, CpmFloor.Banner, country, ads.SetBannerAdmCv4b, EventConst.set_banner_cpm);
        counters.interMaxRevenue = SetFloor(counters.interMaxRevenue, CpmFloor.Interstitial, country, ads.SetInterstitialAdmCv4b, EventConst.set_inter_cpm);
    }

    /// <summary>"active" with the days since the first launch, and each login-day milestone once, in increasing order.</summary>
    public void AddLoginLog()
    {
        var player = Player;
        var first = player.FirstDateTime;
        var login = DaysSince(first);
        Logger.LogEvent(EventConst.active,
        [
            Param("userType", player.PlayerType), Param("year", first.Year), Param("month", first.Month), Param("date", first.Day),
            Param("login", login),
        ]);
        if (login <= player.LastLoginDays || !EventConst.LoginDays.Contains(login)) return;
        Logger.LogEvent(string.Format(CultureInfo.InvariantCulture, EventConst.login_XD, login),
        [
            Param("ltRound", player.TotalCompleteLevel), Param("userType", player.PlayerType), Param("year", first.Year),
            Param("month", first.Month), Param("date", first.Day),
        ]);
        player.LastLoginDays = login;
    }

    private static AdMaxRevenue SetFloor(AdMaxRevenue record, Func<string, double, string?> floor, string country, Action<string> set, string eventName)
    {
        if (record.IsValid && floor(country, record.GetCPM()) is { } value)
        {
            set(value);
            Logger.LogEvent(eventName, []);
        }
        return AdRevenueTracker.NextDay(record);
    }

    private EventParam Param(string key, int value) => Environment.EventParams.GetParam(key, value);
}
