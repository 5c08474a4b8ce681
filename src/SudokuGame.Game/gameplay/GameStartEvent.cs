/*
 * Signals that play starts; BattleMatchedCommand sends it with true, marking a new game.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class GameStartEvent(bool isNewGame)
{
    public bool IsNewGame { get; } = isNewGame;
}
