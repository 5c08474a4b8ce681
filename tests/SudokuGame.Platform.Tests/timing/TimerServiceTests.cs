/*
 * Checks when timers fire, counted in the frames of a headless host: seconds, frame counts,
 * repeats and cancelling. The callbacks log the frame number, so both the moment and the order can
 * be compared.
 */
using SudokuGame.Platform.Headless;

namespace SudokuGame.Platform.Tests.Timing;

public class TimerServiceTests
{
    [Fact]
    public void Timers_StartCountingNextFrame_AndRunInCreationOrder()
    {
        var host = new HeadlessHost();
        var timers = host.Host.Timers;
        var log = new List<string>();
        timers.After(0f, () => log.Add("zero@" + host.Host.FrameCount));
        timers.After(0.5f, () => log.Add("half-a@" + host.Host.FrameCount));
        timers.After(0.5f, () => log.Add("half-b@" + host.Host.FrameCount));
        timers.AfterFrames(3, () => log.Add("frames@" + host.Host.FrameCount));

        // The zero delay still waits for frame 1. The half-second timers are due in frame 30, as
        // at 60 frames a second, and keep their creation order there. The frame timer was made
        // last but is due earlier, so it runs before them.
        host.Step(31);

        Assert.Equal(["zero@1", "frames@3", "half-a@30", "half-b@30"], log);
        Assert.Equal(0, timers.Count);
    }

    [Fact]
    public void TimerMadeByATimer_WaitsForTheNextFrame()
    {
        var host = new HeadlessHost();
        var timers = host.Host.Timers;
        var log = new List<string>();
        // Without the wait for the next frame, a zero timer that renews itself could loop for ever
        // within one frame.
        timers.After(0f, () =>
        {
            log.Add("outer@" + host.Host.FrameCount);
            timers.After(0f, () => log.Add("inner@" + host.Host.FrameCount));
            timers.AfterFrames(1, () => log.Add("frame@" + host.Host.FrameCount));
        });

        host.Step(3);

        Assert.Equal(["outer@1", "inner@2", "frame@2"], log);
    }

    [Fact]
    public void EveryFrameAndEvery_RepeatUntilCancelled_TimeScaleZeroFreezesSeconds()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var timers = host.Host.Timers;
        var frames = new List<float>();
        int seconds = 0;
        var perFrame = timers.EveryFrame(frames.Add);
        var each = timers.Every(1f, () => seconds++);

        // Eight frames of 0.25 s make 2 s, hence two ticks. With time scale zero the per-frame
        // timer still runs eight more times, now with a delta of 0, while the seconds stand still.
        // The last eight frames add nothing, as both timers are cancelled.
        host.Step(8);
        host.Host.TimeScale = 0f;
        host.Step(8);
        perFrame.Cancel();
        each.Cancel();
        host.Host.TimeScale = 1f;
        host.Step(8);

        Assert.Equal(16, frames.Count);
        Assert.Equal(0f, frames[^1]);
        Assert.Equal(2, seconds);
        Assert.False(perFrame.IsActive);
        Assert.Equal(0, timers.Count);
    }
}
