namespace SudokuGame.Game.Gameplay;

/// <summary>A row of "DifficultyLevelsNewbie": a level offered to players with few plays.</summary>
public sealed class DifficultyLevelsNewbieConfig
{
    public string difficulty = "";
    public int diffLevel;
    public int levelId;
}
