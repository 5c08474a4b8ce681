namespace SudokuGame.Platform.Architecture;

/// <summary>
/// A value that tells its listeners when it changes. Setting an equal value (by the type's default equality) tells nobody:
/// this is for state ("what is"), not for one-shot facts, which are events.
/// </summary>
public sealed class BindableValue<T>(T initial = default!)
{
    private readonly TypeEventBus _listeners = new();
    private T _value = initial;

    /// <summary>The current value; setting a different value notifies every listener in registration order.</summary>
    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this._value, value)) return;
            this._value = value;
            _listeners.Send(value);
        }
    }

    /// <summary>Sets the value without notifying anyone.</summary>
    public void SetValueWithoutEvent(T newValue) => _value = newValue;

    /// <summary>Adds a listener called with each new value.</summary>
    public IUnRegister Register(Action<T> onChanged) => _listeners.Register(onChanged);

    /// <summary>Calls the listener with the current value at once, then on each change.</summary>
    public IUnRegister RegisterWithInitValue(Action<T> onChanged)
    {
        onChanged(_value);
        return _listeners.Register(onChanged);
    }

    /// <summary>Removes one registration of the listener.</summary>
    public void UnRegister(Action<T> onChanged) => _listeners.UnRegister(onChanged);

    public override string ToString() => _value?.ToString() ?? string.Empty;
}
