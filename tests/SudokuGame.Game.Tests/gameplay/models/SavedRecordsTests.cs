/*
 * Checks that one damaged field costs the player that field and not the whole saved record, across
 * all the kinds of record the models keep. WriteRecords fills a store with values away from their
 * defaults, Set spoils one spot in the raw JSON, a new harness loads it, and SaveEverything makes
 * the models write back what they understood. The result is compared with the save of an undamaged
 * run. Values that can be read but are out of range lead to a warning; values that cannot be read
 * lead to an error and a copy of the record set aside.
 */
using System.Text.Json.Nodes;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Gameplay.Models;

public class SavedRecordsTests
{
    /// <summary>
    /// This is the key under which the daily record of DayDate is stored, and the paths below use
    /// it as their first step, so the two must name the same day.
    /// </summary>
    private const string Day = "2026-03-09T00:00:00.0000000";
    /// <summary>
    /// The default date as JSON text, quotes included, because the expected values are parsed as
    /// JSON.
    /// </summary>
    private const string NoDate = "\"0001-01-01T00:00:00.0000000\"";
    private static readonly DateTime DayDate = new(2026, 3, 9);

    /// <summary>
    /// File, key, the path of one field (segments split by "/"), the damaged value, the value the next save writes, and whether
    /// the record had to be read without the field (then the record as it was is kept aside).
    /// </summary>
    public static TheoryData<string?, string, string, string, string, bool> DamagedFields => new()
    {
        { null, "player_data", "themeType", "0", "4", false },
        { null, "player_data", "themeType", "5", "4", false },
        { null, "player_data", "themeType", "1000000", "4", false },
        { null, "player_data", "themeType", "\"NaN\"", "4", true },
        { null, "player_data", "hintsNum", "-1", "0", false },
        { null, "player_data", "language", "999", SystemLanguage.English.ToString(), false },
        { null, "player_data", "firstDateTime", "\"2026-13-45\"", NoDate, true },
        { null, "player_data", "lastLoginDateTime", "7", NoDate, true },
        { null, "player_data", "statisticsDatas/0/bestTime", "-5", "0", false },
        { null, "level_data", "difficulty", "7", "0", false },
        { null, "level_data", "difficulty", "-1", "0", false },
        { null, "level_data", "timer", "\"NaN\"", "0", false },
        { null, "level_data", "timer", "\"-Infinity\"", "0", false },
        { null, "level_data", "hearts", "1000000", "3", false },
        { null, "level_data", "mistakes", "\"x\"", "0", true },
        { null, "level_data", "cellScores/2", "-4", "0", false },
        { null, "difficulty_level_data", "1/maxGroupId", "-1", "0", false },
        { null, "difficulty_level_data", "1/latestRoundTimes", "[-5,90]", "[90]", false },
        { null, "score_system", "score", "-1", "0", false },
        { null, "score_system", "level", "\"1e6\"", "0", true },
        { null, "daily_task", "StartDate", "\"someday\"", NoDate, true },
        { null, "daily_task", "Score", "-3", "0", false },
        { "daily_challenge", "daily_data", Day + "/levelData/difficulty", "7", "0", false },
        { "daily_challenge", "daily_data", Day + "/levelData/difficulty", "-1", "0", false },
        { "daily_challenge", "daily_data", Day + "/date", "\"2026-02-30\"", NoDate, true },
        { "daily_challenge", "daily_data", Day + "/completedCount", "-1", "0", false },
        { "battle", "battle_data", "avatar", "1000000", "0", false },
        { "battle", "battle_data", "level", "0", "1", false },
        { "battle", "battle_data", "seasonEndDate", "\"not a date\"", NoDate, true },
        { "activity", "tour_level_data", "levelData/difficulty", "7", "0", false },
        { "activity", "tour_level_data", "levelData/timer", "\"NaN\"", "0", false },
        { "activity", "jigsaw_levelDatas", "0/levelData/hearts", "-1", "3", false },
        { "activity", "jigsaw_levelDatas", "0/index", "-2", "0", false },
    };

