namespace SudokuGame.Game.Gameplay;

/// <summary>What <see cref="ISudokuSystem.FillNumber"/> did with a number.</summary>
public static class FillResult
{
    public const int Refused = 0;
    public const int Correct = 1;
    public const int Wrong = 2;
}
