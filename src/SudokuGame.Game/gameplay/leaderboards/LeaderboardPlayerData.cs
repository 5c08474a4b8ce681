namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>One leaderboard row.</summary>
public sealed class LeaderboardPlayerData
{
    public string UserId { get; set; } = "";

    /// <summary>The display name; null until the names are loaded.</summary>
    public string? UserName { get; set; }

    public long Score { get; set; }

    /// <summary>The rank, 1 for the best.</summary>
    public int Ranking { get; set; }
}
