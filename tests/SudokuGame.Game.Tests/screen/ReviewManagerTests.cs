/*
 * Checks how the review manager asks the store for a rating and opens its form, with a scripted
 * store in place of the real one. The shell harness builds the scene first, since the manager is
 * found there as a singleton; the constructor then swaps in the script. Each test completes the
 * shared request by hand and steps the host, so the moment before the store answers can be seen as
 * well as the moment after.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller; one test swaps the process's engine log.
[Collection(ProcessWideShellState.Name)]
public class ReviewManagerTests : IDisposable
{
    private readonly ShellHarness _h = new();
    private readonly ScriptedReview _store = new();
    private readonly ReviewManager _review;

    public ReviewManagerTests()
    {
        _review = ReviewManager.Instance!;
        _review.Store = _store;
        // Clears the pause mark first, so that a mark seen later can only come from the call under
        // test.
        _h.Ads.ResetShowAdPausedGame();
    }

    public void Dispose()
    {
        _review.Dispose();
        _h.Dispose();
    }

    [Fact]
    public void OpenReview_AnswersAtOnceMarksThePauseAndLaunchesWhenTheRequestCompletes()
    {
        Assert.True(_review.OpenReview());
        Assert.True(_h.Ads.IsShowAdPausedGame());
        // Three frames pass with the request still open, which shows that the launch waits for the
        // store and not for time.
        _h.Host.Step(3);
        Assert.Equal(0, _store.Launches);
        _store.Request.Complete();
        _h.Host.Step(2);
        Assert.Equal(1, _store.Launches);
    }

    [Fact]
    public void RefusedRequest_OnlyWritesTheErrorToTheEngineLog()
    {
        var log = new RecordingLog();
        var previous = EngineLog.Current;
        EngineLog.Current = log;
        try
        {
            _review.StartReview();
            _store.Request.Complete(errorCode: 3);
            _h.Host.Step(2);
            Assert.Equal((0, false), (_store.Launches, _h.Ads.IsShowAdPausedGame()));
            Assert.Contains(log.Lines, l => l.Message == "requestFlowOperation:3");
        }
        finally
        {
            // The engine log belongs to the whole process, so it is put back even when an
            // assertion throws.
            EngineLog.Current = previous;
        }
    }

    private sealed class ScriptedReview : IStoreReview
    {
        public ReviewRequest Request { get; } = new();

        public int Launches { get; private set; }

        public ReviewRequest RequestReviewFlow() => Request;

        public ReviewRequest LaunchReviewFlow()
        {
            Launches++;
            var launch = new ReviewRequest();
            launch.Complete();
            return launch;
        }
    }
}
