namespace SudokuGame.Game.Gameplay;

/// <summary>A row of "DifficultyGroupItem": the weight of one difficulty level in one group.</summary>
public sealed class DifficultyGroupItemConfig
{
    public string difficulty = "";
    public int groupId;
    public int diffLevel;
    public int weight;
}
