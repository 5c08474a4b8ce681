using System.Globalization;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>Where the level catalogue and the levels are read from, and what a readable level text is.</summary>
internal static class LevelTexts
{
    public const string CatalogPath = "Levels/LevelConfig.json";
    private const string Digits = "0123456789ABCDEFG";

    public static string LevelPath(SudokuDifficulty difficulty, int diffLevel, int levelId) =>
        string.Format(CultureInfo.InvariantCulture, "Levels/{0}/{1}/{2}.json", difficulty, diffLevel, levelId);

    /// <summary>A cell text of 36, 81 or 256 cells whose every value fits the size.</summary>
    public static bool IsValid(string text)
    {
        if (text.Length is not (36 or 81 or 256)) return false;
        int lineCount = SudokuModel.LineCountOf(text);
        foreach (var c in text)
        {
            int value = Digits.IndexOf(c);
            if (value < 0 || value > lineCount) return false;
        }
        return true;
    }

    /// <summary>True when the saved grid is a board of that many cells: a readable cell text of that length and a notes int per cell.</summary>
    public static bool Fits(GridData grid, int cellCount) =>
        grid.cells != null && grid.cells.Length == cellCount && IsValid(grid.cells) && grid.candidates != null && grid.candidates.Length >= cellCount;

    /// <summary>True when a saved board and every grid of its undo history (none counts as empty) are boards of that many cells.</summary>
    public static bool Fits(GridData? currentGrid, List<GridData>? histories, int cellCount)
    {
        if (currentGrid == null || !Fits(currentGrid, cellCount)) return false;
        if (histories == null) return true;
        foreach (var entry in histories)
        {
            if (entry == null || !Fits(entry, cellCount)) return false;
        }
        return true;
    }
}
