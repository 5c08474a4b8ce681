namespace SudokuGame.Game.Modes;

/// <summary>How a battle ended.</summary>
public enum BattleOverType
{
    Complete = 0,
    AIComplete = 1,
    Fail = 2,
    AIFail = 3,
}
