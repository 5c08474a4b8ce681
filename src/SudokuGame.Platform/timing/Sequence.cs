namespace SudokuGame.Platform.Timing;

/// <summary>
/// Tweens and callbacks on one timeline: <see cref="Append"/> puts a tween after everything so far, <see cref="Join"/> starts it with
/// the last appended one, <see cref="Insert"/> at a given time; intervals and callbacks likewise. Items are run in the order they were
/// added, so a callback appended after a tween runs after that tween completes, even within one long frame. The timeline itself is
/// linear and runs once.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = [];
    private double _lastAppendStart;

    /// <summary>An empty sequence; its timeline is linear.</summary>
    public Sequence(object? target = null) : base(target, 0f) => SetEase(Ease.Linear);

    private sealed class Item
    {
        public double Start;
        public Tween? Tween;
        public Action? Callback;
        public bool Fired;
    }

    public Sequence Append(Tween tween)
    {
        _lastAppendStart = Duration;
        return Insert(Duration, tween);
    }

    public Sequence Join(Tween tween) => Insert((float)_lastAppendStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Owner != null) throw new InvalidOperationException("The tween is already in a sequence.");
        if (double.IsInfinity(tween.TotalDuration)) throw new InvalidOperationException("An endless tween cannot be part of a sequence.");
        tween.Owner = this;
        _items.Add(new Item { Start = time, Tween = tween });
        Extend(time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendStart = Duration;
        Extend(Duration + MathF.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        _items.Add(new Item { Start = time, Callback = callback });
        Extend(time);
        return this;
    }

    /// <summary>Sequences run once; repeating one is not supported.</summary>
    public override Tween SetLoops(int loops, LoopType type = LoopType.Restart) =>
        throw new NotSupportedException("A sequence runs once.");

    protected override void Apply(float progress) => ApplyAt(progress);

    /// <summary>Brings every item up to the timeline position; the timeline is linear, so no easing.</summary>
    internal override void ApplyAt(double fraction)
    {
        // Durations are floats and frame times add up in doubles; the tolerance keeps an item due at a frame boundary in that frame.
        double time = fraction * Duration + 1e-6;
        foreach (var item in _items)
        {
            if (time < item.Start) continue;
            if (item.Tween != null)
            {
                var tween = item.Tween;
                double local = Math.Min(time - item.Start, tween.TotalDuration);
                if (tween.IsActive && local >= tween.Elapsed) tween.Advance(local - tween.Elapsed);
            }
            else if (!item.Fired)
            {
                item.Fired = true;
                item.Callback!();
            }
        }
    }

    private void Extend(double end)
    {
        if (end > Duration) Duration = (float)end;
    }
}
