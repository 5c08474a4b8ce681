namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>What the result panel of a won level offers next.</summary>
public enum NextLevelChoice
{
    /// <summary>A new game through the difficulty picker, with the daily challenge's or the activity's button beside it.</summary>
    NewGame,

    /// <summary>Back to the kind's own screen, which keeps the puzzle.</summary>
    Continue,

    /// <summary>Another round of the same kind, with the daily challenge's or the activity's button beside it.</summary>
    NewRound,
}
