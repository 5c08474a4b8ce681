/*
 * Carries the opponent's running fill total, sent after each filled cell.
 */
namespace SudokuGame.Game.Modes.Battle;

public sealed class BattleAIFillEvent(int filledCount)
{
    public int FilledCount { get; } = filledCount;
}
