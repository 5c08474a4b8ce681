namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>The top of a leaderboard arrived with the players' names.</summary>
public sealed class LeaderboardLoadScoresSuccessEvent(LeaderboardPlayerData playerData, LeaderboardPlayerData[] playersData, string leaderboardId)
{
    /// <summary>The signed-in player's own row.</summary>
    public LeaderboardPlayerData PlayerData { get; } = playerData;

    /// <summary>The top rows, in the order the client returned them.</summary>
    public LeaderboardPlayerData[] LeaderboardPlayersData { get; } = playersData;

    public string LeaderboardId { get; } = leaderboardId;
}
