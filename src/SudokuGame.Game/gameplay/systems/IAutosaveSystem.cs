using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>Keeps the running level's board on disk between the save points, and tells when saving starts to fail.</summary>
public interface IAutosaveSystem : ISystem
{
    /// <summary>
    /// What every save point writes, now: the player record, the daily quiz and the running level into the record of its kind;
    /// nothing waits for the next flush after it.
    /// </summary>
    void SaveNow();
}
