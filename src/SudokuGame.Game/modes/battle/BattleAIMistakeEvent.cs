/*
 * Carries the opponent's mistake total, already including the new one.
 */
namespace SudokuGame.Game.Modes.Battle;

public sealed class BattleAIMistakeEvent(int mistakes)
{
    public int Mistakes { get; } = mistakes;
}
