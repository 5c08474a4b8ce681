namespace SudokuGame.Platform.Architecture;

/// <summary>
/// A value that tells its listeners when it changes. Setting an equal value (by the type's default equality) tells nobody:
/// this is for state ("what is"), not for one-shot facts, which are events.
/// </summary>
public sealed class BindableValue<T>(T initial = default!)
{
    private readonly TypeEventBus listeners = new();
    private T value = initial;

    /// <summary>The current value; setting a different value notifies every listener in registration order.</summary>
    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value)) return;
            this.value = value;
            listeners.Send(value);
        }
    }

    /// <summary>Sets the value without notifying anyone.</summary>
    public void SetValueWithoutEvent(T newValue) => value = newValue;

    /// <summary>Adds a listener called with each new value.</summary>
    public IUnRegister Register(Action<T> onChanged) => listeners.Register(onChanged);

    /// <summary>Calls the listener with the current value at once, then on each change.</summary>
    public IUnRegister RegisterWithInitValue(Action<T> onChanged)
    {
        onChanged(value);
        return listeners.Register(onChanged);
    }

    /// <summary>Removes one registration of the listener.</summary>
    public void UnRegister(Action<T> onChanged) => listeners.UnRegister(onChanged);

    public override string ToString() => value?.ToString() ?? string.Empty;
}
