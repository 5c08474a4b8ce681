namespace SudokuGame.Game.Modes;

/// <summary>A row of "DifficultyDailyChallengeRound": a daily level's difficulty weighted for players below a completion count.</summary>
public sealed class DRDifficultyDailyChallengeRound
{
    public string difficulty = "";
    public int diffLevel;
    public int weight;
    public int round;
}
