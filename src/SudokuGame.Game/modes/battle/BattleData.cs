using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The saved battle record, stored under "battle_data" in the save file "battle". The field names, "winingStreak" and
/// "winingStreakDaily" included, are the saved format.
/// </summary>
public sealed class BattleData : ISavedRecord
{
    public DateTime seasonStartDate = DateTime.MinValue;
    public DateTime seasonEndDate = DateTime.MinValue;
    public DateTime ticketRecoveryTime = DateTime.MinValue;
    public DateTime leaderboardRefreshDate = DateTime.MinValue;
    public int level = 1;
    public int tickets = BattleModel.MaxTickets;
    public int wins;
    public int losses;
    public string? name;
    public int avatar;
    public int seasonTrophyCount;
    public int trophyCount;
    public int winingStreak;
    public int totalCompletes;
    public List<BattleLeaderboardPlayer>? battleLeaderboardPlayers;
    public int ranking;
    public int winingStreakDaily;
    public int playCountDaily;
    public bool showedLeaderboard;

    /// <summary>Streaks and season trophies go below zero in play; they are taken as they stand.</summary>
    public void Mend(SavedFields fields)
    {
        fields.Within(ref level, 1, int.MaxValue, 1, nameof(level));
        fields.Count(ref tickets, nameof(tickets));
        fields.Count(ref wins, nameof(wins));
        fields.Count(ref losses, nameof(losses));
        fields.Within(ref avatar, 0, BattleAvatarNamePanel.AvatarCount, 0, nameof(avatar));
        fields.Count(ref totalCompletes, nameof(totalCompletes));
        fields.Of(nameof(battleLeaderboardPlayers)).Mend(battleLeaderboardPlayers);
        fields.Count(ref ranking, nameof(ranking));
        fields.Count(ref playCountDaily, nameof(playCountDaily));
    }
}
