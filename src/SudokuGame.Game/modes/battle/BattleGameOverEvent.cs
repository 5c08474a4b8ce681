/*
 * Carries a battle's end to listeners; the battle header opens the result panel unless OverType is
 * Complete.
 */
namespace SudokuGame.Game.Modes.Battle;

public sealed class BattleGameOverEvent(BattleOverType overType, int addTrophy)
{
    public BattleOverType OverType { get; } = overType;

    public int AddTrophy { get; } = addTrophy;
}
