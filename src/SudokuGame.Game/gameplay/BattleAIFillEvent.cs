/*
 * Carries a filled count to handlers, exactly as the sender passed it.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class BattleAIFillEvent(int filledCount)
{
    public int FilledCount { get; } = filledCount;
}
