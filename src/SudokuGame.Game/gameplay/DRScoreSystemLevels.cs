namespace SudokuGame.Game.Gameplay;

/// <summary>A row of the score-level tables: <see cref="Level"/> consecutive levels costing <see cref="Score"/> points each.</summary>
public sealed class DRScoreSystemLevels
{
    public int ID;

    /// <summary>The badge's title key.</summary>
    public string Name = "";

    public int Score;
    public int Level;
}