    [Theory]
    [MemberData(nameof(DamagedFields))]
    public void AFieldOutOfItsRange_FallsBackToItsDefault_AndTheRestOfTheRecordStays(string? file, string key, string path, string damaged,
        string mended, bool readWithoutIt)
    {
        var store = new MemorySaveStore();
        WriteRecords(store);
        // A full load and save before the damage gives the reference. Comparing with the records
        // as first written would also show whatever a normal save adds or changes, and not only
        // the effect of the damage.
        var saved = Raw(SaveEverything(new GameHarness(store: store), store), key, file);
        Set(store, key, file, path, damaged);

        using var h = new GameHarness(store: store);
        // This call already disposes the harness and the using does so again at the end, so
        // GameHarness.Dispose must stand a second call, and its log must stay readable afterwards.
        SaveEverything(h, store);

        var expected = saved.DeepClone();
        // Only the damaged field is replaced in the reference, so the comparison below fails if
        // any other field of the record changes too.
        SetNode(expected, path, JsonNode.Parse(mended));
        Assert.Equal(expected.ToJsonString(), Raw(store, key, file).ToJsonString());
        // The two kinds of damage are told apart by log level, and only a record that could not be
        // read in full leaves a copy behind.
        Assert.True(h.Log.Contains(readWithoutIt ? LogLevel.Error : LogLevel.Warning, key));
        Assert.Equal(readWithoutIt, store.KeyExists(key + "_damaged", file));
    }

    [Fact]
    public void ARecordReadWithoutABadField_KeepsItsOriginalAsideOnce_OverRepeatedLaunches()
    {
        var store = new MemorySaveStore();
        WriteRecords(store);
        Set(store, "player_data", null, "firstDateTime", "\"garbage\"");

        // Nothing is saved between launches, so the same bad record is met three times. Theme 2
        // and 5 hints show that the readable fields are used each time, and the copy is not made
        // again while it matches the one already kept.
        for (var launch = 0; launch < 3; launch++)
        {
            using var h = new GameHarness(store: store);
            Assert.Equal((2, 5), (h.Player.ThemeType, h.Player.HintsNumber));
        }

        Assert.Equal("\"garbage\"", Raw(store, "player_data_damaged", null)["firstDateTime"]!.ToJsonString());
        Assert.False(store.KeyExists("player_data_damaged2"));
    }

    [Fact]
    public void EmptyEntriesOfAMapOrAList_AreLeftOut()
    {
        var store = new MemorySaveStore();
        WriteRecords(store);
        // Key 0 is Easy. Its entry had 3 wins, and the empty entry must read as no statistics at
        // all instead of causing a null failure.
        Set(store, "player_data", null, "statisticsDatas/0", "null");
        Set(store, "battle_data", "battle", "battleLeaderboardPlayers", "[null,{\"Name\":\"A\"}]");

        using var h = new GameHarness(store: store);

        Assert.Equal(0, h.Player.GetStatisticsData(SudokuDifficulty.Easy).gamesWon);
        Assert.Equal(["A"], h.Game.GetModel<IBattleModel>().BattleLeaderboardPlayers.Select(p => p.Name));
        // The warning names record and field and gives the number of entries left out.
        Assert.True(h.Log.Contains(LogLevel.Warning, "player_data.statisticsDatas has entries that cannot be used (1)"));
    }

    [Fact]
    public void ASavedGameOfAnUnknownDifficulty_IsContinuedAsEasy()
    {
        var store = new MemorySaveStore();
        WriteRecords(store);
        // Falling back to Easy must not break the pairing of level and board, so the saved game
        // stays available with its board.
        Set(store, "level_data", null, "difficulty", "7");

        using var h = new GameHarness(store: store);

        Assert.Equal(SudokuDifficulty.Easy, h.Level.MainGameLevelData!.difficulty);
        Assert.NotNull(h.Level.MainGameData);
    }

