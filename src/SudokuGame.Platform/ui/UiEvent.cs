using SudokuGame.Platform.Architecture;

namespace SudokuGame.Platform.Ui;

/// <summary>A control's notification without arguments: listeners run in the order added, from a snapshot per invocation.</summary>
public sealed class UiEvent
{
    private readonly CopyOnWriteList<Action> _listeners = new();

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>The number of listeners.</summary>
    public int Count => _listeners.Items.Length;

    public void Invoke()
    {
        var snapshot = _listeners.Items;
        for (int i = 0; i < snapshot.Length; i++) snapshot[i]();
    }
}
