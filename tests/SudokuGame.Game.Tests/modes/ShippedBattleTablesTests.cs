using System.Globalization;
using System.Text.Json;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Modes;

public class ShippedBattleTablesTests
{
    private static readonly TableUtility Tables = new(new FolderTextSource(Path.Combine(AppContext.BaseDirectory, "data")));

    private static readonly string LevelsFolder = Path.Combine(AppContext.BaseDirectory, "data", "Levels");

    /// <summary>The shipped catalogue: difficulty member name to difficulty level to level ids; null while the game ships no levels folder.</summary>
    private static readonly Lazy<Dictionary<string, Dictionary<string, List<int>>>?> Catalogue = new(() =>
        Directory.Exists(LevelsFolder)
            ? JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, List<int>>>>(File.ReadAllText(Path.Combine(LevelsFolder, "LevelConfig.json")))
            : null);

    [Fact]
    public void BattlePlayers_AreEnoughForASeasonBoard_WithDifferentNamesAndThreeLetterCountries()
    {
        var rows = Tables.LoadTable<List<BattlePlayerConfig>>(BattleModel.PlayerTable);
        Assert.True(rows.Count >= BattleSystem.LeaderboardSize, $"{rows.Count} rows");
        Assert.Equal(rows.Count, rows.Select(r => r.Name).Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(rows, r => Assert.Matches("^[A-Za-z0-9_]{3,16}$", r.Name));
        Assert.All(rows, r => Assert.Matches("^[A-Z]{3}$", r.Country));
    }

    public static TheoryData<string, int> BattleLevels()
    {
        var data = new TheoryData<string, int>();
        foreach (var row in Tables.LoadTable<List<DRDifficultyLevelsBattle>>(BattleSystem.DifficultyLevelsTable)) data.Add(row.difficulty, row.diffLevel);
        foreach (var level in BattleSystem.MasterDifficultyLevelWeights.Keys) data.Add(level.difficulty.ToString(), level.level);
        return data;
    }

    [Theory]
    [MemberData(nameof(BattleLevels))]
    public void EveryBattleLevel_IsADifficultyLevelOfTheLevelSettingsThatTheShippedCatalogueHolds(string difficulty, int diffLevel)
    {
        using var h = new GameHarness();
        var parsed = h.Levels.StringToDifficulty(difficulty);
        Assert.True(parsed != SudokuDifficulty.Easy || difficulty == "Easy", $"\"{difficulty}\" is no difficulty name");
        Assert.NotNull(LevelSetting.Get(parsed, diffLevel));
        if (Catalogue.Value == null) return;
        var ids = Catalogue.Value.GetValueOrDefault(parsed.ToString())?.GetValueOrDefault(diffLevel.ToString(CultureInfo.InvariantCulture));
        Assert.True(ids is { Count: > 0 }, $"{parsed} {diffLevel} is not in the shipped catalogue");
    }
}
