namespace SudokuGame.Game.Framework;

public interface IEventDispatcher
{
    int EventID { get; set; }

    /// <summary>The record type this dispatcher carries.</summary>
    Type Iterator { get; }

    void Send(object evt);
}
