namespace SudokuGame.Game.Framework;

/// <summary>A process-wide bus of records by type, apart from the architecture's event bus. Main thread only.</summary>
public static class EventManager
{
    private static readonly EventCollector mEventCollector = new();

    public static IObservable<TypeEvent> Register<TypeEvent>() => mEventCollector.Register<TypeEvent>();

    public static void Send<TypeEvent>(TypeEvent evt) => mEventCollector.Send(evt);
}
