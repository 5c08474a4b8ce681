using System.Globalization;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Gameplay;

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
}
