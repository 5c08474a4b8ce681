/*
 * Checks the thirty-day battle seasons: which window holds a given day, what a turn of the season
 * clears or keeps, and when a new leaderboard is built. The tests set the fake clock, call
 * CheckSeason and read the dates and counters from the battle model. BattleSeasonUpdateEvent tells
 * a real change of season from a check that finds nothing to turn. Some tests boot a second
 * harness on the first one's store to show that the season outlives the running game.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes;

public class BattleSeasonTests
{
    /// <summary>
    /// The windows follow each other without gaps, and the end date already belongs to the next
    /// one: 2022-05-20 23:59 is still in the window from 04-21, while 05-21 opens a new one. They
    /// also reach back before 2022-04-21 in the same steps of 30 days. 2026-03-01 is 1410 days
    /// after it, or 47 windows.
    /// </summary>
    [Theory]
    [InlineData("2022-05-20 23:59", "2022-04-21", "2022-05-21")]
    [InlineData("2022-05-21 09:00", "2022-05-21", "2022-06-20")]
    [InlineData("2022-04-21 00:00", "2022-04-21", "2022-05-21")]
    [InlineData("2022-04-20 12:00", "2022-03-22", "2022-04-21")]
    [InlineData("2022-03-21 08:00", "2022-02-20", "2022-03-22")]
    [InlineData("2026-03-10 09:00", "2026-03-01", "2026-03-31")]
    public void TheFirstCheck_StartsTheThirtyDayWindowThatHoldsToday(string now, string start, string end)
    {
        using var h = new BattleHarness(DateTime.Parse(now));
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleSeasonUpdateEvent>();

        h.Rules.CheckSeason();

        Assert.Equal((DateTime.Parse(start), DateTime.Parse(end)), (h.Battle.SeasonStartDate, h.Battle.SeasonEndDate));
        // The board counts as fresh until a day after the season's start, not after the day of the
        // check.
        Assert.Equal(DateTime.Parse(start).AddDays(1), h.Battle.LeaderboardRefreshDate);
        Assert.Equal(0, Assert.Single(recorder.Of<BattleSeasonUpdateEvent>()).LastSeasonTrophyCount);
        Assert.Equal(99, h.Battle.BattleLeaderboardPlayers.Count);
        using var again = new BattleHarness(store: h.Game.Store);
        Assert.Equal(DateTime.Parse(start), again.Battle.SeasonStartDate);
    }

    [Fact]
    public void TheSeasonTurns_OnTheDayAfterItsWindow_ClearingTheSeasonCountersAndKeepingTheRest()
    {
        using var h = new BattleHarness(new DateTime(2022, 5, 20, 18, 0, 0));
        h.Rules.CheckSeason();
        var b = h.Battle;
        (b.SeasonTrophyCount, b.Wins, b.Losses, b.Level, b.TrophyCount, b.Tickets) = (340, 12, 5, 4, 90, 1);
        (b.WinningStreak, b.WinningStreakDaily, b.TotalCompletes) = (3, 2, 17);
        var firstBoard = b.BattleLeaderboardPlayers;
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleSeasonUpdateEvent>();

        // 23:00 on the last day: the season must still hold.
        h.Pass(TimeSpan.FromHours(5));
        h.Rules.CheckSeason();
        Assert.Empty(recorder.Events);

        // Now 09:00 on 21 May, the end date of the old window.
        h.Pass(TimeSpan.FromHours(10));
        h.Rules.CheckSeason();

        // The event carries the old season's 340 trophies, although the model's count is already
        // cleared when the test reads it.
        Assert.Equal(340, Assert.Single(recorder.Of<BattleSeasonUpdateEvent>()).LastSeasonTrophyCount);
        Assert.Equal((new DateTime(2022, 5, 21), new DateTime(2022, 6, 20), new DateTime(2022, 5, 22)),
            (b.SeasonStartDate, b.SeasonEndDate, b.LeaderboardRefreshDate));
        Assert.Equal((0, 0, 0), (b.SeasonTrophyCount, b.Wins, b.Losses));
        // Level, lifetime trophies, tickets, streaks and the number of finished battles do not
        // belong to a season and survive it.
        Assert.Equal((4, 90, 1, 3, 2, 17), (b.Level, b.TrophyCount, b.Tickets, b.WinningStreak, b.WinningStreakDaily, b.TotalCompletes));
        Assert.NotSame(firstBoard, b.BattleLeaderboardPlayers);
        Assert.Equal(1001, b.Ranking);
    }

    [Fact]
    public void AClockSetBeforeTheSeason_StartsTheSeasonOfThatDay()
    {
        using var later = new BattleHarness(new DateTime(2022, 5, 25));
        later.Rules.CheckSeason();
        // The shared store brings in a season that starts on 21 May, which lies in the future for
        // this clock. A check against the end date alone would keep it.
        using var h = new BattleHarness(new DateTime(2022, 5, 10), store: later.Game.Store);
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleSeasonUpdateEvent>();
        h.Rules.CheckSeason();
        Assert.Equal((new DateTime(2022, 4, 21), new DateTime(2022, 5, 21)), (h.Battle.SeasonStartDate, h.Battle.SeasonEndDate));
        Assert.Single(recorder.Events);
    }

    [Fact]
    public void ASeasonWithoutBoard_GetsOneWithoutASeasonEvent()
    {
        using var h = new BattleHarness();
        h.Rules.CheckSeason();
        h.Battle.BattleLeaderboardPlayers = [];
        // An impossible date, so that the assertion below can tell that the rebuild sets it anew,
        // to the day after the season's start on 1 March.
        h.Battle.LeaderboardRefreshDate = DateTime.MinValue;
        var recorder = new EventRecorder(h.Game.Game).Listen<BattleSeasonUpdateEvent>();

        h.Rules.CheckSeason();

        Assert.Empty(recorder.Events);
        Assert.Equal(99, h.Battle.BattleLeaderboardPlayers.Count);
        Assert.Equal(new DateTime(2026, 3, 2), h.Battle.LeaderboardRefreshDate);
    }
}
