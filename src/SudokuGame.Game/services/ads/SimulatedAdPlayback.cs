namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// One simulated full-screen advert: it counts down while shown and may be closed at any time; the reward is earned only when it
/// was watched to the end. Closing reports the outcome once.
/// </summary>
public sealed class SimulatedAdPlayback(string adUnitId, float duration, Action<bool> onClosed)
{
    public string AdUnitId { get; } = adUnitId;

    public float Duration { get; } = duration;

    public float Elapsed { get; private set; }

    /// <summary>Whole seconds left, rounded up, for the countdown text.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0, Duration - Elapsed));

    public bool WatchedToEnd => Elapsed >= Duration;

    public bool IsClosed { get; private set; }

    /// <summary>Advances the countdown by the frame time.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsClosed && deltaTime > 0) Elapsed = MathF.Min(Duration, Elapsed + deltaTime);
    }

    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        onClosed(WatchedToEnd);
    }
}
