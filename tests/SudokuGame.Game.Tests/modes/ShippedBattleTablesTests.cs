/*
 * Checks the tables that battles draw on: the invented opponents, and the difficulty levels a
 * battle can be played at. The levels come from two sources, a shipped table and the master
 * weights held in code, and BattleLevels joins them into one theory so that both meet the same
 * checks. Names are parsed by the game's own level system before ShippedCatalogue judges them.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Modes;

public class ShippedBattleTablesTests
{
    private static readonly TableUtility Tables = new(new FolderTextSource(Path.Combine(AppContext.BaseDirectory, "data")));

    [Fact]
    public void BattlePlayers_AreEnoughForASeasonBoard_WithDifferentNamesAndThreeLetterCountries()
    {
        var rows = Tables.LoadTable<List<BattlePlayerConfig>>(BattleModel.PlayerTable);
        Assert.True(rows.Count >= BattleSystem.LeaderboardSize, $"{rows.Count} rows");
        // Case is ignored, so "Ada" and "ada" count as one name and fail.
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
        // Easy is also what an unreadable name would come back as, so Easy is accepted only when
        // the text really says "Easy".
        Assert.True(parsed != SudokuDifficulty.Easy || difficulty == "Easy", $"\"{difficulty}\" is no difficulty name");
        ShippedCatalogue.AssertPlayable(parsed, diffLevel, "battle level");
    }
}
