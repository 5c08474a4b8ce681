namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The saved battle record, stored under "battle_data" in the save file "battle". The field names, "winingStreak" and
/// "winingStreakDaily" included, are the saved format.
/// </summary>
public sealed class BattleData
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
}
