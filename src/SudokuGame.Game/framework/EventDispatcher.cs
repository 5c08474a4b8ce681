/*
 * Wraps one lazily made subject, which EventCollector hands to listeners on Register and feeds
 * through Send.
 */
using System.Reflection;

namespace SudokuGame.Game.Framework;

/// <summary>Carries the records of one type to the stream's listeners.</summary>
public sealed class EventDispatcher<T> : IEventDispatcher
{
    private int _eventID;
    private Subject<T>? _eventType;

    /// <summary>Made on first access.</summary>
    public Subject<T> EventSubject => _eventType ??= new Subject<T>();

    public int EventID
    {
        get
        {
            // Only a positive id counts as cached; a type without the attribute yields 0 and is
            // looked up again.
            if (_eventID > 0) return _eventID;
            var attribute = typeof(T).GetCustomAttribute<EventIDAttribute>(inherit: true);
            if (attribute != null) _eventID = attribute.ID;
            return _eventID;
        }
        set => _eventID = value;
    }

    public Type Iterator => typeof(T);

    /// <summary>
    /// Until EventSubject is first read, the record is dropped.
    /// </summary>
    public void Send(object evt) => _eventType?.OnNext((T)evt);
}
