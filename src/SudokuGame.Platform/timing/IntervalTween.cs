namespace SudokuGame.Platform.Timing;

/// <summary>A tween that only waits (a delayed call is one with a completion callback).</summary>
public sealed class IntervalTween(float duration, object? target = null) : Tween(target, duration)
{
    protected override void Apply(float progress)
    {
    }
}
