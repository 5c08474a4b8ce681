namespace SudokuGame.Game.Modes.Daily;

/// <summary>A row of "DifficultyDailyChallenge": a daily level's difficulty (table name) weighted for one player type.</summary>
public sealed class DRDifficultyDailyChallenge
{
    public string difficulty = "";
    public int diffLevel;
    public int weight;
    public int playerType;
}
