/*
 * Checks what happens on the first start or return of a new calendar day: counters reset, flags
 * re-arm, login milestones are logged and the rewarded advert floor is set. Started builds the
 * scene on a fake clock and runs its start-up, which is itself the first day's refresh. A test
 * then arranges player or revenue state and calls ResumeAt, which moves that same clock, pauses
 * and resumes the entry object, and hands back only the event names logged by that return. Harness
 * and clock belong together, so a test passes on the pair it got from Started.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Services;

namespace SudokuGame.Game.Tests.Shell;

// Builds the game scene with its entry object, which becomes the process's; the scene starts the process's display language and
// sets the root the scene singletons are found under.
[Collection(ProcessWideShellState.Name)]
public class DayRefreshTests
{
    /// <summary>
    /// The "Z" makes the text UTC. The single step runs the entry object's start-up, so later
    /// returns are measured against this moment. The caller disposes the harness.
    /// </summary>
    private static (ShellHarness H, FakeTimeProvider Clock) Started(string firstLaunch)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.Parse(firstLaunch + "Z"));
        var h = new ShellHarness(withEntry: true, clock: clock);
        h.Host.Step();
        return (h, clock);
    }

    /// <summary>
    /// The clock moves before the pause, so both pause and resume happen at the new time. Times
    /// within one test must go forward, because the fake clock refuses to be set back.
    /// </summary>
    private static List<string> ResumeAt(ShellHarness h, FakeTimeProvider clock, string when)
    {
        clock.SetUtcNow(DateTimeOffset.Parse(when + "Z"));
        var before = h.EventNames.Count;
        h.Main!.OnApplicationPause(true);
        h.Main.OnApplicationPause(false);
        return h.EventNames.Skip(before).ToList();
    }

    /// <summary>
    /// The calendar date decides, not the hours passed: two minutes across midnight refresh, almost
    /// 24 hours within one date do not, and 23 hours into the next date do.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10T23:59:00", "2026-03-11T00:01:00", true)]
    [InlineData("2026-03-10T00:01:00", "2026-03-10T23:59:00", false)]
    [InlineData("2026-03-10T12:00:00", "2026-03-11T11:00:00", true)]
    public void Refresh_RunsOnTheFirstStartOrReturnOfANewCalendarDay(string first, string then, bool runs)
    {
        var (h, clock) = Started(first);
        using var _ = h;
        Assert.Equal(runs, ResumeAt(h, clock, then).Contains(EventConst.active));
    }

    [Fact]
    public void Refresh_ResetsTheDailyCountersAndReArmsTheFlags_StoringOnlyTheAdvertCountersAtOnce()
    {
        var (h, clock) = Started("2026-03-10T10:00:00");
        using var _ = h;
        var player = h.Player;
        (player.PlayCountToday, player.RateCount, player.TodayCompleteCount, player.TodayGiftProcess) = (4, 1, 3, 2);
        (player.ShowDailyReward, player.ShowGetMoreProp, player.ShowCurrentActivity) = (false, false, false);
        (player.ShowBattleHints, player.HasDailyBonus, player.DailyChallengeRedDot) = (false, false, false);
        h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
        h.Main!.Revenue.dailyAdsRevenue = 0.5;
        h.Main.Revenue._dailyRvCount = 6;

        ResumeAt(h, clock, "2026-03-11T10:00:00");
        // The session count ends at 1, not 0, because the return that triggers the reset is
        // already the new day's first session.
        Assert.Equal((0, 0, 0, 0, 1), (player.PlayCountToday, player.RateCount, player.TodayCompleteCount, player.TodayGiftProcess, player.SessionCount24h));
        Assert.True(player.ShowDailyReward && player.ShowGetMoreProp && player.ShowCurrentActivity && player.ShowBattleHints && player.HasDailyBonus && player.DailyChallengeRedDot);
        Assert.False(h.Game.GetModel<DailyTaskModel>().IsPanelShown);
        // Read from the store, not from the tracker's fields set above, so the zeros must have
        // been written by the refresh itself.
        Assert.Equal((0.0, 0), (h.Store.Read<double>(AdRevenueTracker.SAVE_KEY_DAILY_ADS_REVENUE), h.Store.Read<int>(AdRevenueTracker.SAVE_KEY_DAILY_RV_COUNT)));
    }

    [Fact]
    public void LoginMilestones_EachOnceAndOnlyWhenBeyondTheLastReported()
    {
        var (h, clock) = Started("2026-03-01T09:00:00");
        using var _ = h;
        h.Player.LastLoginDays = 5;
        // 1 to 8 March is 7 days, beyond the 5 last reported, so the milestone follows the day's
        // active event.
        Assert.Equal([EventConst.active, EventConst.login_7D], ResumeAt(h, clock, "2026-03-08T09:00:00"));
        Assert.Equal(7, h.Analytics.Backend.Events.Last(e => e.Name == EventConst.active).Parameters!.Single(p => p.Name == "login").IntValue);
        Assert.DoesNotContain(ResumeAt(h, clock, "2026-03-08T20:00:00"), n => n.StartsWith("login", StringComparison.Ordinal) || n == EventConst.active);
        // Day 25 is a new day but brings no milestone, so the last reported value stays 7 until
        // day 30.
        Assert.Equal([EventConst.active], ResumeAt(h, clock, "2026-03-26T09:00:00").Where(n => n == EventConst.active || n.StartsWith("login_", StringComparison.Ordinal)));
        Assert.Equal(7, h.Player.LastLoginDays);
        Assert.Contains(EventConst.login_30D, ResumeAt(h, clock, "2026-03-31T09:00:00"));
    }

    [Fact]
    public void LoginMilestone_CarriesRoundsAndTheFirstLaunchDate()
    {
        var (h, clock) = Started("2026-03-01T09:00:00");
        using var _ = h;
        h.Player.TotalCompleteLevel = 12;
        h.Player.PlayerType = 3;
        ResumeAt(h, clock, "2026-03-02T09:00:00");
        var milestone = h.Analytics.Backend.Events.Single(e => e.Name == EventConst.login_1D).Parameters!;
        Assert.Equal(["groupId", "ltRound", "userType", "year", "month", "date"], milestone.Select(p => p.Name));
        // The date is that of the first launch, 1 March 2026, not of the return on 2 March. The
        // group id is skipped and only its name is checked.
        Assert.Equal([12L, 3L, 2026L, 3L, 1L], milestone.Skip(1).Select(p => p.IntValue));
    }

    [Theory]
    [InlineData("USA", 0.004, 0.009, "56.5")]
    [InlineData("USA", 0.03, 0.02, "150")]
    [InlineData("FRA", 0.03, 0.02, null)]
    [InlineData("USA", 0.0, 0.02, null)]
    public void RewardedFloor_FromTheLastTwoDaysByCountry_AndTheRecordMovesOnEitherWay(string country, double yesterday, double today, string? floor)
    {
        var (h, clock) = Started("2026-03-10T10:00:00");
        using var _ = h;
        h.Platform.Country = country;
        // Revenue1 holds the earlier day and Revenue2 the current one. The refresh moves them
        // along even when no floor is set: (0.03, 0.02) becomes (0.02, 0) for FRA too.
        h.Main!.Revenue.rvMaxRevenue = new AdMaxRevenue { Revenue1 = yesterday, Revenue2 = today };
        var events = ResumeAt(h, clock, "2026-03-11T10:00:00");
        Assert.Equal(floor, h.Network.ExtraParameter(AdFormat.Rewarded, ShellHarness.Settings.Ads.RewardedUnitId, "mCv4b"));
        Assert.Equal(floor != null, events.Contains(EventConst.set_rv_cpm));
        Assert.Equal((today, 0.0), (h.Main.Revenue.rvMaxRevenue.Revenue1, h.Main.Revenue.rvMaxRevenue.Revenue2));
    }
}
