/*
 * Runs the catalogue builder end to end in a temporary folder that is deleted after each test.
 * Build parses the arguments as the options class would and always puts the same output folder
 * first, so a second run in a test finds the files of the first.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Levels.Tests;

public sealed class CatalogueBuilderTests : IDisposable
{
    private readonly string mOut = Directory.CreateTempSubdirectory("catalogue-").FullName;

    public void Dispose() => Directory.Delete(mOut, recursive: true);

    [Fact]
    public void Run_BuildsTheLevelsAndTheCatalogue_ThenResumesAndRepairs()
    {
        var log = new StringWriter();
        Assert.Equal(0, Build(log, "--only", "Easy/0,Grid6x6/0", "--count", "3", "--threads", "2"));
        var catalogue = LevelConfig.Read(File.ReadAllText(Path.Combine(mOut, "Levels", LevelConfig.FileName)));
        Assert.Equal([SudokuDifficulty.Easy, SudokuDifficulty.Grid6x6], catalogue.Keys);
        Assert.Equal([1, 2, 3], catalogue[SudokuDifficulty.Grid6x6][0]);
        var file = Path.Combine(mOut, "Levels", "Easy", "0", "2.json");
        var level = File.ReadAllText(file);
        // A level generated alone must equal the one built with two threads, so its text depends
        // on the entry, id and seed and not on the thread count.
        Assert.Equal(new LevelJob(CataloguePlan.Find(SudokuDifficulty.Easy, 0)!, 2).Generate(CataloguePlan.DefaultSeed, new LevelWorker()), level);

        // Two entries with 3 levels each make 6 files. Breaking one leaves 5 to keep and 1 to
        // generate, and the repair must restore the same text.
        File.WriteAllText(file, "broken");
        log = new StringWriter();
        Assert.Equal(0, Build(log, "--only", "Easy/0,Grid6x6/0", "--count", "3", "--threads", "1"));
        Assert.Contains("5 kept, 1 to generate", log.ToString());
        Assert.Equal(level, File.ReadAllText(file));
        Assert.Empty(Directory.GetFiles(mOut, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Run_RefusesToMixSeeds()
    {
        Assert.Equal(0, Build(new StringWriter(), "--only", "Grid6x6/0", "--count", "1"));
        var log = new StringWriter();
        // The first run used the default seed, so asking for seed 2 in that folder ends with code
        // 2 and a log that names the seed already there.
        Assert.Equal(2, Build(log, "--only", "Grid6x6/0", "--count", "1", "--seed", "2"));
        Assert.Contains("seed 1", log.ToString());
    }

    private int Build(StringWriter log, params string[] args)
    {
        var (options, error) = CatalogueOptions.Parse(["--out", mOut, .. args]);
        Assert.Null(error);
        return new CatalogueBuilder(options!, log).Run();
    }
}
