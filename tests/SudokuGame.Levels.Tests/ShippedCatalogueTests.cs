/*
 * Checks the level data in the repository against the code that makes it. The catalogue is
 * compared with the plan and with the files on disk, each level is checked for format and a single
 * solution, and a sample is generated again and compared byte for byte. The choice tables and the
 * build record are checked against the same data. All paths start from the repository root, which
 * is searched for above the test binaries.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Levels.Tests;

public class ShippedCatalogueTests
{
    private static readonly string LevelsRoot = Path.Combine(RepositoryRoot(), "data", "Levels");

    /// <summary>
    /// Parsed once, on first use, and shared by the tests. A catalogue that cannot be read
    /// therefore fails the tests that use it and not the loading of the class.
    /// </summary>
    private static readonly Lazy<Dictionary<SudokuDifficulty, Dictionary<int, List<int>>>> Catalogue =
        new(() => LevelConfig.Read(File.ReadAllText(Path.Combine(LevelsRoot, LevelConfig.FileName))));

    [Fact]
    public void Catalogue_ListsEveryPlannedDifficultyLevelWithItsCount()
    {
        // Both sides become texts of name, count, first and last id, and are sorted, so the order
        // of the catalogue does not matter here.
        var listed = Catalogue.Value.SelectMany(d => d.Value.Select(l => $"{d.Key}/{l.Key}: {l.Value.Count} ids {l.Value[0]}..{l.Value[^1]}"));
        var planned = CataloguePlan.Entries.Select(e => $"{e.Name}: {e.Count} ids 1..{e.Count}");
        Assert.Equal(planned.Order(), listed.Order());
        // Count and ends alone would let 1, 1, 3 pass as three ids from 1 to 3, so the full run is
        // compared as well.
        Assert.All(Catalogue.Value.Values.SelectMany(d => d.Values), ids => Assert.Equal(Enumerable.Range(1, ids.Count), ids));
    }

    [Fact]
    public void Catalogue_ListsOnlyFilesThatExist_AndEveryLevelFileIsListed()
    {
        var listed = Catalogue.Value
            .SelectMany(d => d.Value.SelectMany(l => l.Value.Select(id => Path.GetFullPath(Path.Combine(LevelsRoot, $"{d.Key}/{l.Key}/{id}.json")))))
            .ToHashSet();
        // Only the subfolders are searched, so the catalogue and the build record, which lie
        // directly in the root, do not count as levels. A stray file of any kind in a subfolder
        // does.
        var files = Directory.EnumerateDirectories(LevelsRoot)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Select(Path.GetFullPath)
            .ToHashSet();
        Assert.Empty(listed.Except(files));
        Assert.Empty(files.Except(listed));
    }

    // Every level's format and uniqueness; every tenth level's grading against its rule as well.
    [Fact]
    public void EveryShippedLevel_IsACellTextOfItsSizeWithAllowedGivensAndOneSolution_AndASampleMeetsItsRule()
    {
        var problems = new ConcurrentBag<string>();
        // Entries are checked in parallel, each with its own solver and grader, so neither is
        // shared between threads. Problems are collected and asserted at the end, so that one run
        // reports them all.
        Parallel.ForEach(CataloguePlan.Entries, entry =>
        {
            var bruteForce = new BruteForce();
            var grader = new LevelGenerator(new Random(0));
            foreach (var id in Catalogue.Value[entry.Difficulty][entry.DiffLevel])
            {
                var bytes = File.ReadAllBytes(new LevelJob(entry, id).FileUnder(LevelsRoot));
                // This decoder throws on invalid bytes. It also keeps a byte order mark as a
                // character, which the length check would then report.
                var text = new UTF8Encoding(false, true).GetString(bytes);
                // Ids 1, 11, 21 and so on get the grader, so the first level of each entry is
                // always graded.
                if (LevelCheck.Problem(entry, text, bruteForce, id % 10 == 1 ? grader : null) is { } problem)
                    problems.Add($"{entry.Name}/{id}: {problem}");
            }
        });
        Assert.Empty(problems);
    }

    public static TheoryData<string, int> Sample => new()
    {
        { "Easy/0", 1 }, { "Easy/9", 250 }, { "Medium/8", 2 }, { "Medium/200", 499 }, { "Hard/2", 7 }, { "Hard/303", 123 },
        { "Expert/0", 1 }, { "Expert/7", 64 }, { "Grid6x6/0", 500 }, { "Grid16x16/0", 3 }, { "Extreme/1", 1 },
    };

    // One worker makes every case in turn, as a build thread makes its levels: nothing of one level may reach the next.
    private static readonly LevelWorker Worker = new();

    [Theory]
    [MemberData(nameof(Sample))]
    public void ShippedLevel_IsRegeneratedByteForByteFromTheSeed(string name, int levelId)
    {
        var job = new LevelJob(CataloguePlan.Entries.Single(e => e.Name == name), levelId);
        var shipped = File.ReadAllBytes(job.FileUnder(LevelsRoot));
        // The worker is shared by all cases, and the lock lets only one use it at a time.
        lock (Worker)
            Assert.Equal(Encoding.UTF8.GetBytes(job.Generate(CataloguePlan.DefaultSeed, Worker)), shipped);
    }

    // The level choice tables name difficulties by their display names and draw from these difficulty levels and ids.
    [Theory]
    [InlineData("DifficultyGroupItem.json")]
    [InlineData("DifficultyLevelsNewbie.json")]
    public void ShippedTables_NameOnlyLevelsTheCatalogueHas(string table)
    {
        var file = Path.Combine(RepositoryRoot(), "data", "Table", table);
        Assert.True(File.Exists(file), file);
        // The position in this list is cast to SudokuDifficulty, so the names must stand in the
        // order of its values: "6x6" at index 4 becomes the member with value 4. An unknown name
        // gives -1, and the catalogue lookup then throws.
        string[] names = ["Easy", "Medium", "Hard", "Expert", "6x6", "16x16", "Extreme"];
        using var rows = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var row in rows.RootElement.EnumerateArray())
        {
            var difficulty = (SudokuDifficulty)Array.IndexOf(names, row.GetProperty("difficulty").GetString());
            var diffLevel = row.GetProperty("diffLevel").GetInt32();
            Assert.True(Catalogue.Value[difficulty].TryGetValue(diffLevel, out var ids), $"{table}: {difficulty}/{diffLevel}");
            // A row without a levelId is checked only as far as its difficulty level.
            if (row.TryGetProperty("levelId", out var levelId))
                Assert.Contains(levelId.GetInt32(), ids);
        }
    }

    [Fact]
    public void BuildInfo_RecordsTheDefaultSeed()
    {
        using var info = JsonDocument.Parse(File.ReadAllText(Path.Combine(LevelsRoot, CatalogueBuilder.BuildInfoFileName)));
        // Ties the record to the seed that the regeneration test uses.
        Assert.Equal(CataloguePlan.DefaultSeed, info.RootElement.GetProperty("seed").GetInt32());
    }

    /// <summary>
    /// Walks up from the folder of the test binaries until a folder holds the solution file, and
    /// throws once there is no parent left. LevelsRoot calls it while the class is being
    /// initialised, so a failure here fails every test in the class.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SudokuGame.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("no SudokuGame.slnx above " + AppContext.BaseDirectory);
    }
}
