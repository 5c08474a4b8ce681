using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>Keeps the running level's board on disk between the save points, and tells when saving starts to fail.</summary>
public interface IAutosaveSystem : ISystem
{
    /// <summary>A save point has just written everything: nothing waits for the next flush.</summary>
    void Saved();
}
