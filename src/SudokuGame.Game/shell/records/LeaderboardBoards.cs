using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Shell.Records;

/// <summary>The five leaderboards the app shows: the total score, then the best times of Easy, Medium, Hard and Expert.</summary>
public static class LeaderboardBoards
{
    /// <summary>The boards in icon order: entry i takes board icon i.</summary>
    public static readonly IReadOnlyList<string> Ids =
    [
        LeaderboardConst.ScoreLeaderboardID, LeaderboardConst.EasyTimeLeaderboardID, LeaderboardConst.MediumTimeLeaderboardID,
        LeaderboardConst.HardTimeLeaderboardID, LeaderboardConst.ExpertTimeLeaderboardID,
    ];

    private static readonly string[] TitleKeys =
        ["leaderboard.score", "leaderboard.time.easy", "leaderboard.time.medium", "leaderboard.time.hard", "leaderboard.time.expert"];

    /// <summary>The pictures of the board icons, in icon order.</summary>
    public static readonly IReadOnlyList<string> IconPaths = ["Icon/Star", "Icon/Timer", "Icon/Timer", "Icon/Timer", "Icon/Timer"];

    /// <summary>The board's icon index, 0 to 4; -1 for any other id.</summary>
    public static int IconIndex(string? leaderboardId) => leaderboardId == null ? -1 : IndexOf(leaderboardId);

    /// <summary>The localisation key of the board's title, or null for any other id.</summary>
    public static string? TitleKey(string? leaderboardId) => IconIndex(leaderboardId) is var i and >= 0 ? TitleKeys[i] : null;

    /// <summary>A score as the board shows it: points in decimal, a time board's seconds as "mm:ss"; null for any other id.</summary>
    public static string? FormatScore(string? leaderboardId, long score) => IconIndex(leaderboardId) switch
    {
        0 => score.ToString(CultureInfo.InvariantCulture),
        > 0 => TimeUtility.GetTimerString((int)Math.Clamp(score, int.MinValue, int.MaxValue)),
        _ => null,
    };

    private static int IndexOf(string id)
    {
        for (var i = 0; i < Ids.Count; i++)
            if (Ids[i] == id) return i;
        return -1;
    }
}
