using System.Collections;

namespace SudokuGame.Game.Editor;

/// <summary>
/// Runs a level batch one step a frame and ends it when it stops making progress: after <see cref="MaxIdleSteps"/> steps in a row
/// without a level written, the rule is taken as one the generator cannot meet. A file or format error ends it too. The outcome
/// is told once, when the batch ends for any reason.
/// </summary>
public sealed class BoundedBatch(IEnumerator batch, int maxIdleSteps, Action<BatchEnd, string?> ended) : IEnumerator
{
    private bool _progressed;
    private int _idleSteps;
    private bool _finished;

    public int MaxIdleSteps { get; } = maxIdleSteps;

    public object? Current => null;

    /// <summary>The batch wrote a level.</summary>
    public void Progressed() => _progressed = true;

    /// <summary>Ends the batch before its next step.</summary>
    public void Stop() => Finish(BatchEnd.Stopped, null);

    public bool MoveNext()
    {
        if (_finished) return false;
        _progressed = false;
        bool more;
        try
        {
            more = batch.MoveNext();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Finish(BatchEnd.Failed, e.Message);
            return false;
        }
        if (!more) return Finish(BatchEnd.Done, null);
        _idleSteps = _progressed ? 0 : _idleSteps + 1;
        return _idleSteps < MaxIdleSteps || Finish(BatchEnd.GaveUp, null);
    }

    public void Reset() => throw new NotSupportedException();

    private bool Finish(BatchEnd end, string? error)
    {
        if (_finished) return false;
        _finished = true;
        ended(end, error);
        return false;
    }
}
