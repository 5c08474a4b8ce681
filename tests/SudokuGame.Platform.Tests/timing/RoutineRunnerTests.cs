/*
 * Checks how iterator routines advance with the frames of a headless host: the first step at the
 * start, then one per frame, with nested iterators run to their end inside the outer one.
 */
using System.Collections;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Platform.Tests.Timing;

public class RoutineRunnerTests
{
    private static IEnumerator Counting(List<string> log, string name, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            log.Add(name + i);
            yield return null;
        }
    }

    private static IEnumerator Outer(List<string> log)
    {
        log.Add("outer-start");
        yield return Counting(log, "inner", 2);
        log.Add("outer-end");
    }

    [Fact]
    public void Routine_FirstStepAtStart_ThenOneStepPerFrame_NestedIteratorsRunInPlace()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        // Start runs up to the first null yield, which lies inside the nested iterator, so
        // "inner0" is logged before any frame.
        var routine = host.Host.Routines.Start(Outer(log));

        Assert.Equal(["outer-start", "inner0"], log);
        host.Step();
        Assert.Equal(["outer-start", "inner0", "inner1"], log);
        // The inner iterator ends in this frame and the outer one resumes in the same frame,
        // without losing one.
        host.Step();
        Assert.Equal("outer-end", log[^1]);
        Assert.False(routine.IsRunning);
        Assert.Equal(0, host.Host.Routines.Count);
    }

    [Fact]
    public void Stop_EndsRoutine_AndStartDuringFrameDoesNotDoubleStep()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var a = host.Host.Routines.Start(Counting(log, "a", 10));
        // The timer fires during the first frame and starts b, which logs b0 at once. b must not
        // be stepped again in that frame; a then logs a1 and is stopped, leaving b1 for the
        // second.
        host.Host.Timers.After(0f, () => host.Host.Routines.Start(Counting(log, "b", 10)));

        host.Step();
        a.Stop();
        host.Step();

        Assert.Equal(["a0", "b0", "a1", "b1"], log);
    }
}
