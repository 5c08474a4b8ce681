using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Modes;

/// <summary>The record of the tour level in progress.</summary>
public sealed class ActivityTourLevelData
{
    public int LevelId;
    public GridData? currentGrid;
    public List<GridData>? histories;
    public string? baseGrid;
    public LevelData? levelData;
    public bool isCompleted;
}
