namespace SudokuGame.Game.Framework;

/// <summary>One callback waiting in the update pump.</summary>
public interface IUpdateScheduler
{
    /// <summary>Whether the callback is due now.</summary>
    bool Check();

    void Run();

    /// <summary>Advances the scheduler by one frame of pump time.</summary>
    void Update(float deltaTime);
}
