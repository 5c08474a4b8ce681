namespace SudokuGame.Platform.Architecture;

/// <summary>
/// A typed event bus. An event reaches the handlers registered for exactly its static type, one after another in registration order,
/// on the sender's call stack. Each send works on the handler list as it stood when the send began: a handler added meanwhile first
/// hears the next send, one removed meanwhile still hears this one. Events sent by a handler are delivered completely before the
/// outer send moves on (depth first). A registration is the delegate's pair of receiver and method; the same pair registered twice
/// runs twice, and each unregistration removes one of them.
/// </summary>
public sealed class TypeEventBus
{
    private readonly Dictionary<Type, object> _handlersByType = [];

    /// <summary>Delivers the event to every handler of its type; an event type without handlers is dropped.</summary>
    public void Send<T>(T e)
    {
        if (!_handlersByType.TryGetValue(typeof(T), out var list)) return;
        var snapshot = ((CopyOnWriteList<Action<T>>)list).Items;
        for (int i = 0; i < snapshot.Length; i++) snapshot[i](e);
    }

    /// <summary>Adds a handler at the end of its type's list and returns a handle that removes it again.</summary>
    public IUnRegister Register<T>(Action<T> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!_handlersByType.TryGetValue(typeof(T), out var list))
        {
            list = new CopyOnWriteList<Action<T>>();
            _handlersByType.Add(typeof(T), list);
        }
        ((CopyOnWriteList<Action<T>>)list).Add(handler);
        return new Registration<T>(this, handler);
    }

    /// <summary>Removes the first registration equal to the handler (same receiver, same method); nothing when there is none.</summary>
    public void UnRegister<T>(Action<T> handler)
    {
        if (_handlersByType.TryGetValue(typeof(T), out var list)) ((CopyOnWriteList<Action<T>>)list).Remove(handler);
    }

    /// <summary>The number of handlers registered for an event type.</summary>
    public int HandlerCount<T>() =>
        _handlersByType.TryGetValue(typeof(T), out var list) ? ((CopyOnWriteList<Action<T>>)list).Items.Length : 0;

    private sealed class Registration<T>(TypeEventBus bus, Action<T> handler) : IUnRegister
    {
        private bool _done;

        public void UnRegister()
        {
            if (_done) return;
            _done = true;
            bus.UnRegister(handler);
        }
    }
}
