/*
 * Covers StorageUtility, which saves values under a key in the default file or a named one and
 * loads them back by type. It runs on a memory store that can be made to fail or hold damaged
 * text. Failures do not reach the caller: a load gives the fallback, a save leaves the old value,
 * and the exception is recorded by the analytics manager. Tests that expect one therefore create
 * an AnalyticsHarness first and read its LastError.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Services.Platform;

public class StorageUtilityTests
{
    /// <summary>
    /// Public fields are saved but properties are not, which NotSaved is here to show. The other
    /// members cover a list, a date, an enum and a map with enum keys.
    /// </summary>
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

    private readonly MemorySaveStore _store = new();
    private readonly StorageUtility _storage;

    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with an empty store.
    /// </summary>
    public StorageUtilityTests() => _storage = new StorageUtility(_store);

    [Fact]
    public void Load_NeverSaved_GivesTheFallbackOrTheEmptyValue()
    {
        var fallback = new RoundRecord();
        Assert.Null(_storage.Load<RoundRecord>("level_data"));
        // Without a fallback a missing key gives the type's default: 0 for an int, null for a
        // class.
        Assert.Equal(0, _storage.Load<int>("daily_rv_count"));
        Assert.Null(_storage.Load<RoundRecord>("sudoku_data", "sudoku"));
        // The fallback comes back as the same object, not a copy, so changing the result changes
        // the fallback too.
        Assert.Same(fallback, _storage.Load("player_data", fallback));
        Assert.Same(fallback, _storage.Load("tour_level_data", "activity", fallback));
        Assert.Equal(7, _storage.Load("activity_id", "activity", 7));
    }

    [Fact]
    public void DefaultAndNamedFiles_AreSeparateKeySpaces()
    {
        _storage.Save("shared_key", 1);
        _storage.Save("shared_key", "battle", 2);
        _storage.Save("only_named", "battle", 3);

        Assert.Equal(1, _storage.Load<int>("shared_key"));
        Assert.Equal(2, _storage.Load<int>("shared_key", "battle"));
        Assert.Equal(0, _storage.Load<int>("shared_key", "activity"));
        // A key saved only in "battle" is not found through the default file, so the fallback is
        // returned.
        Assert.Equal(-1, _storage.Load("only_named", -1));
    }

    [Fact]
    public void SaveThenLoad_RecordsListsAndMapsKeyedByDatesAndDifficulties_ComeBackEqual()
    {
        // The extra 1234 ticks are 123.4 microseconds, so a format that stopped at milliseconds
        // would not give back an equal date.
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
        _storage.Save("player_data", record);
        // Dates serve as map keys here, so they must survive being written as key text and read
        // back.
        _storage.Save("month_data", "daily_challenge", new Dictionary<DateTime, int> { [when.Date] = 4 });
        _storage.Save("jigsaw_completeDates", "activity", new Dictionary<string, string> { ["1"] = "2024-3-5" });
        _storage.Save("tour_stamp_data", "activity", new List<string> { "Paris", "Rome" });

        var loaded = _storage.Load<RoundRecord>("player_data")!;
        Assert.NotSame(record, loaded);
        // NotSaved was 5 and comes back as 0, its default, because it was never written.
        Assert.Equal((12, record.name, SudokuDifficulty.Extreme, when, 0), (loaded.levelId, loaded.name, loaded.difficulty, loaded.firstDateTime, loaded.NotSaved));
        Assert.Equal([312, 280], loaded.latestRoundTimes);
        Assert.Equal(record.groups, loaded.groups);
        Assert.Equal(4, _storage.Load<Dictionary<DateTime, int>>("month_data", "daily_challenge")![when.Date]);
        Assert.Equal("2024-3-5", _storage.Load<Dictionary<string, string>>("jigsaw_completeDates", "activity")!["1"]);
        Assert.Equal(["Paris", "Rome"], _storage.Load<List<string>>("tour_stamp_data", "activity")!);
    }

    [Fact]
    public void Load_RealSavedInDoublePrecision_ReadsBackInSinglePrecision()
    {
        _storage.Save("daily_ads_revenue", 0.1234567890123);
        _storage.Save("total_ads_revenue", 2.5f);
        // The stored double has more digits than a float can hold, so it is rounded to the nearest
        // float and not rejected. In the other direction 2.5 is exact in both types.
        Assert.Equal(0.12345679f, _storage.Load("daily_ads_revenue", 0f));
        Assert.Equal(2.5, _storage.Load("total_ads_revenue", 0.0));
    }

    [Fact]
    public void Load_ValueThatCannotBeReadAsTheType_GivesTheFallbackAndReachesLoggerE()
    {
        using var analytics = new AnalyticsHarness();
        _storage.Save("daily_rv_count", "not a number");
        _storage.Save("daily_inter_count", 3);

        Assert.Equal(-1, _storage.Load("daily_rv_count", -1));
        Assert.IsType<SaveDataException>(analytics.Manager.LastError);
        // A value of the wrong type spoils only its own key; its neighbour in the same file still
        // loads.
        Assert.Equal(3, _storage.Load<int>("daily_inter_count"));
    }

    [Fact]
    public void Save_ThatFails_IsSilentAndTheOlderValueStays()
    {
        using var analytics = new AnalyticsHarness();
        _storage.Save("score_system", 10);
        // From here the store refuses writes, so saving 20 must leave the earlier 10 readable and
        // raise nothing to the caller.
        _store.FailWrites = true;
        _storage.Save("score_system", 20);

        Assert.IsType<IOException>(analytics.Manager.LastError);
        Assert.Equal(10, _storage.Load<int>("score_system"));
    }

    [Fact]
    public void DamagedSaveFile_IsSetAsideAndItsKeysFallBack()
    {
        using var analytics = new AnalyticsHarness();
        _store.SetFileText("battle", "{ this is not a save document");
        Assert.Equal(5, _storage.Load("battle_data", "battle", 5));
        Assert.Single(_store.SetAsideFiles);
        // Setting the damaged file aside frees its name, so the next save to "battle" works and
        // can be read back.
        _storage.Save("battle_data", "battle", 6);
        Assert.Equal(6, _storage.Load<int>("battle_data", "battle"));
    }

    [Fact]
    public void InvalidFileName_IsAnErrorTurnedIntoTheFallback()
    {
        using var analytics = new AnalyticsHarness();
        // The name would lead out of the save folder. It is refused with an exception that is
        // recorded, and neither the save nor the load throws.
        _storage.Save("k", "../outside", 1);
        Assert.IsType<ArgumentException>(analytics.Manager.LastError);
        Assert.Equal(9, _storage.Load("k", "../outside", 9));
    }
}
