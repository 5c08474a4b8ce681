namespace SudokuGame.Game.Modes.Daily;

/// <summary>A row of "DifficultyDailyChallengeRound": a daily level's difficulty (table name) weighted for players with fewer wins than the round.</summary>
public sealed class DRDifficultyDailyChallengeRound
{
    public string difficulty = "";
    public int diffLevel;
    public int weight;
    public int round;
}
