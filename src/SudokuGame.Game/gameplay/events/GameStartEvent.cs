/*
 * Tells handlers whether the started game is new; TestGameCommand sends true.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class GameStartEvent(bool isNewGame)
{
    public bool IsNewGame { get; } = isNewGame;
}
