using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Modes;

/// <summary>The difficulty levels of the tour and jigsaw tables: a difficulty name, an underscore and a difficulty level ("Hard_12").</summary>
public static class ActivityDifficulty
{
    private const string ConfigError = "拼图活动配置错误：难度！";

    /// <summary>
    /// "Easy", "Medium", "Hard", "Expert" or "Extreme" with its level; any other name reads as Easy, and a missing or unreadable
    /// level as 0, each with an error line.
    /// </summary>
    public static SudokuDifficultyLevel Parse(string? text)
    {
        var parts = (text ?? "").Split('_');
        var difficulty = parts[0] switch
        {
            "Easy" => SudokuDifficulty.Easy,
            "Medium" => SudokuDifficulty.Medium,
            "Hard" => SudokuDifficulty.Hard,
            "Expert" => SudokuDifficulty.Expert,
            "Extreme" => SudokuDifficulty.Extreme,
            _ => Unknown(text),
        };
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            Logger.E(ConfigError, text);
            level = 0;
        }
        return new SudokuDifficultyLevel(difficulty, level);
    }

    private static SudokuDifficulty Unknown(string? text)
    {
        Logger.E(ConfigError, text);
        return SudokuDifficulty.Easy;
    }
}
