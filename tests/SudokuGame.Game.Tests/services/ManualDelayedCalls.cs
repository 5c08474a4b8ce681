using SudokuGame.Game.Services;

namespace SudokuGame.Game.Tests.Services;

/// <summary>Delayed calls driven by the test: <see cref="Advance"/> runs, in due order, what fell due.</summary>
internal sealed class ManualDelayedCalls : IDelayedCalls
{
    private readonly List<(double Due, long Order, Action Action)> pending = [];
    private long order;

    public double Now { get; private set; }

    /// <summary>The delays asked for, in order.</summary>
    public List<double> Requested { get; } = [];

    public int PendingCount => pending.Count;

    public void After(double seconds, Action action)
    {
        Requested.Add(seconds);
        pending.Add((Now + seconds, order++, action));
    }

    /// <summary>Moves time on; calls added while running wait for a later advance (the next frame at the earliest).</summary>
    public void Advance(double seconds)
    {
        Now += seconds;
        var due = pending.Where(p => p.Due <= Now + 1e-9).OrderBy(p => p.Due).ThenBy(p => p.Order).ToList();
        pending.RemoveAll(due.Contains);
        foreach (var call in due) call.Action();
    }

    /// <summary>Advances one frame at a time until nothing is pending or the limit passes.</summary>
    public void RunFrames(int frames, double frameTime = 1 / 60.0)
    {
        for (var i = 0; i < frames && pending.Count > 0; i++) Advance(frameTime);
    }
}
