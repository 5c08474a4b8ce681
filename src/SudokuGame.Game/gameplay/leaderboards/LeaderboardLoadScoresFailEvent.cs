namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>Loading the top of a leaderboard failed.</summary>
public sealed class LeaderboardLoadScoresFailEvent(string leaderboardId, LeaderboardLoadScoresFailReason failReason)
{
    public string LeaderboardId { get; } = leaderboardId;

    public LeaderboardLoadScoresFailReason FailReason { get; } = failReason;
}
