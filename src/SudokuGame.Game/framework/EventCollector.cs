namespace SudokuGame.Game.Framework;

public sealed class EventCollector : IEventCollector
{
    private readonly Dictionary<Type, IEventDispatcher> mDispatchers = [];
    private readonly Dictionary<int, IEventDispatcher> mDispatcherDict = [];

    // The game uses the bus from the main thread only; the lock keeps the maps whole for tests that run side by side.
    private readonly Lock gate = new();

    public IObservable<T> Register<T>()
    {
        lock (gate)
        {
            if (!mDispatchers.TryGetValue(typeof(T), out var dispatcher))
            {
                dispatcher = new EventDispatcher<T>();
                mDispatchers.Add(typeof(T), dispatcher);
                if (dispatcher.EventID > 0) mDispatcherDict.Add(dispatcher.EventID, dispatcher);
            }
            return ((EventDispatcher<T>)dispatcher).EventSubject;
        }
    }

    public void Send<T>(T evt)
    {
        if (evt is null) return;
        IEventDispatcher? dispatcher;
        lock (gate) mDispatchers.TryGetValue(typeof(T), out dispatcher);
        dispatcher?.Send(evt);
    }
}
