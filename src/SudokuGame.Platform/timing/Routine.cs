using System.Collections;

namespace SudokuGame.Platform.Timing;

/// <summary>A running iterator advanced once per frame; stop it to end it early.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal long LastStepFrame;

    internal Routine(IEnumerator body) => Stack.Push(body);

    /// <summary>True until the iterator ends or the routine is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    /// <summary>Ends the routine; its iterator is not advanced again.</summary>
    public void Stop() => IsRunning = false;
}
