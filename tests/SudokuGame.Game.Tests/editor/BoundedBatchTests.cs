/*
 * Drives BoundedBatch by hand over small iterators and checks how each run ends. The batch wraps a
 * routine, counts steps since the last reported progress, and reports one BatchEnd with an
 * optional error text through its callback, which the tests collect in _ends.
 */
using System.Collections;
using SudokuGame.Game.Editor;

namespace SudokuGame.Game.Tests.Editor;

public class BoundedBatchTests
{
    private readonly List<(BatchEnd, string?)> _ends = [];

    /// <summary>
    /// Yields count times, running each before every yield. A failure is thrown only on the
    /// MoveNext after the last yield.
    /// </summary>
    private static IEnumerator Steps(int count, Action? each = null, Exception? failure = null)
    {
        for (var i = 0; i < count; i++)
        {
            each?.Invoke();
            yield return null;
        }
        if (failure != null) throw failure;
    }

    private static int Run(IEnumerator routine)
    {
        var steps = 0;
        while (routine.MoveNext()) steps++;
        return steps;
    }

    [Fact]
    public void ABatchThatWritesNothing_GivesUpAfterTheBound_InsteadOfRunningForEver()
    {
        var batch = new BoundedBatch(Steps(int.MaxValue), 25, (end, error) => _ends.Add((end, error)));
        // With a bound of 25 the 25th MoveNext returns false, so Run counts 24 steps.
        Assert.Equal(24, Run(batch));
        Assert.Equal([(BatchEnd.GaveUp, null)], _ends);
    }

    [Fact]
    public void EveryWrittenLevel_StartsTheCountAgain()
    {
        BoundedBatch? batch = null;
        var step = 0;
        // Progress comes every 10 steps, inside the bound of 12, so all 100 steps run. The
        // variable is declared beforehand because the lambda refers to the batch being built.
        batch = new BoundedBatch(Steps(100, () => { if (++step % 10 == 0) batch!.Progressed(); }), 12, (end, error) => _ends.Add((end, error)));
        Assert.Equal(100, Run(batch));
        Assert.Equal([(BatchEnd.Done, null)], _ends);
    }

    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(FormatException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    public void AFileOrNameError_EndsTheBatchAndIsTold(Type error)
    {
        var batch = new BoundedBatch(Steps(3, failure: (Exception)Activator.CreateInstance(error, "bad file")!), 10, (end, e) => _ends.Add((end, e)));
        // Run has to return normally: the exception must reach the callback as text, not escape
        // from MoveNext.
        Run(batch);
        Assert.Equal([(BatchEnd.Failed, "bad file")], _ends);
    }

    [Fact]
    public void Stopping_EndsTheBatchBeforeItsNextStep_AndIsToldOnce()
    {
        var batch = new BoundedBatch(Steps(100), 1000, (end, e) => _ends.Add((end, e)));
        batch.MoveNext();
        batch.Stop();
        Assert.False(batch.MoveNext());
        batch.Stop();
        Assert.Equal([(BatchEnd.Stopped, null)], _ends);
    }
}
