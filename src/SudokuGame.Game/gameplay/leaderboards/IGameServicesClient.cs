namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>The platform's game-services client: sign-in, score reports and leaderboard queries. Answers come on the main thread.</summary>
public interface IGameServicesClient
{
    bool IsSignedIn { get; }

    string UserId { get; }

    string UserName { get; }

    void Authenticate();

    /// <summary>The interactive sign-in.</summary>
    void ManuallyAuthenticate();

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    /// <summary>The top rows of the public all-time collection; the answer is null when the client's data is not valid.</summary>
    void LoadScores(string leaderboardId, int rowCount, Action<LeaderboardScores?> done);

    /// <summary>The display names of the users, in the order asked.</summary>
    void LoadUserNames(IReadOnlyList<string> userIds, Action<IReadOnlyList<string>> done);

    void ShowLeaderboardUI();
}
