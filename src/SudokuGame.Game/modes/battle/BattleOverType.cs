namespace SudokuGame.Game.Modes.Battle;

/// <summary>How a battle ended.</summary>
public enum BattleOverType
{
    /// <summary>The player completed the board.</summary>
    Complete = 0,

    /// <summary>The opponent completed its cells first, or the player left or lost with fewer than three mistakes.</summary>
    AIComplete = 1,

    /// <summary>The player made three mistakes.</summary>
    Fail = 2,

    /// <summary>The opponent made three mistakes.</summary>
    AIFail = 3,
}
