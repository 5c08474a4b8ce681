/*
 * Pins down the battle model's stored data and the rules on writing it: level steps driven by
 * trophies, the floor under season trophies and the level a leaderboard player derives from a
 * total. A test takes its model from a new BattleHarness. The persistence tests also pass a
 * MemorySaveStore, so a second harness, or text put into the store beforehand, goes through
 * loading. Property writes obey the rules while loading bypasses them, and the tests hold these
 * two paths apart.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Platform.Storage;
using static SudokuGame.Game.Modes.Battle.BattleLeaderboardPlayer;

namespace SudokuGame.Game.Tests.Modes.Battle;

public class BattleModelTests
{
    [Fact]
    public void FirstStart_HasTheDefaults()
    {
        using var h = new BattleHarness();
        var b = h.Battle;
        Assert.Equal((1, 0, 3, 0, null), (b.Level, b.TrophyCount, b.Tickets, b.Avatar, b.Name));
        Assert.Equal((0, 0, 0, 0, 0, 0), (b.SeasonTrophyCount, b.WinningStreak, b.Wins, b.Losses, b.TotalCompletes, b.Ranking));
        // An unset date is DateTime.MinValue rather than null, so code that compares dates meets a
        // very early time on a first start.
        Assert.All([b.TicketRecoveryTime, b.BattleStartTime, b.SeasonStartDate, b.SeasonEndDate, b.LeaderboardRefreshDate],
            d => Assert.Equal(DateTime.MinValue, d));
        Assert.Empty(b.BattleLeaderboardPlayers);
        Assert.Equal((1, "normal", 200), (b.GetTicketsCost, b.GetBattleModeName, b.GetNextLevelTrophy()));
    }

    /// <summary>
    /// The rows fit a level size of 200 trophies at level 1, 250 at level 2, 300 at level 3 and 650
    /// at level 10. Reaching the size steps up and carries the rest: 240 + 35 = 275 at level 2
    /// leaves 25 at level 3. Falling below zero steps down and counts back from the lower level's
    /// size: 10 - 15 = -5 at level 3 becomes 250 - 5 = 245 at level 2. Level 1 has nothing below
    /// it, so 10 - 18 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 240, 20, 3, 260, null)]
    [InlineData(3, 10, -15, 2, 245, "level_down")]
    [InlineData(2, 5, -18, 1, 187, "level_down")]
    [InlineData(1, 10, -18, 1, 0, null)]
    [InlineData(1, 180, 20, 2, 0, "level_up")]
    [InlineData(2, 240, 35, 3, 25, "level_up")]
    [InlineData(10, 640, 10, 11, 0, "level_up")]
    public void TrophyCountWrite_MovesTheLevelOneStepAtMost(int level, int trophies, int change, int newLevel, int newTrophies, string? logged)
    {
        using var h = new BattleHarness();
        var b = h.Battle;
        (b.Level, b.SeasonTrophyCount, b.Wins, b.Losses) = (level, 400, 7, 4);
        // Written after the level, because the write is judged against the current level's size;
        // the starting values all lie inside their level, so this write causes no step.
        b.TrophyCount = trophies;
        // Events up to this point belong to the setup; skipping them leaves only what the tested
        // write logs.
        var before = h.EventNames.Count;

        b.TrophyCount += change;

        Assert.Equal((newLevel, newTrophies), (b.Level, b.TrophyCount));
        Assert.Equal(logged == null ? [] : [logged], h.EventNames.Skip(before));
        // The event carries the level after the step, and its trophyCount is the season total of
        // 400, not the trophies within the level. The groupId value is replaced by 0 on the actual
        // side, so only its presence and position are compared.
        if (logged != null)
            Assert.Equal([("groupId", (object?)0L), ("battleLevel", (long)newLevel), ("trophyCount", 400L), ("battleWins", 7L), ("battleLosses", 4L)],
                h.ParametersOf(logged).Select(p => p.Name == "groupId" ? (p.Name, 0L) : p));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(12, 12)]
    public void SeasonTrophyCountWrite_NeverStoresLessThanZero(int written, int stored)
    {
        using var h = new BattleHarness();
        h.Battle.SeasonTrophyCount = written;
        Assert.Equal(stored, h.Battle.SeasonTrophyCount);
    }

    /// <summary>
    /// Upper bounds belong to the lower level: 150 is still level 1 and 151 is level 2, 350 is
    /// level 2 and 351 is level 3. Zero or less gives level 0, which the player's own battle level
    /// does not use in these tests.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-30, 0)]
    [InlineData(150, 1)]
    [InlineData(151, 2)]
    [InlineData(350, 2)]
    [InlineData(351, 3)]
    [InlineData(1000, 5)]
    [InlineData(3750, 10)]
    public void LeaderboardPlayerAddTrophy_DerivesTheLevelFromTheTotal(int total, int level)
    {
        // Starting at level 12 proves that the level is recomputed from the total and not stepped:
        // adding 0 drops it straight to 0. The total itself has no floor, so -30 is kept.
        var player = new BattleLeaderboardPlayer { Trophy = 0, Level = 12 };
        player.AddTrophy(total);
        Assert.Equal((total, level), (player.Trophy, player.Level));
    }

    [Fact]
    public void SaveThenLoad_GivesBackEveryFieldAndEveryPlayer()
    {
        // One store serves both harnesses; the first is disposed before the second loads, so
        // values can pass between them only through the saved text.
        var store = new MemorySaveStore();
        using (var h = new BattleHarness(store: store))
        {
            var b = h.Battle;
            b.Name = "QuietOtter";
            (b.Level, b.TrophyCount, b.SeasonTrophyCount, b.WinningStreak, b.Tickets, b.Avatar) = (4, 120, 340, -2, 5, 7);
            (b.Wins, b.Losses, b.TotalCompletes, b.Ranking, b.WinningStreakDaily, b.PlayCountDaily) = (9, 6, 101, 31, 2, 4);
            b.ShowedLeaderboard = true;
            // The 567 milliseconds are there to show that the saved time is not cut to whole
            // seconds.
            b.TicketRecoveryTime = new DateTime(2026, 3, 10, 9, 12, 34, 567);
            (b.SeasonStartDate, b.SeasonEndDate, b.LeaderboardRefreshDate) = (new(2026, 2, 10), new(2026, 3, 12), new(2026, 3, 9));
            b.BattleLeaderboardPlayers =
            [
                new() { Name = "A", Avatar = 3, Level = 5, Region = "FRA", Trophy = 1500, PlayerType = BattlePlayerType.Super },
                new() { Name = "B", Avatar = 9, Level = 0, Region = "JPN", Trophy = 0, PlayerType = BattlePlayerType.Dead },
            ];
            (b.IsMasterMode, b.BattleStartTime, b.AIPlayerInfo) = (true, h.Now, new BattlePlayerInfo { name = "X" });
            b.Save();
        }

        var text = store.GetFileText(BattleModel.SaveFile)!;
        // The stored keys spell the word with a single n, unlike the properties. Changing them
        // would make records saved under these keys load without their streaks.
        Assert.Contains("\"winingStreak\"", text);
        Assert.Contains("\"winingStreakDaily\"", text);
        using var again = new BattleHarness(store: store);
        var r = again.Battle;
        Assert.Equal(("QuietOtter", 4, 120, 340, -2, 5, 7), (r.Name, r.Level, r.TrophyCount, r.SeasonTrophyCount, r.WinningStreak, r.Tickets, r.Avatar));
        Assert.Equal((9, 6, 101, 31, 2, 4, true), (r.Wins, r.Losses, r.TotalCompletes, r.Ranking, r.WinningStreakDaily, r.PlayCountDaily, r.ShowedLeaderboard));
        Assert.Equal(new DateTime(2026, 3, 10, 9, 12, 34, 567), r.TicketRecoveryTime);
        Assert.Equal((new DateTime(2026, 2, 10), new DateTime(2026, 3, 12), new DateTime(2026, 3, 9)), (r.SeasonStartDate, r.SeasonEndDate, r.LeaderboardRefreshDate));
        Assert.Equal([("A", 3, 5, "FRA", 1500, BattlePlayerType.Super), ("B", 9, 0, "JPN", 0, BattlePlayerType.Dead)],
            r.BattleLeaderboardPlayers.Select(p => (p.Name, p.Avatar, p.Level, p.Region, p.Trophy, p.PlayerType)));
        // These three were set before the save yet come back at their defaults: they describe the
        // running battle and are not part of the record.
        Assert.Equal((false, DateTime.MinValue, null), (r.IsMasterMode, r.BattleStartTime, r.AIPlayerInfo));
    }

    [Fact]
    public void LoadingASavedRecord_TakesItsValuesPastTheWriteRules()
    {
        var store = new MemorySaveStore();
        // 900 trophies is above level 3's size of 300 and -4 is below the season floor, yet both
        // load unchanged and without a level step. The missing tickets entry falls back to the
        // default of 3, and a null player list becomes an empty one.
        store.SetFileText(BattleModel.SaveFile, """{"format":1,"entries":{"battle_data":{"level":3,"trophyCount":900,"seasonTrophyCount":-4,"battleLeaderboardPlayers":null}}}""");
        using var h = new BattleHarness(store: store);
        Assert.Equal((3, 900, -4, 3), (h.Battle.Level, h.Battle.TrophyCount, h.Battle.SeasonTrophyCount, h.Battle.Tickets));
        Assert.Empty(h.Battle.BattleLeaderboardPlayers);
    }

    [Fact]
    public void AnUnreadableRecord_IsKeptAsideAndTheDefaultsAreUsed()
    {
        var store = new MemorySaveStore();
        // The level is text where a number is needed, so the record as a whole is given up, not
        // just that field.
        store.SetFileText(BattleModel.SaveFile, """{"format":1,"entries":{"battle_data":{"level":"many"}}}""");
        using var h = new BattleHarness(store: store);
        Assert.Equal((1, 3), (h.Battle.Level, h.Battle.Tickets));
        // The test never calls Save, so the copy under the battle_data_damaged key has to be
        // written without one.
        var kept = System.Text.Json.JsonDocument.Parse(store.GetFileText(BattleModel.SaveFile)!).RootElement.GetProperty("entries");
        Assert.Equal("many", kept.GetProperty("battle_data_damaged").GetProperty("level").GetString());
    }

    [Fact]
    public void PlayerRows_AreDrawnUniformlyAndCopiedWithoutTouchingTheTable()
    {
        using var h = new BattleHarness();
        var rows = h.Battle.CopyBattlePlayerConfigs();
        // Scripts the next draw as the last index, which shows that the final row can be reached.
        h.Random.Script(rows.Count - 1);
        // Same instance, not just equal values: the copied list is new, but its rows are shared
        // with the table, so changing a row would change it for the model as well.
        Assert.Same(rows[^1], h.Battle.RandomPlayerConfig);
        // Ten rows are removed from the copy only; a fresh copy still has the full count.
        rows.RemoveRange(0, 10);
        Assert.Equal(rows.Count + 10, h.Battle.CopyBattlePlayerConfigs().Count);
    }

    [Fact]
    public void TicketsCostAndModeName_FollowTheLastStartedMode()
    {
        using var h = new BattleHarness();
        h.Battle.IsMasterMode = true;
        Assert.Equal((2, "master"), (h.Battle.GetTicketsCost, h.Battle.GetBattleModeName));
    }
}
