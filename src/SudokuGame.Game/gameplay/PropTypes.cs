namespace SudokuGame.Game.Gameplay;

/// <summary>The prop codes: the button a <see cref="PropAnimationEvent"/> animates and the key of the player's prop use counts.</summary>
public static class PropTypes
{
    public const int Undo = 1;
    public const int Eraser = 2;
    public const int Notes = 3;
    public const int AutoNotes = 4;
    public const int Hint = 5;
}
