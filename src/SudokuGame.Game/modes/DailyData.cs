using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Modes;

/// <summary>The record of one daily challenge day.</summary>
public sealed class DailyData
{
    public DateTime date;
    public GridData? currentGrid;
    public List<GridData>? histories;

    /// <summary>The cell text of the givens.</summary>
    public string baseGrid = "";

    public LevelData? levelData;
    public bool isCompleted;
    public int completedCount;
}
