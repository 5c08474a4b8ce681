using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Leaderboards;

/// <summary>
/// The game-services front: signs the player in, reports scores, and loads the top of a leaderboard with the players' names for
/// the app's own leaderboard screens, answering with exactly one success or fail event on the architecture's bus. A report or a
/// load that finds the player signed out starts sign-in instead.
/// </summary>
public sealed class LeaderboardManager(IGameServicesClient? client = null)
{
    public const int TopRows = 30;

    private readonly IGameServicesClient _client = client ?? new LocalGameServices();

    /// <summary>The architecture whose bus carries the load results; the game's unless set.</summary>
    public Func<IArchitecture> Architecture { get; set; } = () => GameArchitecture.Current;

    /// <summary>Every report that reached the client, as (leaderboard, score), in order.</summary>
    public List<(string LeaderboardId, int Score)> Reports { get; } = [];

    public IGameServicesClient Client => _client;

    /// <summary>Asks the client to sign the local user in; the result is not used.</summary>
    public void Authenticate() => _client.Authenticate();

    public void ManuallyAuthenticate() => _client.ManuallyAuthenticate();

    /// <summary>Reports the score; signed out, sign-in starts, the score is dropped and the callback never runs.</summary>
    public void ReportScore(int score, string leaderboardId, Action<bool>? callback = null)
    {
        if (!_client.IsSignedIn)
        {
            Authenticate();
            return;
        }
        Reports.Add((leaderboardId, score));
        _client.ReportScore(score, leaderboardId, success => callback?.Invoke(success));
    }

    public void ShowLeaderboardUI()
    {
        if (!_client.IsSignedIn) Authenticate();
        _client.ShowLeaderboardUI();
    }

    /// <summary>Loads the top 30 of the public all-time board and the rows' names; one event answers.</summary>
    public void LoadScores(string leaderboardId)
    {
        if (!_client.IsSignedIn)
        {
            Authenticate();
            Fail(leaderboardId, LeaderboardLoadScoresFailReason.Unauthenticated);
            return;
        }
        _client.LoadScores(leaderboardId, TopRows, scores =>
        {
            if (scores == null)
            {
                Fail(leaderboardId, LeaderboardLoadScoresFailReason.Undefined);
                return;
            }
            if (scores.Own == null)
            {
                Fail(leaderboardId, LeaderboardLoadScoresFailReason.UnreachedMinScore);
                return;
            }
            var own = new LeaderboardPlayerData
            {
                UserName = _client.UserName, UserId = _client.UserId, Ranking = scores.Own.Ranking, Score = scores.Own.Score,
            };
            var rows = new LeaderboardPlayerData[scores.Rows.Count];
            var ids = new string[rows.Length];
            for (var i = 0; i < rows.Length; i++)
            {
                var row = scores.Rows[i];
                rows[i] = new LeaderboardPlayerData { Ranking = row.Ranking, Score = row.Score, UserId = row.UserId };
                ids[i] = row.UserId;
            }
            if (rows.Length == 0)
            {
                Succeed(own, rows, leaderboardId);
                return;
            }
            _client.LoadUserNames(ids, names =>
            {
                for (var i = 0; i < rows.Length && i < names.Count; i++) rows[i].UserName = names[i];
                Succeed(own, rows, leaderboardId);
            });
        });
    }

    private void Succeed(LeaderboardPlayerData own, LeaderboardPlayerData[] rows, string leaderboardId) =>
        Architecture().SendEvent(new LeaderboardLoadScoresSuccessEvent(own, rows, leaderboardId));

    private void Fail(string leaderboardId, LeaderboardLoadScoresFailReason reason) =>
        Architecture().SendEvent(new LeaderboardLoadScoresFailEvent(leaderboardId, reason));
}
