/*
 * Checks the battle leaderboard: how a board of rivals is built, how their trophies grow by day
 * and after a battle, how the player is ranked among them and when the panel opens by itself. The
 * tests boot a BattleHarness, put state straight into the battle model, script the random draws
 * and then call one of the battle rules. The scripted values are consumed in order, so these tests
 * also pin which player draws what and when. A change to the order or number of draws in the rules
 * breaks them even if the odds stay the same.
 */
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Tests.Gameplay;
using static SudokuGame.Game.Modes.Battle.BattleLeaderboardPlayer;

namespace SudokuGame.Game.Tests.Modes;

public class BattleLeaderboardTests
{
    [Fact]
    public void ANewSeason_BuildsNinetyNinePlayersOfTheTableWithDifferentNames()
    {
        using var h = new BattleHarness();
        h.Rules.CheckSeason();

        var players = h.Battle.BattleLeaderboardPlayers;
        var rows = h.Battle.CopyBattlePlayerConfigs().ToDictionary(r => r.Name, r => r.Country);
        Assert.Equal(99, players.Count);
        Assert.Equal(99, players.Select(p => p.Name).Distinct().Count());
        Assert.All(players, p => Assert.Equal(rows[p.Name], p.Region));
        Assert.All([BattlePlayerType.Dead, BattlePlayerType.ShortTerm, BattlePlayerType.Super], kind => Assert.True(players.Count(p => p.PlayerType == kind) >= 5));
        Assert.All(players, p => Assert.True(p.Trophy is >= 900 and <= 1599 && p.Level is >= 4 and <= 19 && p.Avatar is >= 1 and <= 9));
        // The list itself must be kept in descending trophy order; the ranking and the panel order
        // rest on it.
        Assert.Equal(players.Select(p => p.Trophy).OrderDescending(), players.Select(p => p.Trophy));
        // With no season trophies the player falls in the lowest band, not at place 100 behind the
        // 99 rivals.
        Assert.Equal(1001, h.Battle.Ranking);
    }

    [Fact]
    public void ANewBoard_DrawsRowThenKindThenTrophiesLevelAndAvatarPerPlayer()
    {
        // Sixteen rows are one more than the fifteen players whose kind is fixed, so just the last
        // player has to draw a kind.
        var rows = string.Join(",", Enumerable.Range(1, 16).Select(i => $$"""{"Name":"P{{i}}","Country":"C{{i}}"}"""));
        using var h = new BattleHarness(data: new TestData().With("Table/BattlePlayer", "[" + rows + "]"));
        h.Random.Strict = true;
        // Four draws per player: row, trophies, level, avatar. The row draw is 0 each time and
        // still yields P1, P2 and so on, because a drawn row leaves the pool. The kind takes no
        // draw here, as the first fifteen are five Dead, five ShortTerm and five Super.
        for (var i = 0; i < 15; i++) h.Random.Script(0, 900 + i, 4 + i % 16, 1 + i % 9);
        // The sixteenth player has a fifth draw, the kind, between row and trophies; 44 falls in
        // the band of Super.
        h.Random.Script(0, 44, 1599, 19, 9);

        h.Rules.CheckSeason();

        Assert.Equal(0, h.Random.Left);
        var players = h.Battle.BattleLeaderboardPlayers;
        Assert.Equal(("P16", "C16", 1599, 19, 9, BattlePlayerType.Super), (players[0].Name, players[0].Region, players[0].Trophy, players[0].Level,
            players[0].Avatar, players[0].PlayerType));
        // Trophies rose from 900 to 914 in building order, so sorting reverses P1 to P15 behind
        // P16 with 1599.
        Assert.Equal([.. Enumerable.Range(1, 15).Reverse().Select(i => "P" + i)], players.Skip(1).Select(p => p.Name));
        Assert.Equal([.. Enumerable.Repeat(BattlePlayerType.Super, 5), .. Enumerable.Repeat(BattlePlayerType.ShortTerm, 5),
            .. Enumerable.Repeat(BattlePlayerType.Dead, 5)], players.Skip(1).Select(p => p.PlayerType));
        // On a board of sixteen, a player without trophies is simply next after the last.
        Assert.Equal(17, h.Battle.Ranking);
    }

    [Theory]
    [InlineData(0, 1001)]
    [InlineData(300, 1001)]
    [InlineData(301, 101)]
    [InlineData(600, 101)]
    [InlineData(601, 31)]
    [InlineData(1199, 31)]
    [InlineData(1200, 30)]
    [InlineData(1249, 30)]
    [InlineData(1250, 29)]
    [InlineData(2650, 1)]
    [InlineData(9000, 1)]
    public void TheRank_IsThePlaceAmongTheFirstThirty_ElseABandBelowThem(int seasonTrophies, int rank)
    {
        using var h = new BattleHarness();
        // Trophies fall in steps of 50 from 2650, so the 29th player has 1250 and the 30th 1200. A
        // tie goes to the player: 1250 gives rank 29, 1249 gives 30. Below 1200 the bands are 31
        // down to 601 trophies, 101 down to 301, and 1001 for the rest.
        h.Battle.BattleLeaderboardPlayers = [.. Enumerable.Range(0, 99).Select(i => Player(BattlePlayerType.Dead, 2650 - 50 * i))];
        h.Battle.SeasonTrophyCount = seasonTrophies;
        h.Battle.LeaderboardRefreshDate = h.Now.Date.AddDays(-1);
        h.Random.Strict = true;
        // One roll for each of the 99 Dead players; 0.9 leaves their trophies alone, so the ranks
        // can be read off the board above.
        h.Random.Script([.. Enumerable.Repeat<object>(0.9, 99)]);

        h.Rules.CheckLeaderboardDayRefresh();

        Assert.Equal(0, h.Random.Left);
        Assert.Equal(rank, h.Battle.Ranking);
    }

