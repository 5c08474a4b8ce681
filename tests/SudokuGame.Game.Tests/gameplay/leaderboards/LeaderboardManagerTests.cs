using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Gameplay.Leaderboards;

public class LeaderboardManagerTests : IDisposable
{
    private readonly GameHarness h = new();
    private readonly ScriptedGameServices client = new();
    private readonly LeaderboardManager manager;
    private readonly EventRecorder events;

    public LeaderboardManagerTests()
    {
        manager = new LeaderboardManager(client) { Architecture = () => h.Game };
        events = new EventRecorder(h.Game).Listen<LeaderboardLoadScoresSuccessEvent>().Listen<LeaderboardLoadScoresFailEvent>();
    }

    public void Dispose() => h.Dispose();

    [Fact]
    public void SignedOut_ReportStartsSignInAndNeverCallsBack_LoadFailsOnceUnauthenticated()
    {
        client.SignedIn = false;
        var called = false;
        manager.ReportScore(90, LeaderboardConst.EasyTimeLeaderboardID, _ => called = true);
        manager.LoadScores(LeaderboardConst.ScoreLeaderboardID);
        Assert.Equal((false, 2, 0), (called, client.SignIns, client.Reported.Count));
        var fail = Assert.IsType<LeaderboardLoadScoresFailEvent>(Assert.Single(events.Events));
        Assert.Equal((LeaderboardConst.ScoreLeaderboardID, LeaderboardLoadScoresFailReason.Unauthenticated), (fail.LeaderboardId, fail.FailReason));
    }

    [Fact]
    public void SignedIn_ReportReachesTheClientAndPassesItsAnswerOn()
    {
        bool? answer = null;
        manager.ReportScore(90, LeaderboardConst.EasyTimeLeaderboardID, ok => answer = ok);
        Assert.Equal(((LeaderboardConst.EasyTimeLeaderboardID, 90L), true), (client.Reported[0], answer));
    }

    [Fact]
    public void ValidAnswer_RowsGetTheirNamesInOrder_AndThePlayersOwnRow()
    {
        client.Answer = new LeaderboardScores(new LeaderboardScore("me", 7, 4100),
            [.. Enumerable.Range(1, 12).Select(i => new LeaderboardScore("id" + i, i, 10000 - i))]);
        manager.LoadScores(LeaderboardConst.ScoreLeaderboardID);
        var success = Assert.IsType<LeaderboardLoadScoresSuccessEvent>(Assert.Single(events.Events));
        Assert.Equal(12, success.LeaderboardPlayersData.Length);
        Assert.Equal(("Name of id1", 1, 9999L), (success.LeaderboardPlayersData[0].UserName, success.LeaderboardPlayersData[0].Ranking, success.LeaderboardPlayersData[0].Score));
        Assert.Equal(("Me", "me", 7, 4100L), (success.PlayerData.UserName, success.PlayerData.UserId, success.PlayerData.Ranking, success.PlayerData.Score));
        Assert.Equal(["id1", "id2", "id3"], client.NamesAskedFor.Take(3));
    }

    [Theory]
    [InlineData(true, LeaderboardLoadScoresFailReason.Undefined)]
    [InlineData(false, LeaderboardLoadScoresFailReason.UnreachedMinScore)]
    public void InvalidDataOrNoOwnScore_FailsWithItsReason(bool invalid, LeaderboardLoadScoresFailReason reason)
    {
        client.Answer = invalid ? null : new LeaderboardScores(null, [new LeaderboardScore("id1", 1, 500)]);
        manager.LoadScores(LeaderboardConst.HardTimeLeaderboardID);
        Assert.Equal(reason, Assert.IsType<LeaderboardLoadScoresFailEvent>(Assert.Single(events.Events)).FailReason);
    }

    [Fact]
    public void LocalServices_KeepTheBestPerBoard_HighestScoreAndLowestTime()
    {
        var local = new LocalGameServices();
        var manager = new LeaderboardManager(local) { Architecture = () => h.Game };
        manager.ReportScore(300, LeaderboardConst.ScoreLeaderboardID);
        manager.ReportScore(200, LeaderboardConst.ScoreLeaderboardID);
        manager.ReportScore(95, LeaderboardConst.EasyTimeLeaderboardID);
        manager.ReportScore(120, LeaderboardConst.EasyTimeLeaderboardID);
        manager.LoadScores(LeaderboardConst.ScoreLeaderboardID);
        manager.LoadScores(LeaderboardConst.EasyTimeLeaderboardID);
        manager.LoadScores(LeaderboardConst.ExpertTimeLeaderboardID);
        var loaded = events.Of<LeaderboardLoadScoresSuccessEvent>();
        Assert.Equal([300L, 95L], loaded.Select(e => e.PlayerData.Score));
        Assert.Equal(local.UserName, loaded[0].LeaderboardPlayersData[0].UserName);
        Assert.Equal(LeaderboardLoadScoresFailReason.UnreachedMinScore, events.Of<LeaderboardLoadScoresFailEvent>().Single().FailReason);
    }
}
