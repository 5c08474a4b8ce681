using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>
/// The desktop's game services: one local player, always signed in, whose best score per leaderboard is kept (highest for the
/// total score, lowest for the best-time boards) in the save file "game_services" when a store is given.
/// </summary>
public sealed class LocalGameServices(ISaveStore? store = null) : IGameServicesClient
{
    public const string FileName = "game_services";
    public const string BestKey = "best_scores";
    public const string LocalUserId = "local-player";

    private Dictionary<string, long>? _best;
    private string? _userName;

    public bool IsSignedIn => true;

    public string UserId => LocalUserId;

    /// <summary>The player's own name on the boards: "You" in the player's language until a name is set.</summary>
    public string UserName
    {
        get => _userName ?? Localizer.Localize("leaderboard.you");
        set => _userName = value;
    }

    public void Authenticate()
    {
    }

    public void ManuallyAuthenticate()
    {
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        var scores = Best;
        var better = !scores.TryGetValue(leaderboardId, out var old) || (IsTimeBoard(leaderboardId) ? score < old : score > old);
        if (better)
        {
            scores[leaderboardId] = score;
            Keep(scores);
        }
        done(true);
    }

    public void LoadScores(string leaderboardId, int rowCount, Action<LeaderboardScores?> done)
    {
        if (!Best.TryGetValue(leaderboardId, out var score))
        {
            done(new LeaderboardScores(null, []));
            return;
        }
        var own = new LeaderboardScore(LocalUserId, 1, score);
        done(new LeaderboardScores(own, rowCount > 0 ? [own] : []));
    }

    public void LoadUserNames(IReadOnlyList<string> userIds, Action<IReadOnlyList<string>> done)
    {
        var names = new string[userIds.Count];
        for (var i = 0; i < names.Length; i++) names[i] = userIds[i] == LocalUserId ? UserName : userIds[i];
        done(names);
    }

    public void ShowLeaderboardUI()
    {
    }

    private Dictionary<string, long> Best => _best ??= ReadBest();

    private Dictionary<string, long> ReadBest() =>
        store != null && store.TryRead<Dictionary<string, long>>(BestKey, FileName, out var saved) ? saved : new Dictionary<string, long>(StringComparer.Ordinal);

    // A best score that cannot be written stays in memory for this run; the board is no game state worth stopping for.
    private void Keep(Dictionary<string, long> scores)
    {
        try
        {
            store?.Write(BestKey, FileName, scores);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SaveDataException)
        {
            Logger.E(e);
        }
    }

    private static bool IsTimeBoard(string leaderboardId) => leaderboardId != LeaderboardConst.ScoreLeaderboardID;
}
