namespace SudokuGame.Platform.Timing;

/// <summary>A tween of one value through a getter and a setter, from the value at its start (or a given one) to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T>? getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private readonly T end;
    private T start;

    /// <summary>A tween from the getter's value at the start to <paramref name="end"/>.</summary>
    public ValueTween(object? target, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.lerp = lerp;
        start = end;
    }

    /// <summary>A tween from a fixed start value.</summary>
    public ValueTween(object? target, T from, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        this.setter = setter;
        this.end = end;
        this.lerp = lerp;
        start = from;
    }

    protected override void OnStart()
    {
        if (getter != null) start = getter();
    }

    protected override void Apply(float progress) => setter(lerp(start, end, progress));
}
