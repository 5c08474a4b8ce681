/*
 * Stands in for the game services in leaderboard tests, calling each callback before the method
 * returns, so tests need no waiting; only a silent load leaves its callback uncalled.
 */
using SudokuGame.Game.Gameplay.Leaderboards;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>A game-services client whose sign-in and answers the test sets; a silent one never answers a load.</summary>
internal sealed class ScriptedGameServices : IGameServicesClient
{
    public bool SignedIn { get; set; } = true;

    public int SignIns { get; private set; }

    public LeaderboardScores? Answer { get; set; } = new(null, []);

    public bool Silent { get; set; }

    public List<(string, long)> Reported { get; } = [];

    public List<string> NamesAskedFor { get; } = [];

    public bool IsSignedIn => SignedIn;

    public string UserId => "me";

    public string UserName => "Me";

    /// <summary>
    /// Counts the call but leaves SignedIn as it is, so a signed-out player stays signed out.
    /// </summary>
    public void Authenticate() => SignIns++;

    public void ManuallyAuthenticate() => SignIns++;

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        Reported.Add((leaderboardId, score));
        done(true);
    }

    /// <summary>
    /// Gives the same answer for each board and row count; a silent load is dropped, not kept for
    /// later.
    /// </summary>
    public void LoadScores(string leaderboardId, int rowCount, Action<LeaderboardScores?> done)
    {
        if (!Silent) done(Answer);
    }

    public void LoadUserNames(IReadOnlyList<string> userIds, Action<IReadOnlyList<string>> done)
    {
        NamesAskedFor.AddRange(userIds);
        done([.. userIds.Select(id => "Name of " + id)]);
    }

    public void ShowLeaderboardUI()
    {
    }
}
