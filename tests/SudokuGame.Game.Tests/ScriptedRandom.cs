namespace SudokuGame.Game.Tests;

/// <summary>
/// Dice whose next draws a test lays out: an int answers the next <c>Next(min, max)</c> and must lie in its range, a double
/// answers the next <c>NextDouble</c>, so a draw out of the expected order fails at once. Without a script, or past its end
/// unless <see cref="Strict"/>, draws come from a seeded source.
/// </summary>
internal sealed class ScriptedRandom(int seed = 7) : Random
{
    private readonly Random _fallback = new(seed);
    private readonly Queue<object> _script = new();

    /// <summary>When set, a draw with nothing scripted fails instead of falling back.</summary>
    public bool Strict { get; set; }

    /// <summary>Scripted draws not taken yet.</summary>
    public int Left => _script.Count;

    public ScriptedRandom Script(params object[] draws)
    {
        foreach (var draw in draws) _script.Enqueue(draw);
        return this;
    }

    public override int Next(int minValue, int maxValue)
    {
        if (!TryTake(out var draw, $"Next({minValue}, {maxValue})")) return _fallback.Next(minValue, maxValue);
        if (draw is not int value) throw new InvalidOperationException($"Next({minValue}, {maxValue}) drawn where {draw} was scripted.");
        var highest = Math.Max(minValue, maxValue - 1);
        if (value < minValue || value > highest) throw new InvalidOperationException($"Scripted {value} is outside Next({minValue}, {maxValue}).");
        return value;
    }

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next() => Next(0, int.MaxValue);

    public override double NextDouble()
    {
        if (!TryTake(out var draw, "NextDouble()")) return _fallback.NextDouble();
        return draw is double value ? value : throw new InvalidOperationException($"NextDouble() drawn where {draw} was scripted.");
    }

    public override float NextSingle() => (float)NextDouble();

    private bool TryTake(out object draw, string call)
    {
        if (_script.TryDequeue(out draw!)) return true;
        if (Strict) throw new InvalidOperationException(call + " drawn with nothing scripted.");
        return false;
    }
}
