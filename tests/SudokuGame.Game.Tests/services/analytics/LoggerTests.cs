/*
 * Follows events from the static Logger and its manager to two receivers: the analytics backend,
 * which gets the name and parameters, and the attribution service, which gets a token when the
 * name is mapped. Until a receiver is ready, its events wait in a queue and are later sent in
 * order. Each test creates an AnalyticsHarness before logging, because the harness holds the
 * recording receivers that the assertions read.
 */
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Services.Analytics;

public class LoggerTests
{
    /// <summary>
    /// Shared by the tests of this class, which xUnit runs one after another. The test that checks
    /// where parameters are returned to makes its own factories.
    /// </summary>
    private static readonly EventParamFactory Params = new();

    [Fact]
    public void LogEvent_MappedName_GroupIdFirstThenTheCallersParametersAndOneBareToken()
    {
        using var h = new AnalyticsHarness();
        // This value must come back as the groupId parameter, which the logger places ahead of the
        // caller's own four.
        Logger.UserGroup = 2;
        Logger.LogEvent(EventConst.complete_level,
            [Params.GetParam("difficulty", "Easy"), Params.GetParam("diffLevel", 1), Params.GetParam("levelId", 3), Params.GetParam("score", 1.5)]);

        var (name, parameters) = Assert.Single(h.Backend.Events);
        Assert.Equal("complete_level", name);
        Assert.Equal(
        [
            new AnalyticsParameter("groupId", EventParamType.Int, 2, null, 0),
            new AnalyticsParameter("difficulty", EventParamType.String, 0, "Easy", 0),
            new AnalyticsParameter("diffLevel", EventParamType.Int, 1, null, 0),
            new AnalyticsParameter("levelId", EventParamType.Int, 3, null, 0),
            new AnalyticsParameter("score", EventParamType.Double, 0, null, 1.5),
        ], parameters!);
        var token = Assert.Single(h.Attribution.Events);
        // An ordinary event sends its token without revenue, so both money fields stay null.
        Assert.Equal((EventConst.AttributionMap["complete_level"], null, null), (token.EventToken, token.Revenue, token.Currency));
    }

    [Fact]
    public void LogEvent_HandsEveryParameterBackToTheFactoryItCameFrom()
    {
        using var h = new AnalyticsHarness();
        EventParamFactory first = new(), second = new();
        // Three origins are mixed in one call: two different factories and a parameter made
        // directly, which belongs to no pool.
        var (a, b, own) = (first.GetParam("a", 1), second.GetParam("b", 2), new EventParam("c", 3));
        Logger.LogEvent(EventConst.complete_easy, [a, b, own]);

        Assert.Same(a, first.GetParam("x", 4));
        Assert.Same(b, second.GetParam("y", 5));
        // a and b were taken out again just above, so a pool that had wrongly accepted own would
        // hand it out here.
        Assert.NotSame(own, first.GetParam("z", 6));
        Assert.NotSame(own, second.GetParam("z", 6));
    }

    [Fact]
    public void LogEvent_UnmappedName_ReachesOnlyTheBackend()
    {
        using var h = new AnalyticsHarness();
        // complete_easy has no entry in the attribution map, so only the backend hears of it.
        Logger.LogEvent(EventConst.complete_easy, []);
        Assert.Equal(["complete_easy"], h.Backend.Names);
        Assert.Empty(h.Attribution.Events);
    }

    [Fact]
    public void LogEvent_EmptyName_SendsNothingAnywhere()
    {
        using var h = new AnalyticsHarness();
        Logger.LogEvent("", [Params.GetParam("a", 1)]);
        Assert.Empty(h.Backend.Events);
        Assert.Empty(h.Attribution.Events);
    }

    [Fact]
    public void LogEventFormat_FillsTheTemplateAndCarriesOnlyTheGroup()
    {
        using var h = new AnalyticsHarness();
        // The number only fills the template, giving "lt_round5"; it is not sent as a parameter as
        // well.
        Logger.LogEventFormat(EventConst.lt_roundX, 5);
        var (name, parameters) = Assert.Single(h.Backend.Events);
        Assert.Equal("lt_round5", name);
        Assert.Equal(["groupId"], parameters!.Select(p => p.Name));
    }

