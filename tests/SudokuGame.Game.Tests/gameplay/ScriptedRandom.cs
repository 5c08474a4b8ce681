namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>Seeded dice whose next draws the test sets: each queued value answers one draw (clamped to its range), later draws fall back to the seed.</summary>
internal sealed class ScriptedRandom(int seed = 7) : Random(seed)
{
    private readonly Queue<double> draws = [];

    /// <summary>Queues the answers of the next draws, in order: a whole number for <see cref="Next(int, int)"/>, a fraction for <see cref="NextDouble"/>.</summary>
    public ScriptedRandom Then(params double[] values)
    {
        foreach (var value in values) draws.Enqueue(value);
        return this;
    }

    public override int Next(int minValue, int maxValue) =>
        draws.TryDequeue(out var value) ? Math.Clamp((int)value, minValue, Math.Max(minValue, maxValue - 1)) : base.Next(minValue, maxValue);

    public override double NextDouble() => draws.TryDequeue(out var value) ? value : base.NextDouble();
}
