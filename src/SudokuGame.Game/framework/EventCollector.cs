namespace SudokuGame.Game.Framework;

public sealed class EventCollector : IEventCollector
{
    private readonly Dictionary<Type, IEventDispatcher> mDispatchers = [];
    private readonly Dictionary<int, IEventDispatcher> mDispatcherDict = [];

    public IObservable<T> Register<T>()
    {
        if (!mDispatchers.TryGetValue(typeof(T), out var dispatcher))
        {
            dispatcher = new EventDispatcher<T>();
            mDispatchers.Add(typeof(T), dispatcher);
            if (dispatcher.EventID > 0) mDispatcherDict.Add(dispatcher.EventID, dispatcher);
        }
        return ((EventDispatcher<T>)dispatcher).EventSubject;
    }

    public void Send<T>(T evt)
    {
        if (evt is null) return;
        if (mDispatchers.TryGetValue(typeof(T), out var dispatcher)) dispatcher.Send(evt);
    }
}
