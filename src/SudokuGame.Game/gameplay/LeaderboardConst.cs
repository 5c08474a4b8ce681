/*
 * Names the leaderboards, one for total score and four for best times, as compile-time constants,
 * so code in other assemblies needs a rebuild after a change.
 */
namespace SudokuGame.Game.Gameplay;

/// <summary>The identifiers of the game-services leaderboards.</summary>
public static class LeaderboardConst
{
    public const string ScoreLeaderboardID = "leaderboard_total_score";
    public const string EasyTimeLeaderboardID = "leaderboard_easy_best_time";
    public const string MediumTimeLeaderboardID = "leaderboard_medium_best_time";
    public const string HardTimeLeaderboardID = "leaderboard_hard_best_time";
    public const string ExpertTimeLeaderboardID = "leaderboard_expert_best_time";
}
