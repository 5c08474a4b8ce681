namespace SudokuGame.Platform.Timing;

/// <summary>A tween of one value through a getter and a setter, from the value at its start (or a given one) to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T>? _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T _start;

    /// <summary>A tween from the getter's value at the start to <paramref name="end"/>.</summary>
    public ValueTween(object? target, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        this._getter = getter;
        this._setter = setter;
        this._end = end;
        this._lerp = lerp;
        _start = end;
    }

    /// <summary>A tween from a fixed start value.</summary>
    public ValueTween(object? target, T from, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        this._setter = setter;
        this._end = end;
        this._lerp = lerp;
        _start = from;
    }

    protected override void OnStart()
    {
        if (_getter != null) _start = _getter();
    }

    protected override void Apply(float progress) => _setter(_lerp(_start, _end, progress));
}
