using System.Reflection;

namespace SudokuGame.Game.Framework;

/// <summary>Carries the records of one type to the stream's listeners.</summary>
public sealed class EventDispatcher<T> : IEventDispatcher
{
    private int mEventID;
    private Subject<T>? mEventType;

    /// <summary>Made on first access.</summary>
    public Subject<T> EventSubject => mEventType ??= new Subject<T>();

    public int EventID
    {
        get
        {
            if (mEventID > 0) return mEventID;
            var attribute = typeof(T).GetCustomAttribute<EventIDAttribute>(inherit: true);
            if (attribute != null) mEventID = attribute.ID;
            return mEventID;
        }
        set => mEventID = value;
    }

    public Type Iterator => typeof(T);

    public void Send(object evt) => mEventType?.OnNext((T)evt);
}
