namespace SudokuGame.Platform.Timing;

/// <summary>
/// One-shot, frame-count and per-frame timers driven by the host's frame time. A timer made during a frame starts counting with the
/// next frame: <c>After(0)</c> and <c>AfterFrames(1)</c> run in the next frame, <c>After(t)</c> in the first frame by whose end at
/// least t seconds of frame time have passed since the frame it was made in. Due timers run in the order they were made.
/// </summary>
public sealed class TimerService
{
    // Frame times are added in floating point; this keeps 30 frames of 1/60 s equal to 0.5 s.
    private const double Epsilon = 1e-6;
    private readonly List<Timer> _timers = [];
    /// <summary>The frame being run; set by the host at the start of each frame.</summary>
    internal long Frame { get; set; }

    /// <summary>The number of timers still waiting or repeating.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in _timers)
                if (t.IsActive) n++;
            return n;
        }
    }

    /// <summary>Runs the callback once, after the given seconds of frame time.</summary>
    public Timer After(float seconds, Action callback) => Add(new Timer(Timer.TimerKind.Delay, callback, null, seconds, 0));

    /// <summary>Runs the callback once, the given number of frames later (at least one).</summary>
    public Timer AfterFrames(int frames, Action callback) =>
        Add(new Timer(Timer.TimerKind.Frames, callback, null, 0, Math.Max(1, frames)));

    /// <summary>Runs the callback every frame with the frame time, from the next frame on, until cancelled.</summary>
    public Timer EveryFrame(Action<float> onFrame) => Add(new Timer(Timer.TimerKind.EveryFrame, null, onFrame, 0, 0));

    /// <summary>Runs the callback every <paramref name="seconds"/> of frame time (at most once a frame) until cancelled.</summary>
    public Timer Every(float seconds, Action callback) =>
        Add(new Timer(Timer.TimerKind.Interval, callback, null, Math.Max(seconds, 1e-3f), 0));

    /// <summary>Advances every timer by one frame; called by the host.</summary>
    internal void Advance(float deltaTime)
    {
        long frameNumber = Frame;
        int count = _timers.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _timers[i];
            if (!t.IsActive || t.AddedFrame >= frameNumber) continue;
            switch (t.Kind)
            {
                case Timer.TimerKind.Delay:
                    t.Remaining -= deltaTime;
                    if (t.Remaining <= Epsilon) Fire(t);
                    break;
                case Timer.TimerKind.Frames:
                    if (--t.FramesLeft <= 0) Fire(t);
                    break;
                case Timer.TimerKind.EveryFrame:
                    t.FrameCallback!(deltaTime);
                    break;
                case Timer.TimerKind.Interval:
                    t.Remaining -= deltaTime;
                    if (t.Remaining <= Epsilon)
                    {
                        t.Remaining += t.Interval;
                        if (t.Remaining <= Epsilon) t.Remaining = t.Interval;
                        t.Callback!();
                    }
                    break;
            }
        }
        _timers.RemoveAll(static t => !t.IsActive);
    }

    /// <summary>Cancels every timer.</summary>
    public void CancelAll()
    {
        foreach (var t in _timers) t.IsActive = false;
        _timers.Clear();
    }

    private static void Fire(Timer t)
    {
        t.IsActive = false;
        t.Callback!();
    }

    private Timer Add(Timer timer)
    {
        timer.AddedFrame = Frame;
        _timers.Add(timer);
        return timer;
    }
}
