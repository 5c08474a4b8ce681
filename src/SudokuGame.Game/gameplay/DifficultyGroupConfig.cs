namespace SudokuGame.Game.Gameplay;

/// <summary>A row of "DifficultyGroup": the average round times (above <see cref="minTime"/>, up to <see cref="maxTime"/>; below 0 unbounded) of a group.</summary>
public sealed class DifficultyGroupConfig
{
    public string difficulty = "";
    public int minTime;
    public int maxTime;
    public int groupId;
}
