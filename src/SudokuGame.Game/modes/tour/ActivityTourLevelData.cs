using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The saved game of the tour level in progress; the field names are the saved format.</summary>
public sealed class ActivityTourLevelData : ISavedRecord
{
    /// <summary>Not set by the game; saved as 0.</summary>
    public int LevelId;

    /// <summary>The board at the last save; null after a loss of every heart, so the next start replays from the givens.</summary>
    public GridData? currentGrid = new();

    /// <summary>The undo history, oldest first; null after a loss of every heart.</summary>
    public List<GridData>? histories = [];

    /// <summary>The cell text of the givens.</summary>
    public string? baseGrid;

    /// <summary>The level record; null until the level's first save.</summary>
    public LevelData? levelData;

    /// <summary>Not set by the game; saved as false.</summary>
    public bool isCompleted;

    /// <summary>A move of the player was saved.</summary>
    public bool IsPlayed() => !isCompleted && histories is { Count: > 0 };

    public void Mend(SavedFields fields)
    {
        fields.Of(nameof(currentGrid)).Mend(currentGrid);
        fields.Of(nameof(histories)).Mend(histories);
        fields.Of(nameof(levelData)).Mend(levelData);
    }
}
