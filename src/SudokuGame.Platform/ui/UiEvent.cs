using SudokuGame.Platform.Architecture;

namespace SudokuGame.Platform.Ui;

/// <summary>A control's notification without arguments: listeners run in the order added, from a snapshot per invocation.</summary>
public sealed class UiEvent
{
    private readonly CopyOnWriteList<Action> listeners = new();

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>The number of listeners.</summary>
    public int Count => listeners.Items.Length;

    public void Invoke()
    {
        var snapshot = listeners.Items;
        for (int i = 0; i < snapshot.Length; i++) snapshot[i]();
    }
}
