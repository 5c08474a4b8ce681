using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public class ReviewManagerTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly ScriptedReview store = new();
    private readonly ReviewManager review;

    public ReviewManagerTests()
    {
        review = ReviewManager.Instance!;
        review.Store = store;
        AdsManager.Instance.ResetShowAdPausedGame();
    }

    public void Dispose()
    {
        review.Dispose();
        h.Dispose();
    }

    [Fact]
    public void OpenReview_AnswersAtOnceMarksThePauseAndLaunchesWhenTheRequestCompletes()
    {
        Assert.True(review.OpenReview());
        Assert.True(AdsManager.Instance.IsShowAdPausedGame());
        h.Host.Step(3);
        Assert.Equal(0, store.Launches);
        store.Request.Complete();
        h.Host.Step(2);
        Assert.Equal(1, store.Launches);
    }

    [Fact]
    public void RefusedRequest_OnlyWritesTheErrorToTheEngineLog()
    {
        var log = new RecordingLog();
        var previous = EngineLog.Current;
        EngineLog.Current = log;
        try
        {
            review.StartReview();
            store.Request.Complete(errorCode: 3);
            h.Host.Step(2);
            Assert.Equal((0, false), (store.Launches, AdsManager.Instance.IsShowAdPausedGame()));
            Assert.Contains(log.Lines, l => l.Message == "requestFlowOperation:3");
        }
        finally
        {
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
