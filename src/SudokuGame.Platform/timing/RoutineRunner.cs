using System.Collections;

namespace SudokuGame.Platform.Timing;

/// <summary>
/// Runs iterators spread over frames: a routine's first step runs when it is started, then one step per frame. Each yielded value
/// waits one frame, except a yielded iterator, which runs as a nested routine (its first step at once) until it ends.
/// </summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    /// <summary>The frame being run; set by the host at the start of each frame.</summary>
    internal long Frame { get; set; }

    /// <summary>The number of running routines.</summary>
    public int Count => _routines.Count;

    /// <summary>Starts a routine and runs its first step now.</summary>
    public Routine Start(IEnumerator body)
    {
        var routine = new Routine(body) { LastStepFrame = Frame };
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>Stops every routine.</summary>
    public void StopAll()
    {
        foreach (var r in _routines) r.IsRunning = false;
        _routines.Clear();
    }

    /// <summary>Advances each routine by one step; called by the host.</summary>
    internal void Advance()
    {
        long frameNumber = Frame;
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning || r.LastStepFrame >= frameNumber) continue;
            r.LastStepFrame = frameNumber;
            Step(r);
        }
        _routines.RemoveAll(static r => !r.IsRunning);
    }

    private static void Step(Routine routine)
    {
        while (routine.IsRunning && routine.Stack.Count > 0)
        {
            var top = routine.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch
            {
                routine.IsRunning = false;
                throw;
            }
            if (!more)
            {
                routine.Stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                routine.Stack.Push(nested);
                continue;
            }
            return;
        }
        routine.IsRunning = false;
    }
}
