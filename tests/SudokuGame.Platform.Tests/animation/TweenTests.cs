/*
 * Checks the tween service on a headless host whose frames last 0.1 s, so a duration converts
 * directly to a frame count. Tweens are created through the host, change a node's rect or a
 * graphic's alpha, and move only when the host steps. The tests cover single tweens, sequences,
 * killing, loops, delayed calls and the easing curves beneath them.
 */
using System.Numerics;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Animation;

public class TweenTests
{
    /// <summary>
    /// Gives every test its own host and node, so tween counts and frame numbers start fresh.
    /// </summary>
    private static (HeadlessHost Host, Node Node) Scene()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var node = host.Root.AddChild("n");
        return (host, node);
    }

    [Fact]
    public void Tween_TakesFirstStepNextFrame_AndEndsExactlyOnTime()
    {
        var (host, node) = Scene();
        // Linear easing makes the steps predictable: 0.1 s of 0.5 s is a fifth of the way, so X is
        // 20 after one frame and 100 after five.
        var tween = host.Host.Tweens.Move(node.Rect, new Vector2(100, 0), 0.5f).SetEase(Ease.Linear);
        int completedAt = -1;
        tween.OnComplete(() => completedAt = (int)host.Host.FrameCount);

        Assert.Equal(Vector2.Zero, node.Rect.AnchoredPosition);
        host.Step();
        Assert.Equal(20f, node.Rect.AnchoredPosition.X, 3);
        host.Step(4);

        Assert.Equal(new Vector2(100, 0), node.Rect.AnchoredPosition);
        Assert.Equal(5, completedAt);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Kill_StopsWhereItIs_KillWithComplete_JumpsToEndAndRunsCallback()
    {
        var (host, node) = Scene();
        var tweens = host.Host.Tweens;
        var callbacks = new List<string>();
        tweens.Scale(node.Rect, 3f, 1f).SetEase(Ease.Linear).OnComplete(() => callbacks.Add("scale"));
        var group = node.AddComponent<CanvasGroup>();
        tweens.Fade(group, 0f, 1f).OnComplete(() => callbacks.Add("fade"));
        host.Step(5);

        // Killing by node finds the scale tween but not the fade, which is counted under the
        // CanvasGroup; both calls therefore return 1. Without complete, the scale stays halfway
        // between 1 and 3, at 2, and its callback is skipped.
        Assert.Equal(1, tweens.Kill(node));
        Assert.Equal(1, tweens.Kill(group, complete: true));
        // Runs past both durations to prove that the killed tweens no longer write or call back.
        host.Step(10);

        Assert.Equal(2f, node.Rect.Scale.X, 3);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(["fade"], callbacks);
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void Sequence_RunsAppendJoinIntervalAndCallbacksInTimelineOrder()
    {
        var (host, node) = Scene();
        var tweens = host.Host.Tweens;
        var log = new List<string>();
        var image = node.AddComponent(new Image());
        var sequence = tweens.Sequence();
        // Join starts the fade together with the move before it, while Append waits for what came
        // earlier. The timeline is move 0 to 0.3 s, fade 0 to 0.2 s, callback at 0.3 s, pause to
        // 0.5 s, second move to 0.8 s, then the last callback.
        sequence.Append(tweens.Move(node.Rect, new Vector2(0, 50), 0.3f))
            .Join(tweens.Fade(image, 0f, 0.2f))
            .AppendCallback(() => log.Add("moved@" + host.Host.FrameCount))
            .AppendInterval(0.2f)
            .Append(tweens.Move(node.Rect, new Vector2(0, 100), 0.3f))
            .AppendCallback(() => log.Add("end@" + host.Host.FrameCount));
        sequence.OnComplete(() => log.Add("complete"));

        host.Step(2);
        Assert.Equal(0f, image.Alpha);
        Assert.Empty(log);
        host.Step();
        Assert.Equal(["moved@3"], log);
        Assert.Equal(new Vector2(0, 50), node.Rect.AnchoredPosition);
        // Frame 5 is the end of the pause, so the second move has not yet shifted the node from
        // 50.
        host.Step(2);
        Assert.Equal(50f, node.Rect.AnchoredPosition.Y, 2);
        host.Step(3);

        // The sequence's own completion comes after the callback at its very end, within the same
        // frame.
        Assert.Equal(["moved@3", "end@8", "complete"], log);
        Assert.Equal(new Vector2(0, 100), node.Rect.AnchoredPosition);
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void SequenceKilledWithComplete_AppliesEveryEndAndCallbackInOrder()
    {
        var (host, node) = Scene();
        var tweens = host.Host.Tweens;
        var log = new List<string>();
        var sequence = tweens.Sequence();
        sequence.Append(tweens.Move(node.Rect, new Vector2(10, 0), 1f).OnComplete(() => log.Add("a")))
            .AppendCallback(() => log.Add("cb"))
            .Append(tweens.Scale(node.Rect, 2f, 1f).OnComplete(() => log.Add("b")));

        // No frame has run, so the kill alone must apply both end values and run the tweens' own
        // callbacks in between the appended one.
        sequence.Kill(complete: true);

        Assert.Equal(["a", "cb", "b"], log);
        Assert.Equal(new Vector2(10, 0), node.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(2, 2), node.Rect.Scale);
    }

    [Fact]
    public void YoyoLoopsAndDelay_AndDestroyedTargetStopsSilently()
    {
        var (host, node) = Scene();
        var tweens = host.Host.Tweens;
        bool completed = false;
        // The delay takes one frame and each loop two. The size peaks at 200 after frame 3 and is
        // back at its starting 100 after frame 5, and only then does the tween complete.
        tweens.Resize(node.Rect, new Vector2(200, 100), 0.2f).SetEase(Ease.Linear).SetDelay(0.1f).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => completed = true);

        host.Step(3);
        Assert.Equal(200f, node.Rect.SizeDelta.X, 3);
        host.Step(2);
        Assert.True(completed);
        Assert.Equal(new Vector2(100, 100), node.Rect.SizeDelta);

        bool called = false;
        tweens.Move(node.Rect, new Vector2(5, 5), 1f).OnComplete(() => called = true);
        // Destroying the target drops its tween without completing it, so a callback cannot run
        // for a node that is gone.
        node.Destroy();
        host.Step(20);
        Assert.False(called);
        Assert.Equal(0, tweens.ActiveCount);
    }

    [Fact]
    public void DelayedCall_RunsOnceAfterItsDelay_TimeScaleZeroFreezesIt()
    {
        var (host, _) = Scene();
        int calls = 0;
        host.Host.Tweens.DelayedCall(0.3f, () => calls++);

        // Ten frames at scale zero add nothing to the delay; afterwards it still needs three full
        // frames.
        host.Host.TimeScale = 0f;
        host.Step(10);
        Assert.Equal(0, calls);
        host.Host.TimeScale = 1f;
        host.Step(2);
        Assert.Equal(0, calls);
        host.Step();
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InQuart)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutSine)]
    public void Easing_MapsEndsToEnds(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // The range leaves room for the extremes: InQuart gives 0.5^4 = 0.0625, and OutBack
        // overshoots to about 1.09.
        Assert.InRange(Easing.Evaluate(ease, 0.5f), 0.05f, 1.2f);
    }
}
