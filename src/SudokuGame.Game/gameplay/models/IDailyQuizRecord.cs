using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The daily quiz's record, saved together with the player's.</summary>
public interface IDailyQuizRecord : IModel
{
    void Save();
}
