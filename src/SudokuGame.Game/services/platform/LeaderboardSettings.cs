namespace SudokuGame.Game.Services.Platform;

/// <summary>The ids of the five game-services leaderboards.</summary>
public sealed record LeaderboardSettings(string Score, string EasyTime, string MediumTime, string HardTime, string ExpertTime);
