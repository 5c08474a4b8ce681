namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>What came of a won level's reward box.</summary>
public enum ResultBox
{
    /// <summary>The kind has no box and no reward chain after its win.</summary>
    NoChain,

    /// <summary>No box was due; the chain goes on to the daily reward.</summary>
    NoneDue,

    /// <summary>The box is showing; the chain goes on when it closes.</summary>
    Shown,
}
