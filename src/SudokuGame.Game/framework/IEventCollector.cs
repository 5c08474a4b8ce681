namespace SudokuGame.Game.Framework;

public interface IEventCollector
{
    /// <summary>The one stream of records of type T.</summary>
    IObservable<T> Register<T>();

    /// <summary>Hands the record to the listeners of T, the type named at the call; dropped when T was never registered.</summary>
    void Send<T>(T evt);
}
