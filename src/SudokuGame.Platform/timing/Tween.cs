namespace SudokuGame.Platform.Timing;

/// <summary>
/// An animation over time, advanced by the host's frame time. A tween waits its delay, takes its start value when it starts, runs
/// its rounds with its easing and then completes: it applies its end value and runs its completion callback. Killing stops it where
/// it is (no callback); killing with completion jumps to the end first. A tween whose target node or component is destroyed stops.
/// </summary>
public abstract class Tween
{
    private const double Epsilon = 1e-6;
    private Action? _onComplete;
    private bool _started;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
    }

    /// <summary>What the tween animates (a node, a graphic, a canvas group) or null; <see cref="TweenRunner.Kill"/> finds tweens by it.</summary>
    public object? Target { get; }

    /// <summary>The length of one round in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>Seconds waited before the start.</summary>
    public float Delay { get; private set; }

    /// <summary>The easing of each round.</summary>
    public Ease Ease { get; private set; } = Easing.Default;

    /// <summary>The number of rounds; -1 repeats until killed.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>How rounds follow one another.</summary>
    public LoopType LoopType { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once it has run to its end (by time or by a completing kill).</summary>
    public bool IsComplete { get; private set; }

    internal long AddedFrame;
    internal Sequence? Owner;
    internal double Elapsed;

    /// <summary>The delay plus all rounds (infinite for endless loops).</summary>
    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Repeats the tween (-1 for ever).</summary>
    public virtual Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Sets the completion callback (replacing an earlier one).</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            EnsureStarted();
            Finish();
        }
        else
        {
            IsActive = false;
        }
    }

    /// <summary>Takes the start values; called once, when the delay has passed.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Applies the eased progress of the current round (0 start, 1 end; the back easings overshoot).</summary>
    protected abstract void Apply(float progress);

    /// <summary>Applies a point of the current round given as an uneased fraction (0..1); eases it and calls <see cref="Apply"/>.</summary>
    internal virtual void ApplyAt(double fraction) => Apply(Easing.Evaluate(Ease, (float)fraction));

    /// <summary>Moves the tween forward; true once it is no longer active.</summary>
    internal bool Advance(double deltaTime)
    {
        if (!IsActive) return true;
        if (Target is IDestroyable { IsDestroyed: true })
        {
            IsActive = false;
            return true;
        }
        Elapsed += deltaTime;
        if (Elapsed + Epsilon < Delay) return false;
        EnsureStarted();
        double t = Elapsed - Delay;
        if (Duration <= 0f || (Loops >= 0 && t >= (double)Duration * Loops - Epsilon))
        {
            Finish();
            return true;
        }
        int round = (int)(t / Duration);
        double fraction = (t - round * (double)Duration) / Duration;
        if (LoopType == LoopType.Yoyo && round % 2 == 1) fraction = 1.0 - fraction;
        ApplyAt(fraction);
        return false;
    }

    private void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        OnStart();
    }

    private void Finish()
    {
        bool endsBackwards = LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0;
        ApplyAt(endsBackwards ? 0.0 : 1.0);
        IsActive = false;
        IsComplete = true;
        _onComplete?.Invoke();
    }
}
