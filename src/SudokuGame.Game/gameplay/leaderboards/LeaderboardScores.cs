namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>The client's answer to a top-scores request: the player's own score (none when the player has none) and the rows.</summary>
public sealed record LeaderboardScores(LeaderboardScore? Own, IReadOnlyList<LeaderboardScore> Rows);
