namespace SudokuGame.Game.Framework;

public sealed class EventCollector : IEventCollector
{
    private readonly Dictionary<Type, IEventDispatcher> _dispatchers = [];
    private readonly Dictionary<int, IEventDispatcher> _dispatcherDict = [];

    // The game uses the bus from the main thread only; the lock keeps the maps whole for tests that run side by side.
    private readonly Lock _gate = new();

    public IObservable<T> Register<T>()
    {
        lock (_gate)
        {
            if (!_dispatchers.TryGetValue(typeof(T), out var dispatcher))
            {
                dispatcher = new EventDispatcher<T>();
                _dispatchers.Add(typeof(T), dispatcher);
                if (dispatcher.EventID > 0) _dispatcherDict.Add(dispatcher.EventID, dispatcher);
            }
            return ((EventDispatcher<T>)dispatcher).EventSubject;
        }
    }

    public void Send<T>(T evt)
    {
        if (evt is null) return;
        IEventDispatcher? dispatcher;
        lock (_gate) _dispatchers.TryGetValue(typeof(T), out dispatcher);
        dispatcher?.Send(evt);
    }
}
