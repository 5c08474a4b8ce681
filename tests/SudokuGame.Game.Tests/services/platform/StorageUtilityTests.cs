using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Services;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Services.Platform;

public class StorageUtilityTests
{
    public sealed class RoundRecord
    {
        public int levelId;
        public string name = "";
        public List<int> latestRoundTimes = [];
        public DateTime firstDateTime;
        public SudokuDifficulty difficulty;
        public Dictionary<SudokuDifficulty, int> groups = [];
        public int NotSaved { get; set; }
    }

    private readonly MemorySaveStore store = new();
    private readonly StorageUtility storage;

    public StorageUtilityTests() => storage = new StorageUtility(store);

    [Fact]
    public void Load_NeverSaved_GivesTheFallbackOrTheEmptyValue()
    {
        var fallback = new RoundRecord();
        Assert.Null(storage.Load<RoundRecord>("level_data"));
        Assert.Equal(0, storage.Load<int>("daily_rv_count"));
        Assert.Null(storage.Load<RoundRecord>("sudoku_data", "sudoku"));
        Assert.Same(fallback, storage.Load("player_data", fallback));
        Assert.Same(fallback, storage.Load("tour_level_data", "activity", fallback));
        Assert.Equal(7, storage.Load("activity_id", "activity", 7));
    }

    [Fact]
    public void DefaultAndNamedFiles_AreSeparateKeySpaces()
    {
        storage.Save("shared_key", 1);
        storage.Save("shared_key", "battle", 2);
        storage.Save("only_named", "battle", 3);

        Assert.Equal(1, storage.Load<int>("shared_key"));
        Assert.Equal(2, storage.Load<int>("shared_key", "battle"));
        Assert.Equal(0, storage.Load<int>("shared_key", "activity"));
        Assert.Equal(-1, storage.Load("only_named", -1));
    }

    [Fact]
    public void SaveThenLoad_RecordsListsAndMapsKeyedByDatesAndDifficulties_ComeBackEqual()
    {
        var when = new DateTime(2024, 3, 5, 21, 30, 15, DateTimeKind.Local).AddTicks(1234);
        var record = new RoundRecord
        {
            levelId = 12,
            name = "ünïcode \"quoted\"",
            latestRoundTimes = [312, 280],
            firstDateTime = when,
            difficulty = SudokuDifficulty.Extreme,
            groups = { [SudokuDifficulty.Easy] = 1, [SudokuDifficulty.Grid16x16] = 3 },
            NotSaved = 5,
        };
        storage.Save("player_data", record);
        storage.Save("month_data", "daily_challenge", new Dictionary<DateTime, int> { [when.Date] = 4 });
        storage.Save("jigsaw_completeDates", "activity", new Dictionary<string, string> { ["1"] = "2024-3-5" });
        storage.Save("tour_stamp_data", "activity", new List<string> { "Paris", "Rome" });

        var loaded = storage.Load<RoundRecord>("player_data")!;
        Assert.NotSame(record, loaded);
        Assert.Equal((12, record.name, SudokuDifficulty.Extreme, when, 0), (loaded.levelId, loaded.name, loaded.difficulty, loaded.firstDateTime, loaded.NotSaved));
        Assert.Equal([312, 280], loaded.latestRoundTimes);
        Assert.Equal(record.groups, loaded.groups);
        Assert.Equal(4, storage.Load<Dictionary<DateTime, int>>("month_data", "daily_challenge")![when.Date]);
        Assert.Equal("2024-3-5", storage.Load<Dictionary<string, string>>("jigsaw_completeDates", "activity")!["1"]);
        Assert.Equal(["Paris", "Rome"], storage.Load<List<string>>("tour_stamp_data", "activity")!);
    }

    [Fact]
    public void Load_RealSavedInDoublePrecision_ReadsBackInSinglePrecision()
    {
        storage.Save("daily_ads_revenue", 0.1234567890123);
        storage.Save("total_ads_revenue", 2.5f);
        Assert.Equal(0.12345679f, storage.Load("daily_ads_revenue", 0f));
        Assert.Equal(2.5, storage.Load("total_ads_revenue", 0.0));
    }

    [Fact]
    public void Load_ValueThatCannotBeReadAsTheType_GivesTheFallbackAndReachesLoggerE()
    {
        using var analytics = new AnalyticsHarness();
        storage.Save("daily_rv_count", "not a number");
        storage.Save("daily_inter_count", 3);

        Assert.Equal(-1, storage.Load("daily_rv_count", -1));
        Assert.IsType<SaveDataException>(analytics.Manager.LastError);
        Assert.Equal(3, storage.Load<int>("daily_inter_count"));
    }

    [Fact]
    public void Save_ThatFails_IsSilentAndTheOlderValueStays()
    {
        using var analytics = new AnalyticsHarness();
        storage.Save("score_system", 10);
        store.FailWrites = true;
        storage.Save("score_system", 20);

        Assert.IsType<IOException>(analytics.Manager.LastError);
        Assert.Equal(10, storage.Load<int>("score_system"));
    }

    [Fact]
    public void DamagedSaveFile_IsSetAsideAndItsKeysFallBack()
    {
        using var analytics = new AnalyticsHarness();
        store.SetFileText("battle", "{ this is not a save document");
        Assert.Equal(5, storage.Load("battle_data", "battle", 5));
        Assert.Single(store.SetAsideFiles);
        storage.Save("battle_data", "battle", 6);
        Assert.Equal(6, storage.Load<int>("battle_data", "battle"));
    }

    [Fact]
    public void InvalidFileName_IsAnErrorTurnedIntoTheFallback()
    {
        using var analytics = new AnalyticsHarness();
        storage.Save("k", "../outside", 1);
        Assert.IsType<ArgumentException>(analytics.Manager.LastError);
        Assert.Equal(9, storage.Load("k", "../outside", 9));
    }
}
