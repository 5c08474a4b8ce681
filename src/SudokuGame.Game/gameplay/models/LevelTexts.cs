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

    /// <summary>
    /// True when the saved grid is a board of the level whose givens are given: a readable cell text of their length that holds each
    /// given where it stands, and a notes int per cell.
    /// </summary>
    public static bool Fits(GridData grid, string givens) =>
        grid.cells != null && grid.cells.Length == givens.Length && IsValid(grid.cells) && HoldsGivens(grid.cells, givens)
        && grid.candidates != null && grid.candidates.Length >= givens.Length;

    /// <summary>True when a saved board and every grid of its undo history (none counts as empty) are boards of the level.</summary>
    public static bool Fits(GridData? currentGrid, List<GridData>? histories, string givens)
    {
        if (currentGrid == null || !Fits(currentGrid, givens)) return false;
        if (histories == null) return true;
        foreach (var entry in histories)
        {
            if (entry == null || !Fits(entry, givens)) return false;
        }
        return true;
    }

    private static bool HoldsGivens(string cells, string givens)
    {
        for (var i = 0; i < givens.Length; i++)
        {
            if (givens[i] != '0' && cells[i] != givens[i]) return false;
        }
        return true;
    }
}
