/*
 * Runs the save store through its contract in three forms: in memory, on disk with direct writes,
 * and on disk with writes queued to a SaveWriter. Tests shared by the three take a kind from
 * Kinds, build the store with Create, and use Reopen to read the values back from a new instance.
 * The rest cover damaged files, refused names, failed writes and the exact text on disk. Queued
 * stores have to be flushed before their files are looked at or the folder is deleted.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Platform.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class per test case, so no two cases share this folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "save-tests-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The clock stands still, so the time stamp in the name of a set-aside file can be predicted.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2024, 3, 5, 14, 30, 0, TimeSpan.Zero));

    /// <summary>
    /// Create records its stores here so that Dispose can flush them.
    /// </summary>
    private readonly List<ISaveStore> _stores = [];

    public void Dispose()
    {
        // Queued writes must finish before the folder goes, or they could run into the deletion.
        foreach (var store in _stores) store.Flush();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string> Kinds => ["memory", "file", "queued"];

    private ISaveStore Create(string kind, IEngineLog? log = null)
    {
        // Any kind other than "memory" and "file" gets the queued store, the one with a
        // SaveWriter.
        ISaveStore store = kind switch
        {
            "memory" => new MemorySaveStore(log),
            "file" => new FileSaveStore(_folder, _time, log),
            _ => new FileSaveStore(_folder, _time, log, new SaveWriter()),
        };
        _stores.Add(store);
        return store;
    }

    // A store on disk is read back by a new instance once its writes are done, so the values really come from disk.
    private ISaveStore Reopen(ISaveStore store, string kind)
    {
        store.Flush();
        // A memory store has nothing on disk, so a new instance would be empty and the same one is
        // handed back.
        return kind == "memory" ? store : Create(kind);
    }

    // In place, a failed write throws; in the background it is only logged and reported once it has been tried.
    private static void FailingWrite(ISaveStore store, string kind, Action write)
    {
        if (kind != "queued")
        {
            Assert.ThrowsAny<IOException>(write);
            return;
        }
        // The queued write must not throw here; the flush waits until it has been tried, so that
        // the caller can check the outcome at once.
        write();
        store.Flush();
    }

    private static Profile SampleProfile() => new()
    {
        name = "Ann",
        firstDateTime = new DateTime(2022, 1, 1, 8, 15, 30, 123, DateTimeKind.Local).AddTicks(4567),
        current = Level.Extreme,
        mistakesOn = false,
        stats =
        {
            [Level.Easy] = new Stats { gamesPlayed = 3, bestTime = 61.5f, revenue = 0.1234567890123, latestTimes = [312, 280] },
            [Level.Extreme] = new Stats { gamesPlayed = 1 },
        },
        months = { [new DateTime(2024, 2, 1)] = 7, [new DateTime(2024, 3, 1)] = 2 },
        completes = ["Paris", "Rome"],
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WriteThenRead_NestedRecordWithEnumAndDateKeyedMaps_RoundTrips(string kind)
    {
        var store = Create(kind);
        var saved = SampleProfile();

        store.Write("player_data", null, saved);
        // The object is changed after the write but before the flush, so the test fails if the
        // store keeps a reference and turns it into text later.
        saved.name = "changed after saving";
        var read = Reopen(store, kind).Read<Profile>("player_data");

        Assert.NotNull(read);
        Assert.Equal("Ann", read.name);
        Assert.Equal(SampleProfile().firstDateTime, read.firstDateTime);
        Assert.Equal(DateTimeKind.Local, read.firstDateTime.Kind);
        Assert.Equal(Level.Extreme, read.current);
        Assert.False(read.MistakesLimitOn);
        Assert.Equal([312, 280], read.stats[Level.Easy].latestTimes);
        Assert.Equal(61.5f, read.stats[Level.Easy].bestTime);
        Assert.Equal(0.1234567890123, read.stats[Level.Easy].revenue);
        Assert.Equal(7, read.months[new DateTime(2024, 2, 1)]);
        Assert.Equal(["Paris", "Rome"], read.completes);
        // Two reads must give separate objects; otherwise a caller who edits one result would
        // change what the next reader sees.
        Assert.NotSame(store.Read<Profile>("player_data"), store.Read<Profile>("player_data"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_OfPrimitiveTypes_RoundTrip_AndDoubleReadsAsFloat(string kind)
    {
        var store = Create(kind);
        store.Write("count", null, 42);
        store.Write("revenue", null, 0.1234567890123);
        store.Write("nan", null, double.NaN);
        store.Write("ids", "activity", new Dictionary<string, string> { ["a"] = "2024-01-01" });

        Assert.Equal(42, store.Read<int>("count"));
        // The stored double is rounded to the nearest float when it is read as one.
        Assert.Equal(0.12345679f, store.Read<float>("revenue"));
        Assert.True(double.IsNaN(store.Read<double>("nan")));
        Assert.Equal("2024-01-01", store.Read<Dictionary<string, string>>("ids", "activity")!["a"]);
        // A fraction does not fit an int, and TryRead answers that with false where Read would
        // throw.
        Assert.False(store.TryRead<int>("revenue", null, out _));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DefaultAndNamedFiles_AreSeparateKeySpaces(string kind)
    {
        var store = Create(kind);
        store.Write("key", null, 1);
        store.Write("key", "sudoku", 2);

        Assert.Equal(1, store.Read<int>("key"));
        Assert.Equal(2, store.Read<int>("key", "sudoku"));
        Assert.False(store.KeyExists("key", "battle"));
        // Reading a missing key throws instead of returning a default, so callers have to check
        // first or use TryRead.
        Assert.Throws<KeyNotFoundException>(() => store.Read<int>("key", "battle"));
        Assert.True(store.Delete("key", "sudoku"));
        Assert.False(store.KeyExists("key", "sudoku"));
        Assert.True(store.KeyExists("key"));
    }

    /// <summary>
    /// A file name becomes part of a path, so separators, drive prefixes, dots and the empty name
    /// are refused. "_default" is refused too, because the file for a null name is _default.json
    /// and the two key spaces would mix.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("_default")]
    [InlineData("")]
    [InlineData("name.json")]
    [InlineData("C:evil")]
    public void InvalidFileNames_AreRefused(string fileName)
    {
        var store = new FileSaveStore(_folder, _time);

        Assert.Throws<ArgumentException>(() => store.Write("k", fileName, 1));
        // Reading has to refuse the name just as writing does.
        Assert.Throws<ArgumentException>(() => store.KeyExists("k", fileName));
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
        // This is where "../escape" would land, next to the folder and not in it.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_folder)!, "escape.json")));
    }

    [Theory]
    [InlineData("truncated", "{\"format\":1,\"entries\":{\"player_data\":{\"name\":\"A")]
    [InlineData("garbage", "\u0001\u0002not json at all")]
    [InlineData("wrong shape", "[1,2,3]")]
    [InlineData("empty", "")]
    public void UnreadableFile_IsSetAsideWithTimestamp_DefaultsUsed_NothingOverwritten(string label, string content)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, "sudoku.json");
        File.WriteAllText(path, content);
        var log = new RecordingLog();
        var store = new FileSaveStore(_folder, _time, log);

        // The first access meets the unreadable text and must report no key without throwing. The
        // write after it starts a new file, while the old content has to survive under another
        // name.
        bool exists = store.KeyExists("sudoku_data", "sudoku");
        store.Write("sudoku_data", "sudoku", 5);

        Assert.False(exists, label);
        // The fake clock gives 20240305-143000 here, as its local zone is UTC unless set.
        var aside = Path.Combine(_folder, "sudoku.json.corrupt-" + _time.GetLocalNow().ToString("yyyyMMdd-HHmmss"));
        Assert.True(File.Exists(aside), label);
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(5, new FileSaveStore(_folder, _time).Read<int>("sudoku_data", "sudoku"));
        Assert.True(log.Contains(LogLevel.Error, "unreadable"));
    }

    [Fact]
    public void ValueOfWrongType_FailsForThatKeyOnly_AndSurvivesWritesOfOtherKeys()
    {
        var memory = new MemorySaveStore();
        // The file itself is sound JSON; just one entry has the wrong type for the record. That
        // must not condemn the whole file, so nothing is set aside.
        memory.SetFileText(null, "{\"format\":1,\"entries\":{\"player_data\":\"not a record\",\"count\":3}}");

        Assert.Throws<SaveDataException>(() => memory.Read<Profile>("player_data"));
        Assert.False(memory.TryRead<Profile>("player_data", null, out _));
        Assert.Equal(3, memory.Read<int>("count"));

        memory.Write("count", null, 4);

        // The input had no space after the colon, so this matches text that was written anew with
        // the entry it could not read as a record carried over.
        Assert.Contains("\"player_data\": \"not a record\"", memory.GetFileText(null));
        Assert.Empty(memory.SetAsideFiles);
    }

    [Fact]
    public void FailedWrite_KeepsOldValue_InMemoryAndOnDisk()
    {
        var store = new FileSaveStore(_folder, _time);
        store.Write("level_data", null, SampleProfile());
        // A folder where the temporary file must go makes the write fail before anything is replaced.
        Directory.CreateDirectory(Path.Combine(_folder, "_default.json.tmp"));

        var changed = SampleProfile();
        changed.name = "new";
        Assert.ThrowsAny<Exception>(() => store.Write("level_data", null, changed));

        // The running store must go back to the old value as well; if it kept "new", memory and
        // disk would differ until the next start.
        Assert.Equal("Ann", store.Read<Profile>("level_data")!.name);
        Assert.Equal("Ann", new FileSaveStore(_folder, _time).Read<Profile>("level_data")!.name);

        var memory = new MemorySaveStore();
        memory.Write("n", null, 1);
        memory.FailWrites = true;
        Assert.Throws<IOException>(() => memory.Write("n", null, 2));
        Assert.Equal(1, memory.Read<int>("n"));
    }

    [Fact]
    public void AValueEqualToTheStoredOne_IsNotWrittenAgain_UnlessItsLastWriteFailed()
    {
        var store = new MemorySaveStore();
        store.Write("n", null, new[] { 1, 2 });

        store.FailNthWrite(1);
        // The armed failure is not used up here, which proves that an equal value causes no write;
        // the changed value on the next line then hits it.
        store.Write("n", null, new[] { 1, 2 });
        Assert.Throws<IOException>(() => store.Write("n", null, new[] { 3 }));

        store.FailNthWrite(1);
        // The stored value is still { 1, 2 }, so this write is equal again. It must be tried all
        // the same because the key's last write failed, and the exception shows that it was.
        Assert.Throws<IOException>(() => store.Write("n", null, new[] { 1, 2 }));
        Assert.True(store.HasFailedWrites);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void FailedWrite_IsLoggedAndReported_UntilThatKeyIsWrittenAgain(string kind)
    {
        var log = new RecordingLog();
        var store = Create(kind, log);
        store.Write("level_data", null, 1);
        store.Write("sudoku_data", "sudoku", 1);

        FailNextWrite(store, "sudoku");
        // For the memory store the failure switch stays on until it is cleared below. On disk the
        // planted link spoils a single write, and later writes succeed.
        FailingWrite(store, kind, () => store.Write("sudoku_data", "sudoku", 2));
        (store as MemorySaveStore)?.FailWrites = false;

        Assert.True(log.Contains(LogLevel.Error, "sudoku_data"));
        Assert.True(store.HasFailedWrites);
        // A good write of another key in another file must not clear the failure mark; writing the
        // failed key itself does.
        store.Write("level_data", null, 2);
        store.Flush();
        Assert.True(store.HasFailedWrites);
        store.Write("sudoku_data", "sudoku", 3);
        store.Flush();
        Assert.False(store.HasFailedWrites);
        var relaunched = Reopen(store, kind);
        Assert.Equal((2, 3), (relaunched.Read<int>("level_data"), relaunched.Read<int>("sudoku_data", "sudoku")));
    }

    /// <summary>
    /// After a full disk the old file is untouched, so 1 is still read. In the folder case the test
    /// removes the file itself, so no value is left and null is expected.
    /// </summary>
    [Theory]
    [InlineData("full disk", 1, "file")]
    [InlineData("full disk", 1, "queued")]
    [InlineData("folder where the file belongs", null, "file")]
    public void FailedWrite_LeavesNoTemporaryFile_AndOnlyWhatWasThereBefore(string failure, int? left, string kind)
    {
        var store = Create(kind);
        store.Write("n", "sudoku", 1);
        store.Flush();
        var path = Path.Combine(_folder, "sudoku.json");
        if (failure == "full disk")
        {
            FailNextWrite(store, "sudoku");
        }
        else
        {
            // With a folder at the target path the new file cannot be moved into place, so the
            // write fails late and has to clean up its temporary file.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }

        FailingWrite(store, kind, () => store.Write("n", "sudoku", 2));

        Assert.True(store.HasFailedWrites);
        Assert.Empty(Directory.GetFileSystemEntries(_folder, "*.tmp"));
        // A new store is used because it knows just what is on disk.
        Assert.Equal(left, new FileSaveStore(_folder, _time).TryRead<int>("n", "sudoku", out var read) ? read : null);
    }

    [Fact]
    public void AFileThatCannotBeRead_IsSetAside_AndNotOverwritten()
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, "battle.json");
        // Reading this link fails with an I/O error even for a privileged user.
        File.CreateSymbolicLink(path, "/proc/self/mem");
        var log = new RecordingLog();
        var store = new FileSaveStore(_folder, _time, log);

        Assert.False(store.KeyExists("battle_data", "battle"));
        store.Write("battle_data", "battle", 4);

        var aside = Assert.Single(Directory.GetFileSystemEntries(_folder, "battle.json.corrupt-*"));
        // The link itself was renamed and still points to its target, so the content was neither
        // copied nor followed.
        Assert.Equal("/proc/self/mem", new FileInfo(aside).LinkTarget);
        Assert.Equal(4, new FileSaveStore(_folder, _time).Read<int>("battle_data", "battle"));
        Assert.True(log.Contains(LogLevel.Error, "unreadable"));
    }

    [Fact]
    public void Write_LeavesNoTemporaryFile_AndWritesReadableUtf8WithoutBom()
    {
        var store = new FileSaveStore(_folder, _time);
        store.Write("name", "activity", "Zürich 東京");

        var bytes = File.ReadAllBytes(Path.Combine(_folder, "activity.json"));
        // 0xEF is the first byte of a UTF-8 byte order mark.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Assert.Equal("Zürich 東京", new FileSaveStore(_folder, _time).Read<string>("name", "activity"));
    }

    // The next write of the file fails as on a full disk: its temporary file leads to /dev/full.
    private void FailNextWrite(ISaveStore store, string fileName)
    {
        // FailWrites fails every write until it is turned off, unlike the link, so callers that go
        // on writing must reset it.
        if (store is MemorySaveStore memory) memory.FailWrites = true;
        else File.CreateSymbolicLink(Path.Combine(_folder, fileName + ".json.tmp"), "/dev/full");
    }

    [Fact]
    public void DateKeys_AreWallClockText_WithoutOffset()
    {
        var memory = new MemorySaveStore();
        memory.Write("month_data", "daily_challenge", new Dictionary<DateTime, int> { [new DateTime(2024, 3, 1)] = 2 });
        memory.Write("difficulty", null, new Dictionary<Level, int> { [Level.Extreme] = 1 });

        // The date has no kind set, so the round-trip format adds neither a Z nor an offset; the
        // key therefore reads the same in any time zone. Enum keys are saved as their number, 6
        // for Extreme.
        Assert.Contains("\"2024-03-01T00:00:00.0000000\":2", memory.GetFileText("daily_challenge"));
        Assert.Contains("\"6\":1", memory.GetFileText(null));
    }
}
