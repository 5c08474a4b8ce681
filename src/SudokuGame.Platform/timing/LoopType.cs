namespace SudokuGame.Platform.Timing;

/// <summary>How a repeating tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Each round runs from the start value to the end value.</summary>
    Restart,

    /// <summary>Rounds alternate forwards and backwards.</summary>
    Yoyo,
}
