using SudokuGame.Platform.Architecture;

namespace SudokuGame.Platform.Ui;

/// <summary>A control's notification with one argument (a new value): listeners run in the order added, from a snapshot per invocation.</summary>
public sealed class UiEvent<T>
{
    private readonly CopyOnWriteList<Action<T>> _listeners = new();

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>The number of listeners.</summary>
    public int Count => _listeners.Items.Length;

    public void Invoke(T value)
    {
        var snapshot = _listeners.Items;
        for (int i = 0; i < snapshot.Length; i++) snapshot[i](value);
    }
}
