/*
 * Carries a mistake count as a read-only snapshot, so handlers cannot alter it.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class BattleAIMistakeEvent(int mistakes)
{
    public int Mistakes { get; } = mistakes;
}
