/*
 * Keeps the saved state of one jigsaw piece, which ActivityJigsawModel looks up by jigsawIndex and
 * index together.
 */
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Modes;

/// <summary>The record of one jigsaw piece.</summary>
public sealed class ActivityJigsawLevelData
{
    public int jigsawIndex;
    public int index;
    public GridData? currentGrid;
    public List<GridData>? histories;
    public string? baseGrid;
    public LevelData? levelData;
    public bool isCompleted;
}
