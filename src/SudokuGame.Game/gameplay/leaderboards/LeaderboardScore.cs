namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>A score as the game-services client returns it.</summary>
public sealed record LeaderboardScore(string UserId, int Ranking, long Score);
