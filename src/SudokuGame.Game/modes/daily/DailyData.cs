using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>The saved game of one daily-challenge date; the field names are the saved format.</summary>
public sealed class DailyData : ISavedRecord
{
    /// <summary>The challenge date at midnight; the record's key.</summary>
    public DateTime date;

    /// <summary>The board as it was left; null once the date was won or lost.</summary>
    public GridData? currentGrid = new();

    /// <summary>The undo history, oldest first; null once the date was won or lost.</summary>
    public List<GridData>? histories = [];

    /// <summary>The cell text of the givens.</summary>
    public string baseGrid = "";

    /// <summary>The level record; null until the date's first save.</summary>
    public LevelData? levelData;

    public bool isCompleted;

    /// <summary>Wins of the date, the first and every replay.</summary>
    public int completedCount;

    /// <summary>A move of the player was saved.</summary>
    public bool IsPlayed() => histories is { Count: > 0 };

    public void Mend(SavedFields fields)
    {
        fields.Of(nameof(currentGrid)).Mend(currentGrid);
        fields.Of(nameof(histories)).Mend(histories);
        fields.Of(nameof(levelData)).Mend(levelData);
        fields.Count(ref completedCount, nameof(completedCount));
    }
}
