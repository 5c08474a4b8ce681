/*
 * Adapts delegates to IObserver through a private wrapper, so a caller needs no observer class of
 * its own.
 */
namespace SudokuGame.Game.Framework;

/// <summary>Attaching plain actions to a stream.</summary>
public static class ObservableExtensions
{
    /// <summary>
    /// The inner call binds to the interface's own Subscribe, not back to this extension.
    /// </summary>
    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext, Action? onCompleted = null) =>
        source.Subscribe(new ActionObserver<T>(onNext, onCompleted));

    private sealed class ActionObserver<T>(Action<T> onNext, Action? onCompleted) : IObserver<T>
    {
        public void OnNext(T value) => onNext(value);

        public void OnCompleted() => onCompleted?.Invoke();

        /// <summary>
        /// No error callback can be given, so the error surfaces in whoever reports it.
        /// </summary>
        public void OnError(Exception error) => throw error;
    }
}
