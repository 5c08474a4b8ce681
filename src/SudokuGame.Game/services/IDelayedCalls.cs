namespace SudokuGame.Game.Services;

/// <summary>Runs an action once on the main thread after a number of seconds of frame time (0: on the next frame).</summary>
public interface IDelayedCalls
{
    void After(double seconds, Action action);
}
