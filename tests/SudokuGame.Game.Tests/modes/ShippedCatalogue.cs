using System.Globalization;
using System.Text.Json;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Tests.Modes;

/// <summary>The level catalogue the game ships beside the test program, for the checks of the tables that name difficulty levels.</summary>
internal static class ShippedCatalogue
{
    private static readonly string LevelsFolder = Path.Combine(AppContext.BaseDirectory, "data", "Levels");

    /// <summary>Difficulty member name to difficulty level to level ids; null while the game ships no levels folder.</summary>
    private static readonly Lazy<Dictionary<string, Dictionary<string, List<int>>>?> Catalogue = new(() =>
        Directory.Exists(LevelsFolder)
            ? JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, List<int>>>>(File.ReadAllText(Path.Combine(LevelsFolder, "LevelConfig.json")))
            : null);

    /// <summary>The ids of a difficulty level in the shipped catalogue; null while none ships, empty when it lacks the level.</summary>
    public static IReadOnlyList<int>? LevelIds(SudokuDifficulty difficulty, int diffLevel) =>
        Catalogue.Value == null
            ? null
            : Catalogue.Value.GetValueOrDefault(difficulty.ToString())?.GetValueOrDefault(diffLevel.ToString(CultureInfo.InvariantCulture)) ?? [];

    /// <summary>The level generator has a setting for the difficulty level, and the shipped catalogue, once there is one, holds levels of it.</summary>
    public static void AssertPlayable(SudokuDifficulty difficulty, int diffLevel, string where)
    {
        Assert.True(LevelSetting.Get(difficulty, diffLevel) != null, $"{where}: no level setting for {difficulty} {diffLevel}");
        var ids = LevelIds(difficulty, diffLevel);
        Assert.True(ids is null or { Count: > 0 }, $"{where}: {difficulty} {diffLevel} is not in the shipped catalogue");
    }
}