    [Fact]
    public void LogAttributionEvent_SendsOnlyTheTokenOfAMappedName()
    {
        using var h = new AnalyticsHarness();
        Logger.LogAttributionEvent(EventConst.inter_fail);
        // The unmapped name is dropped without an error, so one token is expected from the two
        // calls.
        Logger.LogAttributionEvent(EventConst.complete_easy);
        Assert.Equal([EventConst.AttributionMap["inter_fail"]], h.Tokens);
        Assert.Empty(h.Backend.Events);
    }

    [Fact]
    public async Task LogEvent_BeforeBackendReady_FlushedInOrderWithTheValuesAtLogTime()
    {
        using var h = new AnalyticsHarness(backendReady: false);
        var level = Params.GetParam("levelId", 1);
        Logger.LogEvent("first", [level]);
        level.IntValue = 99; // the pooled object is reused for other events while "first" waits
        Logger.LogEvent("second", []);
        Assert.Empty(h.Backend.Events);

        // Readiness is reported from a pool thread, and awaiting it means the report has returned
        // before "third" is logged.
        await Task.Run(() => h.Backend.ReportReady(true));
        Logger.LogEvent("third", []);

        Assert.Equal(["first", "second", "third"], h.Backend.Names);
        // The event still carries 1 and not 99, so its values were copied when it was logged and
        // not when the queue was flushed.
        Assert.Equal(1, h.Backend.Events[0].Parameters!.Single(p => p.Name == "levelId").IntValue);
        Assert.Equal(0, h.Analytics.PendingCount);
    }

    [Fact]
    public async Task Readiness_FromAWorkerWhileTheMainThreadLogs_LosesAndReordersNothing()
    {
        using var h = new AnalyticsHarness(backendReady: false);
        using var started = new ManualResetEventSlim();
        var worker = Task.Run(() =>
        {
            started.Wait();
            h.Backend.ReportReady(true);
        });
        for (var i = 0; i < 3000; i++)
        {
            // e0 to e99 are logged before the worker may report readiness; the remaining events
            // compete with the flush.
            if (i == 100) started.Set();
            h.Manager.LogEvent("e" + i, []);
        }
        await worker;

        // Comparing the whole sequence catches a lost, repeated or misplaced event, which a count
        // alone would not.
        Assert.Equal(Enumerable.Range(0, 3000).Select(i => "e" + i), h.Backend.Names);
    }

    [Fact]
    public void Backend_ReportedUnavailable_KeepsEverythingQueued()
    {
        using var h = new AnalyticsHarness(backendReady: false);
        // A report of false does not count as readiness: the event stays queued and is neither
        // sent nor dropped.
        h.Backend.ReportReady(false);
        Logger.LogEvent("kept", []);
        Assert.False(h.Analytics.Inited);
        Assert.Equal(1, h.Analytics.PendingCount);
        Assert.Empty(h.Backend.Events);
    }

    [Fact]
    public void AttributionEvents_BeforeTheServiceStarts_SentInOrderAtStart()
    {
        using var h = new AnalyticsHarness(attributionStarted: false);
        Logger.LogEvent(EventConst.play_level, []);
        Logger.LogEvent(EventConst.complete_level, []);
        Assert.Empty(h.Attribution.Events);

        // Starting the service sends the two waiting tokens first, so RV_times, logged afterwards,
        // must come third.
        h.Manager.InitAttribution("apptoken0001");
        Logger.LogEvent(EventConst.RV_times, []);

        Assert.Equal(new[] { "play_level", "complete_level", "RV_times" }.Select(n => EventConst.AttributionMap[n]), h.Tokens);
        Assert.Equal(new AttributionConfig("apptoken0001", AttributionEnvironment.Production, true, AttributionLogLevel.Info, true), h.Attribution.Config);
        Assert.Equal(1, h.Attribution.StartCount);
    }

    [Fact]
    public void LogAttributionEvent_WithRevenue_AttachesItInDollars()
    {
        using var h = new AnalyticsHarness();
        h.Manager.LogAttributionEvent("tok123", 0.25f);
        var sent = Assert.Single(h.Attribution.Events);
        // 0.25 is exact in both single and double precision, so the widened amount can be compared
        // without a tolerance.
        Assert.Equal((0.25, "USD"), (sent.Revenue, sent.Currency));
    }

    [Fact]
    public void EngineLogEntries_JoinTheirPartsWithNothingBetween()
    {
        using var h = new AnalyticsHarness();
        h.Manager.LogWarning("a", 1, null, 2.5);
        // The null part adds nothing: "a", "1", nothing and "2.5" make "a12.5".
        Assert.Equal("a12.5", Assert.Single(h.Log.Lines).Message);
    }
}
