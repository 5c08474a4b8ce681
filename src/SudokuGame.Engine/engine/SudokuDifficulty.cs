namespace SudokuGame.Engine.Engine;

/// <summary>The difficulties of the game; <see cref="Grid6x6"/> and <see cref="Grid16x16"/> are the two other sizes.</summary>
public enum SudokuDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
    Expert = 3,
    Grid6x6 = 4,
    Grid16x16 = 5,
    Extreme = 6,
}
