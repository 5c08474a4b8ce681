/*
 * Drives the leaderboard manager against a scripted services client and checks the events,
 * callbacks and client calls that come out. xUnit builds a new instance of the class for each
 * test, so harness, client, manager and recorder start fresh and share nothing between tests. A
 * test sets up the client first, calls the manager, then reads the recorder at once, which works
 * because the answers arrive before the call returns. The last test puts a local services object
 * in the client's place but keeps the harness game, so the same recorder still hears the events.
 */
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Gameplay.Leaderboards;

public class LeaderboardManagerTests : IDisposable
{
    private readonly GameHarness _h = new();
    private readonly ScriptedGameServices _client = new();
    private readonly LeaderboardManager _manager;
    private readonly EventRecorder _events;

    public LeaderboardManagerTests()
    {
        // The manager reaches the game through this delegate, so it has to return the game the
        // recorder listens on; otherwise the event lists would stay empty.
        _manager = new LeaderboardManager(_client) { Architecture = () => _h.Game };
        _events = new EventRecorder(_h.Game).Listen<LeaderboardLoadScoresSuccessEvent>().Listen<LeaderboardLoadScoresFailEvent>();
    }

    public void Dispose() => _h.Dispose();

    [Fact]
    public void SignedOut_ReportStartsSignInAndNeverCallsBack_LoadFailsOnceUnauthenticated()
    {
        _client.SignedIn = false;
        var called = false;
        _manager.ReportScore(90, LeaderboardConst.EasyTimeLeaderboardID, _ => called = true);
        _manager.LoadScores(LeaderboardConst.ScoreLeaderboardID);
        // The report and the load each start a sign-in, hence 2. The report's callback stays
        // silent instead of answering false, so a caller must not wait for it; only the load
        // announces a failure.
        Assert.Equal((false, 2, 0), (called, _client.SignIns, _client.Reported.Count));
        var fail = Assert.IsType<LeaderboardLoadScoresFailEvent>(Assert.Single(_events.Events));
        Assert.Equal((LeaderboardConst.ScoreLeaderboardID, LeaderboardLoadScoresFailReason.Unauthenticated), (fail.LeaderboardId, fail.FailReason));
    }

    [Fact]
    public void SignedIn_ReportReachesTheClientAndPassesItsAnswerOn()
    {
        bool? answer = null;
        _manager.ReportScore(90, LeaderboardConst.EasyTimeLeaderboardID, ok => answer = ok);
        Assert.Equal(((LeaderboardConst.EasyTimeLeaderboardID, 90L), true), (_client.Reported[0], answer));
    }

    [Fact]
    public void ValidAnswer_RowsGetTheirNamesInOrder_AndThePlayersOwnRow()
    {
        // The player's own row (rank 7, 4100) is absent from the list, whose seventh row is id7
        // with 9993. Own data copied from the rows would therefore fail the check below.
        _client.Answer = new LeaderboardScores(new LeaderboardScore("me", 7, 4100),
            [.. Enumerable.Range(1, 12).Select(i => new LeaderboardScore("id" + i, i, 10000 - i))]);
        _manager.LoadScores(LeaderboardConst.ScoreLeaderboardID);
        var success = Assert.IsType<LeaderboardLoadScoresSuccessEvent>(Assert.Single(_events.Events));
        Assert.Equal(12, success.LeaderboardPlayersData.Length);
        Assert.Equal(("Name of id1", 1, 9999L), (success.LeaderboardPlayersData[0].UserName, success.LeaderboardPlayersData[0].Ranking, success.LeaderboardPlayersData[0].Score));
        Assert.Equal(("Me", "me", 7, 4100L), (success.PlayerData.UserName, success.PlayerData.UserId, success.PlayerData.Ranking, success.PlayerData.Score));
        Assert.Equal(["id1", "id2", "id3"], _client.NamesAskedFor.Take(3));
    }

    [Theory]
    [InlineData(true, LeaderboardLoadScoresFailReason.Undefined)]
    [InlineData(false, LeaderboardLoadScoresFailReason.UnreachedMinScore)]
    public void InvalidDataOrNoOwnScore_FailsWithItsReason(bool invalid, LeaderboardLoadScoresFailReason reason)
    {
        // A null answer gives Undefined. An answer with rows but no own score still fails, with
        // UnreachedMinScore, although there is a row to show.
        _client.Answer = invalid ? null : new LeaderboardScores(null, [new LeaderboardScore("id1", 1, 500)]);
        _manager.LoadScores(LeaderboardConst.HardTimeLeaderboardID);
        Assert.Equal(reason, Assert.IsType<LeaderboardLoadScoresFailEvent>(Assert.Single(_events.Events)).FailReason);
    }

    [Fact]
    public void LocalServices_KeepTheBestPerBoard_HighestScoreAndLowestTime()
    {
        var local = new LocalGameServices();
        var manager = new LeaderboardManager(local) { Architecture = () => _h.Game };
        // The second report is the worse one on both boards: 200 after 300 points, 120 after 95
        // seconds. Keeping the latest value, or the highest on both, would break the expected 300
        // and 95.
        manager.ReportScore(300, LeaderboardConst.ScoreLeaderboardID);
        manager.ReportScore(200, LeaderboardConst.ScoreLeaderboardID);
        manager.ReportScore(95, LeaderboardConst.EasyTimeLeaderboardID);
        manager.ReportScore(120, LeaderboardConst.EasyTimeLeaderboardID);
        manager.LoadScores(LeaderboardConst.ScoreLeaderboardID);
        manager.LoadScores(LeaderboardConst.EasyTimeLeaderboardID);
        // Nothing was reported to this board, so there is no own score and the load ends in the
        // single fail event checked last.
        manager.LoadScores(LeaderboardConst.ExpertTimeLeaderboardID);
        var loaded = _events.Of<LeaderboardLoadScoresSuccessEvent>();
        Assert.Equal([300L, 95L], loaded.Select(e => e.PlayerData.Score));
        Assert.Equal(local.UserName, loaded[0].LeaderboardPlayersData[0].UserName);
        Assert.Equal(LeaderboardLoadScoresFailReason.UnreachedMinScore, _events.Of<LeaderboardLoadScoresFailEvent>().Single().FailReason);
    }
}
