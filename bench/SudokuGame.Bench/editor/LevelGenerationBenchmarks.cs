using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Bench.Editor;

/// <summary>
/// Generating one accepted level of each difficulty's default difficulty level (Extreme 1, 6x6 and 16x16 level 0), as
/// the catalogue does: each operation is the next level id of the row, from its own seed.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, warmupCount: 1, iterationCount: 10, invocationCount: 4)]
public class LevelGenerationBenchmarks
{
    private readonly LevelWorker mWorker = new();
    private CatalogueEntry mEntry = CataloguePlan.Entries[0];
    private int mLevelId;

    [ParamsSource(nameof(Difficulties))]
    public SudokuDifficulty Difficulty { get; set; }

    public static IEnumerable<SudokuDifficulty> Difficulties => Enum.GetValues<SudokuDifficulty>();

    /// <summary>The difficulty level measured for a difficulty.</summary>
    internal static CatalogueEntry EntryOf(SudokuDifficulty difficulty) =>
        CataloguePlan.Find(difficulty, difficulty == SudokuDifficulty.Extreme ? 1 : LevelSetting.GetDiffLevel(difficulty))!;

    [GlobalSetup]
    public void Setup() => mEntry = EntryOf(Difficulty);

    [Benchmark]
    public string GenerateLevel() => new LevelJob(mEntry, ++mLevelId).Generate(CataloguePlan.DefaultSeed, mWorker);
}
