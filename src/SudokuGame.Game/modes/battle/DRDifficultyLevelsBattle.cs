namespace SudokuGame.Game.Modes.Battle;

/// <summary>A row of "DifficultyLevelsBattle": a difficulty level that normal battles may be played on.</summary>
public sealed class DRDifficultyLevelsBattle
{
    /// <summary>A difficulty's table name ("Easy", "Medium", ...); an unknown name counts as Easy.</summary>
    public string difficulty = "";

    public int diffLevel;

    /// <summary>Read with the row; the level choice draws its own level id.</summary>
    public int levelId;
}
