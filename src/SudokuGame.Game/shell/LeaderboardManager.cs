namespace SudokuGame.Game.Shell;

/// <summary>
/// The game-services leaderboards. On the desktop the player is always signed in to a local board that keeps each
/// leaderboard's best score.
/// </summary>
public sealed class LeaderboardManager
{
    private readonly Dictionary<string, int> best = new(StringComparer.Ordinal);

    /// <summary>Every report in order, as (leaderboard, score).</summary>
    public List<(string LeaderboardId, int Score)> Reports { get; } = [];

    public void ReportScore(int score, string leaderboardId, Action<bool>? callback = null)
    {
        Reports.Add((leaderboardId, score));
        if (!best.TryGetValue(leaderboardId, out var old) || score > old) best[leaderboardId] = score;
        callback?.Invoke(true);
    }

    /// <summary>The best score reported to the leaderboard, or null.</summary>
    public int? GetBestScore(string leaderboardId) => best.TryGetValue(leaderboardId, out var score) ? score : null;
}
