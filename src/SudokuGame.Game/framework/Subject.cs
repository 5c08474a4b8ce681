namespace SudokuGame.Game.Framework;

/// <summary>
/// A multicast stream: each value goes to every attached observer at once, in attaching order. Observers attached or detached
/// during a delivery take effect from the next value on.
/// </summary>
public sealed class Subject<T> : IObservable<T>
{
    private IObserver<T>[] observers = [];
    private bool completed;

    public bool HasObservers => observers.Length > 0;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        if (completed)
        {
            observer.OnCompleted();
            return Subscription.Empty;
        }
        observers = [.. observers, observer];
        return new Subscription(() => observers = Array.FindAll(observers, o => !ReferenceEquals(o, observer)));
    }

    public void OnNext(T value)
    {
        foreach (var observer in observers) observer.OnNext(value);
    }

    /// <summary>Ends the stream: every observer is told once and detached.</summary>
    public void OnCompleted()
    {
        if (completed) return;
        completed = true;
        var last = observers;
        observers = [];
        foreach (var observer in last) observer.OnCompleted();
    }
}
