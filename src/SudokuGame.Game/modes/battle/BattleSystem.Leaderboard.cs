using SudokuGame.Game.Framework;
using static SudokuGame.Game.Modes.Battle.BattleLeaderboardPlayer;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The season's leaderboard of simulated players: built at each new season, grown after each of the player's battles and
/// once per calendar day by kind, kept sorted, with the player's rank computed against it.
/// </summary>
public sealed partial class BattleSystem
{
    public const int LeaderboardSize = 99;
    public const int RankedPlaces = 30;

    /// <summary>Players of each fixed kind at the head of a new board.</summary>
    private const int FixedKindCount = 5;

    /// <summary>Daily trophy bases of the simulated players, with their weights, in drawing order.</summary>
    private static readonly Dictionary<int, int> _addTrophyWeights = new()
    {
        [300] = 20, [500] = 20, [700] = 10, [900] = 10, [1100] = 5, [1300] = 5,
    };

    /// <summary>Kinds of the freely drawn players, with their weights, in drawing order.</summary>
    private static readonly Dictionary<BattlePlayerType, int> _playerTypeWeights = new()
    {
        [BattlePlayerType.Dead] = 10, [BattlePlayerType.ShortTerm] = 30, [BattlePlayerType.Super] = 5, [BattlePlayerType.Normal] = 55,
    };

    /// <summary>Applies the daily growth once for every whole day since the last refresh and starts the day's counters anew.</summary>
    public void CheckLeaderboardDayRefresh()
    {
        var battle = Battle;
        var now = Now;
        var days = (int)(now - battle.LeaderboardRefreshDate).TotalDays;
        if (days < 1) return;
        for (var day = 0; day < days; day++) DayRefreshLeaderBoard();
        battle.LeaderboardRefreshDate = now.Date;
        battle.WinningStreakDaily = 0;
        battle.PlayCountDaily = 0;
        battle.ShowedLeaderboard = false;
        battle.Save();
    }

    /// <summary>
    /// Whether a result panel opens the leaderboard by itself: never on a season's first day nor twice before the daily reset;
    /// then after the fifth battle of the day or the third win in a row of the day.
    /// </summary>
    public bool NeedShowLeaderboardPanel()
    {
        var battle = Battle;
        if ((Now - battle.SeasonStartDate).TotalDays < 1) return false;
        if (battle.ShowedLeaderboard) return false;
        return battle.PlayCountDaily > 4 || battle.WinningStreakDaily > 2;
    }

    /// <summary>
    /// A new board of 99 players with different names: five of each fixed kind, then kinds drawn by weight. Per player the draws
    /// are its row, its kind (drawn players only), then its trophies, level and avatar.
    /// </summary>
    private void SeasonRefreshLeaderboard()
    {
        var rows = Battle.CopyBattlePlayerConfigs();
        var players = new List<BattleLeaderboardPlayer>(LeaderboardSize);
        foreach (var kind in (ReadOnlySpan<BattlePlayerType>)[BattlePlayerType.Dead, BattlePlayerType.ShortTerm, BattlePlayerType.Super])
        {
            for (var i = 0; i < FixedKindCount && rows.Count > 0; i++) players.Add(CreateLeaderboardPlayer(kind, TakeRow(rows)));
        }
        while (players.Count < LeaderboardSize && rows.Count > 0)
        {
            var row = TakeRow(rows);
            players.Add(CreateLeaderboardPlayer(_playerTypeWeights.GetRandomWithWeight(Random), row));
        }
        Battle.BattleLeaderboardPlayers = players;
        SortLeaderboard();
    }

    /// <summary>After a battle: Normal and Super players may gain 5 to 10 or 15 to 20 trophies.</summary>
    private void RoundRefreshLeaderboard()
    {
        var gained = false;
        foreach (var player in Battle.BattleLeaderboardPlayers)
        {
            if (player.PlayerType is BattlePlayerType.Dead or BattlePlayerType.ShortTerm) continue;
            var r = Random01();
            if (r <= 0.2f) player.AddTrophy(Random.Next(5, 11));
            else if (r <= 0.4f) player.AddTrophy(Random.Next(15, 21));
            else continue;
            gained = true;
        }
        if (gained) SortLeaderboard();
    }

    /// <summary>One day: every kind but Dead gains with chance 0.2, Super players also up to 0.7.</summary>
    private void DayRefreshLeaderBoard()
    {
        foreach (var player in Battle.BattleLeaderboardPlayers)
        {
            var r = Random01();
            if (r <= 0.2f ? player.PlayerType != BattlePlayerType.Dead : r <= 0.7f && player.PlayerType == BattlePlayerType.Super)
                DailyAddLeaderboardPlayerTrophy(player);
        }
        SortLeaderboard();
    }

    /// <summary>A daily gain: a base drawn by weight plus 0 to 199.</summary>
    private void DailyAddLeaderboardPlayerTrophy(BattleLeaderboardPlayer player)
    {
        var trophyBase = _addTrophyWeights.GetRandomWithWeight(Random);
        player.AddTrophy(trophyBase + Random.Next(0, 200));
    }

    private BattleLeaderboardPlayer CreateLeaderboardPlayer(BattlePlayerType kind, BattlePlayerConfig config)
    {
        var trophy = Random.Next(900, 1600);
        var level = Random.Next(4, 20);
        var avatar = Random.Next(1, 10);
        return new BattleLeaderboardPlayer
        {
            Name = config.Name, Avatar = avatar, Level = level, Region = config.Country, Trophy = trophy, PlayerType = kind,
        };
    }

    private BattlePlayerConfig TakeRow(List<BattlePlayerConfig> rows)
    {
        var index = Random.Next(0, rows.Count);
        var row = rows[index];
        rows.RemoveAt(index);
        return row;
    }

    /// <summary>Sorts the board, most trophies first (equal counts keep their order), and ranks the player against it.</summary>
    private void SortLeaderboard()
    {
        var battle = Battle;
        var players = battle.BattleLeaderboardPlayers;
        var sorted = players.OrderByDescending(player => player.Trophy).ToList();
        players.Clear();
        players.AddRange(sorted);
        battle.Ranking = RankOf(battle.SeasonTrophyCount, players);
    }

    /// <summary>
    /// The first of the 30 places whose player has no more trophies than the player (a tie places the player above); below
    /// them 31, 101 or 1001 by how the player compares with half and a quarter of the 30th player's trophies.
    /// </summary>
    private static int RankOf(int seasonTrophies, List<BattleLeaderboardPlayer> players)
    {
        var places = Math.Min(RankedPlaces, players.Count);
        for (var i = 0; i < places; i++)
        {
            if (players[i].Trophy <= seasonTrophies) return i + 1;
        }
        // A board shorter than the ranked places (a short player table) ranks the player right below its last player.
        if (players.Count < RankedPlaces) return players.Count + 1;
        var last = players[RankedPlaces - 1].Trophy;
        return seasonTrophies > last / 2 ? 31 : seasonTrophies > last / 4 ? 101 : 1001;
    }
}