    [Fact]
    public void MissedDays_AreMadeUpAtOnceByKind_AndTheDaysCountersClearedOnce()
    {
        using var h = new BattleHarness();
        var b = h.Battle;
        b.BattleLeaderboardPlayers = [Player(BattlePlayerType.Dead, 1000), Player(BattlePlayerType.ShortTerm, 1000), Player(BattlePlayerType.Super, 1000)];
        // Three days are owed, so the draws below cover three rounds over the players within a
        // single call.
        b.LeaderboardRefreshDate = h.Now.Date.AddDays(-3);
        (b.PlayCountDaily, b.WinningStreakDaily, b.ShowedLeaderboard) = (6, 3, true);
        h.Random.Strict = true;
        h.Random.Script(0.1, 0.2, 0, 7, 0.7, 69, 199);
        h.Random.Script(0.71, 0.21, 0.0);
        h.Random.Script(0.5, 20, 0, 0.5, 0.5);

        h.Rules.CheckLeaderboardDayRefresh();
        // The second call must draw nothing, since the first moved the refresh date to today.
        h.Rules.CheckLeaderboardDayRefresh();

        Assert.Equal(0, h.Random.Left);
        Assert.Equal([("Super", 2999, 9), ("ShortTerm", 1307, 6), ("Dead", 1000, 12)],
            b.BattleLeaderboardPlayers.Select(p => (p.Name, p.Trophy, p.Level)));
        Assert.Equal((0, 0, false, h.Now.Date), (b.PlayCountDaily, b.WinningStreakDaily, b.ShowedLeaderboard, b.LeaderboardRefreshDate));
        // A second game on the same store sees the new date, which shows that the refresh was
        // saved.
        using var again = new BattleHarness(store: h.Game.Store);
        Assert.Equal(h.Now.Date, again.Battle.LeaderboardRefreshDate);
    }

    [Fact]
    public void LessThanADay_SinceTheLastRefresh_ChangesNothing()
    {
        using var h = new BattleHarness();
        h.Battle.BattleLeaderboardPlayers = [Player(BattlePlayerType.Super, 1000)];
        // The calendar day has changed but only 23:59:59 have passed, so elapsed time counts, not
        // the date.
        h.Battle.LeaderboardRefreshDate = h.Now.AddDays(-1).AddSeconds(1);
        h.Battle.PlayCountDaily = 6;
        h.Random.Strict = true;
        h.Rules.CheckLeaderboardDayRefresh();
        Assert.Equal((1000, 6), (h.Battle.BattleLeaderboardPlayers[0].Trophy, h.Battle.PlayCountDaily));
    }

    [Fact]
    public void AfterABattle_NormalAndSuperPlayersMayGain_AndTheBoardIsResortedOnlyThen()
    {
        using var h = new BattleHarness();
        h.LoadBattle();
        h.Rules.Start();
        var b = h.Battle;
        b.BattleLeaderboardPlayers = [Player(BattlePlayerType.Normal, 1000), Player(BattlePlayerType.Dead, 1005), Player(BattlePlayerType.Super, 1010),
            Player(BattlePlayerType.ShortTerm, 1015)];
        h.Random.Strict = true;
        // Normal rolls 0.2 and gains 10, Super rolls 0.4 and gains 15. Dead and ShortTerm take no
        // draw after a battle.
        h.Random.Script(0.2, 10, 0.4, 15);

        h.Rules.Win();

        Assert.Equal([("Super", 1025), ("ShortTerm", 1015), ("Normal", 1010), ("Dead", 1005)], b.BattleLeaderboardPlayers.Select(p => (p.Name, p.Trophy)));
        Assert.Equal(5, b.Ranking);

        // Start makes draws of its own that do not matter here, so strictness is lifted around it.
        h.Random.Strict = false;
        h.Rules.Start();
        h.Random.Strict = true;
        // Super now stands first and rolls 0.41, just past the 0.4 that still gained above; Normal
        // rolls 1.0. Nobody gains.
        h.Random.Script(0.41, 1.0);
        // A planted rank that could not be computed from this board: if it survives, no new
        // ranking took place.
        b.Ranking = 77;
        h.Rules.Lose();
        Assert.Equal(0, h.Random.Left);
        Assert.Equal(77, b.Ranking);
    }

    [Theory]
    [InlineData(23.9, false, 9, 9, false)]
    [InlineData(24, false, 5, 0, true)]
    [InlineData(30, false, 4, 2, false)]
    [InlineData(30, false, 0, 3, true)]
    [InlineData(50, true, 9, 9, false)]
    public void TheBoardOpensByItself_FromTheSeasonsSecondDayOnceADayAfterTheFifthBattleOrThirdWinInARow(double hoursIntoSeason, bool shown,
        int playCount, int dailyStreak, bool opens)
    {
        using var h = new BattleHarness();
        var b = h.Battle;
        b.SeasonStartDate = h.Now.AddHours(-hoursIntoSeason);
        (b.ShowedLeaderboard, b.PlayCountDaily, b.WinningStreakDaily) = (shown, playCount, dailyStreak);
        Assert.Equal(opens, h.Rules.NeedShowLeaderboardPanel());
    }

    /// <summary>
    /// The kind doubles as the name, so the assertions can tell the players apart after sorting.
    /// </summary>
    private static BattleLeaderboardPlayer Player(BattlePlayerType kind, int trophy) =>
        new() { Name = kind.ToString(), Region = "FRA", Avatar = 1, Level = 12, Trophy = trophy, PlayerType = kind };
}
