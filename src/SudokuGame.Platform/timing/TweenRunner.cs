namespace SudokuGame.Platform.Timing;

/// <summary>
/// Runs tweens on the host's frame time. A tween made during a frame takes its first step in the next frame. The tweens of nodes and
/// components are made by <c>NodeTweens</c>.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>The frame being run; set by the host at the start of each frame.</summary>
    internal long Frame { get; set; }

    /// <summary>The number of running top-level tweens.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens)
                if (t.IsActive && t.Owner == null) n++;
            return n;
        }
    }

    /// <summary>Starts running a tween made by hand (the factory methods below call this).</summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.AddedFrame = Frame;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills every running tween of the target and returns how many; with <paramref name="complete"/> they jump to their end first.</summary>
    public int Kill(object target, bool complete = false)
    {
        int killed = 0;
        // Completion callbacks may add tweens; only those present now are considered.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Owner != null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>True when a running tween has this target.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
            if (t.IsActive && t.Owner == null && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    /// <summary>Kills every tween.</summary>
    public void KillAll(bool complete = false)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
            if (_tweens[i].Owner == null) _tweens[i].Kill(complete);
    }

    /// <summary>Advances every tween by one frame; called by the host.</summary>
    internal void Advance(float deltaTime)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Owner != null || !t.IsActive || t.AddedFrame >= Frame) continue;
            t.Advance(deltaTime);
        }
        _tweens.RemoveAll(static t => !t.IsActive || t.Owner != null);
    }

    /// <summary>Runs a value from one number to another through a setter.</summary>
    public Tween Float(float from, float to, float duration, Action<float> apply, object? target = null) =>
        Add(new ValueTween<float>(target, from, apply, to, duration, Lerp));

    /// <summary>Runs a callback after a delay of frame time.</summary>
    public Tween DelayedCall(float delay, Action callback, object? target = null) =>
        Add(new IntervalTween(delay, target)).OnComplete(callback);

    /// <summary>Starts an empty sequence; fill it in the same frame.</summary>
    public Sequence Sequence(object? target = null) => Add(new Sequence(target));

    internal static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
