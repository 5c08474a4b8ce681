using SudokuGame.Platform.Architecture;

namespace SudokuGame.Platform.Timing;

/// <summary>A scheduled callback; cancel it to stop it. Cancelling twice, or after it ran, does nothing.</summary>
public sealed class Timer : IUnRegister
{
    internal enum TimerKind { Delay, Frames, EveryFrame, Interval }

    internal readonly TimerKind Kind;
    internal readonly Action? Callback;
    internal readonly Action<float>? FrameCallback;
    internal readonly double Interval;
    internal double Remaining;
    internal long FramesLeft;
    internal long AddedFrame;

    internal Timer(TimerKind kind, Action? callback, Action<float>? frameCallback, double seconds, long frames)
    {
        Kind = kind;
        Callback = callback;
        FrameCallback = frameCallback;
        Interval = seconds;
        Remaining = seconds;
        FramesLeft = frames;
    }

    /// <summary>True until it has run (one-shot kinds) or been cancelled.</summary>
    public bool IsActive { get; internal set; } = true;

    /// <summary>Stops the timer.</summary>
    public void Cancel() => IsActive = false;

    void IUnRegister.UnRegister() => Cancel();
}
