using System.Globalization;
using System.Text;
using System.Text.Json;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Levels;

/// <summary>
/// The level catalogue "Levels/LevelConfig.json": one object whose keys are difficulty member names, each an object
/// from difficulty level (decimal text) to the array of its level ids.
/// </summary>
internal static class LevelConfig
{
    public const string FileName = "LevelConfig.json";

    /// <summary>The catalogue text, difficulties and levels in the given order, one line per difficulty level.</summary>
    public static string Write(IEnumerable<(SudokuDifficulty Difficulty, int DiffLevel, IReadOnlyList<int> LevelIds)> levels)
    {
        var text = new StringBuilder("{");
        SudokuDifficulty? open = null;
        var firstLevel = true;
        foreach (var (difficulty, diffLevel, ids) in levels)
        {
            if (open != difficulty)
            {
                text.Append(open is null ? "\n" : "\n  },\n").Append(CultureInfo.InvariantCulture, $"  \"{difficulty}\": {{");
                open = difficulty;
                firstLevel = true;
            }
            text.Append(firstLevel ? "\n" : ",\n").Append(CultureInfo.InvariantCulture, $"    \"{diffLevel}\": [");
            text.AppendJoin(", ", ids.Select(id => id.ToString(CultureInfo.InvariantCulture))).Append(']');
            firstLevel = false;
        }
        return text.Append(open is null ? "}\n" : "\n  }\n}\n").ToString();
    }

    /// <summary>Reads a catalogue text: difficulty to difficulty level to level ids.</summary>
    public static Dictionary<SudokuDifficulty, Dictionary<int, List<int>>> Read(string text)
    {
        var raw = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, List<int>>>>(text)
                  ?? throw new JsonException("the catalogue is empty");
        return raw.ToDictionary(
            pair => Enum.GetNames<SudokuDifficulty>().Contains(pair.Key)
                ? Enum.Parse<SudokuDifficulty>(pair.Key)
                : throw new JsonException($"unknown difficulty \"{pair.Key}\""),
            pair => pair.Value.ToDictionary(level => int.Parse(level.Key, NumberStyles.None, CultureInfo.InvariantCulture), level => level.Value));
    }
}
