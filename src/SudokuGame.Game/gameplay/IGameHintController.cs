using SudokuGame.Engine.Hints;

namespace SudokuGame.Game.Gameplay;

/// <summary>The smart hint as the hint command uses it: the game screen's hint controller finds the next explained hint and walks the player through it.</summary>
public interface IGameHintController
{
    /// <summary>The first hint the finders give on the current board; null when none applies.</summary>
    GameHintBase? GetHint();

    /// <summary>Pauses the level and explains the hint step by step; it is applied to the board when the player is done.</summary>
    void ShowHint(GameHintBase gameHint);
}
