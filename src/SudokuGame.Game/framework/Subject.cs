namespace SudokuGame.Game.Framework;

/// <summary>
/// A multicast stream: each value goes to every attached observer at once, in attaching order. Observers attached or detached
/// during a delivery take effect from the next value on.
/// </summary>
public sealed class Subject<T> : IObservable<T>
{
    private IObserver<T>[] _observers = [];
    private bool _completed;

    public bool HasObservers => _observers.Length > 0;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        if (_completed)
        {
            observer.OnCompleted();
            return Subscription.Empty;
        }
        _observers = [.. _observers, observer];
        return new Subscription(() => _observers = Array.FindAll(_observers, o => !ReferenceEquals(o, observer)));
    }

    public void OnNext(T value)
    {
        foreach (var observer in _observers) observer.OnNext(value);
    }

    /// <summary>Ends the stream: every observer is told once and detached.</summary>
    public void OnCompleted()
    {
        if (_completed) return;
        _completed = true;
        var last = _observers;
        _observers = [];
        foreach (var observer in last) observer.OnCompleted();
    }
}
