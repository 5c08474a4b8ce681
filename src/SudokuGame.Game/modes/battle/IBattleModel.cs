using SudokuGame.Game.Gameplay.Models;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// What the battle mode remembers about the player: name, avatar, level and trophies, the season's counters, tickets, streaks,
/// the season and leaderboard dates and the season's simulated players; and, unsaved, the mode, clock start and opponent of the
/// battle being played. It never saves by itself: a writer that wants its change kept calls <see cref="Save"/>.
/// </summary>
public interface IBattleModel : ITicketStock
{
    /// <summary>The battle name chosen on the avatar panel; null until then.</summary>
    string? Name { get; set; }

    /// <summary>Battle level from 1; moves with the <see cref="TrophyCount"/> write.</summary>
    int Level { get; set; }

    /// <summary>Trophies toward the next level. A write at or past the level's need raises the level, a negative one lowers it.</summary>
    int TrophyCount { get; set; }

    /// <summary>This season's trophies; a negative write stores 0.</summary>
    int SeasonTrophyCount { get; set; }

    /// <summary>Above 0 battles won in a row, below 0 battles lost in a row.</summary>
    int WinningStreak { get; set; }

    /// <summary>Avatar 1 to 9; 0 until one is chosen.</summary>
    int Avatar { get; set; }

    int Wins { get; set; }

    int Losses { get; set; }

    int TotalCompletes { get; set; }

    /// <summary>Place on the season leaderboard: 1 to 30, else 31, 101 or 1001.</summary>
    int Ranking { get; set; }

    int WinningStreakDaily { get; set; }

    int PlayCountDaily { get; set; }

    /// <summary>The leaderboard was already opened by itself after a battle today.</summary>
    bool ShowedLeaderboard { get; set; }

    /// <summary>The battle being started or played is a master battle (not saved).</summary>
    bool IsMasterMode { get; set; }

    /// <summary>Local time at which the next free ticket is due.</summary>
    DateTime TicketRecoveryTime { get; set; }

    /// <summary>Local time at which the running battle's clock started (not saved).</summary>
    DateTime BattleStartTime { get; set; }

    DateTime SeasonEndDate { get; set; }

    DateTime SeasonStartDate { get; set; }

    /// <summary>Local midnight from which the simulated players' daily growth is counted.</summary>
    DateTime LeaderboardRefreshDate { get; set; }

    /// <summary>The opponent's card of the battle being started or played (not saved).</summary>
    BattlePlayerInfo? AIPlayerInfo { get; set; }

    /// <summary>Writes the saved record under "battle_data" in the save file "battle".</summary>
    new void Save();

    /// <summary>The trophies the current level needs: level × 50 + 150.</summary>
    int GetNextLevelTrophy();

    /// <summary>A uniformly random row of "BattlePlayer"; every read draws again.</summary>
    BattlePlayerConfig RandomPlayerConfig { get; }

    /// <summary>A new list of the "BattlePlayer" rows in table order, which the caller may shorten.</summary>
    List<BattlePlayerConfig> CopyBattlePlayerConfigs();

    /// <summary>The season's simulated players, most trophies first; writers replace the whole list.</summary>
    List<BattleLeaderboardPlayer> BattleLeaderboardPlayers { get; set; }

    /// <summary>Tickets a battle of the current mode costs: 2 for master, else 1.</summary>
    int GetTicketsCost { get; }

    /// <summary>"master" or "normal", the analytics parameter "battleMode".</summary>
    string GetBattleModeName { get; }
}
