namespace SudokuGame.Game.Gameplay;

/// <summary>The kind of an activity.</summary>
public enum ActivityType
{
    Jigsaw = 1,
    Tour = 2,
}
