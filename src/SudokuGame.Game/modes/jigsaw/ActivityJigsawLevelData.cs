using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>The saved game of one jigsaw block; the field names are the saved format.</summary>
public sealed class ActivityJigsawLevelData : ISavedRecord
{
    /// <summary>The jigsaw, 1 to 3.</summary>
    public int jigsawIndex;

    /// <summary>The block within the jigsaw, from 0.</summary>
    public int index;

    /// <summary>The board at the last save; null once the block's level was won or lost.</summary>
    public GridData? currentGrid = new();

    /// <summary>The undo history, oldest first; null once won or lost.</summary>
    public List<GridData>? histories = [];

    /// <summary>The cell text of the block's puzzle; null until the block is first played.</summary>
    public string? baseGrid;

    /// <summary>The level record; null until the block's first save.</summary>
    public LevelData? levelData;

    public bool isCompleted;

    /// <summary>A move of the player was saved.</summary>
    public bool IsPlayed() => !isCompleted && histories is { Count: > 0 };

    public void Mend(SavedFields fields)
    {
        fields.Count(ref index, nameof(index));
        fields.Of(nameof(currentGrid)).Mend(currentGrid);
        fields.Of(nameof(histories)).Mend(histories);
        fields.Of(nameof(levelData)).Mend(levelData);
    }
}