    /// <summary>A returning player's records of every kind, each with values away from their defaults.</summary>
    private static void WriteRecords(MemorySaveStore store)
    {
        string puzzle = Boards.Tutorial;
        var board = new Grid(9);
        board.ParseCells(puzzle);
        // The givens are fixed before cell 0 is filled, so the 6 counts as the player's entry. In
        // the other order it would become a given that the puzzle text does not have.
        board.FixGivens();
        board.SetCellValue(0, 6);
        var scores = new List<int>(new int[81]) { [0] = 21 };
        // Each call builds a new record with its own copy of the scores, so no two saved records
        // share a list. The 21 belongs to cell 0, the one filled above.
        LevelData Level(SudokuDifficulty difficulty) => new()
        {
            difficulty = difficulty, diffLevel = 3, levelId = 5, hearts = 2, mistakes = 1, cells = puzzle, timer = 42.5f,
            emptyCellCount = 24, cellScores = [.. scores],
        };
        store.Write("player_data", null, new PlayerData
        {
            themeType = 2, language = SystemLanguage.English, hintsNum = 5, isFirstDay = false, playCount = 4, playTime = 360,
            firstDateTime = new DateTime(2026, 3, 1, 8, 0, 0), lastLoginDateTime = new DateTime(2026, 3, 9, 8, 0, 0),
            statisticsDatas = { [SudokuDifficulty.Easy] = new StatisticsData { gamesPlayed = 4, gamesWon = 3, bestTime = 100, averageTime = 120 } },
        });
        store.Write("level_data", null, Level(SudokuDifficulty.Medium));
        store.Write("sudoku_data", "sudoku", new SudokuData { currentGird = GridData.Of(board) });
        store.Write("difficulty_level_data", null, new Dictionary<SudokuDifficulty, DifficultyLevelData>
        {
            [SudokuDifficulty.Medium] = new() { difficulty = SudokuDifficulty.Medium, latestRoundTimes = [300, 200], maxGroupId = 2, currentGroupId = 2 },
        });
        store.Write("score_system", null, new ScoreData { level = 3, score = 40, totalScore = 900, generatedTotalScore = true });
        store.Write("daily_task", null, new DailyTaskData { StartDate = DayDate, Score = 2 });
        store.Write("daily_data", "daily_challenge", new Dictionary<DateTime, DailyData>
        {
            [DayDate] = new() { date = DayDate, baseGrid = puzzle, levelData = Level(SudokuDifficulty.Hard), completedCount = 1, isCompleted = true },
        });
        store.Write("battle_data", "battle", new BattleData { level = 4, avatar = 3, wins = 2, seasonEndDate = new DateTime(2026, 4, 1) });
        store.Write("tour_level_data", "activity", new ActivityTourLevelData { baseGrid = puzzle, levelData = Level(SudokuDifficulty.Easy) });
        store.Write("jigsaw_levelDatas", "activity", new List<ActivityJigsawLevelData>
        {
            new() { jigsawIndex = 1, index = 2, baseGrid = puzzle, levelData = Level(SudokuDifficulty.Easy) },
        });
    }

    /// <summary>What each model writes of its records, and the main game's board as it was read.</summary>
    private static MemorySaveStore SaveEverything(GameHarness h, MemorySaveStore store)
    {
        h.Player.Save();
        h.Level.Save();
        h.Score.Save();
        h.Game.GetModel<DailyTaskModel>().Save();
        h.Game.GetModel<DailyChallengeModel>().Save();
        h.Game.GetModel<IBattleModel>().Save();
        h.Game.GetModel<IActivityTourModel>().Save();
        h.Game.GetModel<IActivityJigsawModel>().Save();
        // The board is written back just as the model read it, because none of the saves above is
        // relied on to store it. Without this line its entry would remain the one from before the
        // load.
        store.Write("sudoku_data", "sudoku", h.Level.MainGameData);
        h.Dispose();
        // Returning the store lets a caller save and read a record in one expression.
        return store;
    }

    /// <summary>
    /// The result is taken as present: a mistyped key or file shows up as a null failure in the
    /// test that uses it.
    /// </summary>
    private static JsonNode Raw(ISaveStore store, string key, string? file) => store.Read<JsonNode>(key, file)!;

    /// <summary>
    /// Works on raw JSON and not on the record types, since those could not hold values such as a
    /// word in a number field.
    /// </summary>
    private static void Set(MemorySaveStore store, string key, string? file, string path, string value)
    {
        var record = Raw(store, key, file);
        SetNode(record, path, JsonNode.Parse(value));
        store.Write(key, file, record);
    }

    /// <summary>
    /// Walks to the parent of the last step and replaces the value there. A step is an index if the
    /// current node is an array and a property name otherwise: in 0/levelData/hearts the first step
    /// picks a list item, while in statisticsDatas/0 the 0 is a key of a map. Steps before the last
    /// must exist. A null value, which is what JsonNode.Parse returns for the text null, is stored
    /// as an empty entry and does not remove it.
    /// </summary>
    private static void SetNode(JsonNode root, string path, JsonNode? value)
    {
        var steps = path.Split('/');
        var node = root;
        foreach (var step in steps[..^1]) node = node is JsonArray list ? list[int.Parse(step)]! : node[step]!;
        if (node is JsonArray array) array[int.Parse(steps[^1])] = value;
        else node[steps[^1]] = value;
    }
}
