using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Levels;

/// <summary>
/// What the shipped catalogue holds: every difficulty level of the editor's setting table, 16x16 by a rule that can be
/// met, and four Extreme difficulty levels by rules of the catalogue's own, each with the number of levels it ships.
/// </summary>
internal static class CataloguePlan
{
    /// <summary>The catalogue's seed unless another is asked for.</summary>
    public const int DefaultSeed = 1;

    /// <summary>Levels per difficulty level unless listed in <see cref="SmallerCounts"/>.</summary>
    public const int DefaultCount = LevelBatch.DefaultMaxLevelCount;

    // Rules that the generator meets only rarely (few givens, or several rare steps at once) ship fewer levels.
    private static readonly Dictionary<(SudokuDifficulty, int), int> SmallerCounts = new()
    {
        [(SudokuDifficulty.Expert, 8)] = 300,
        [(SudokuDifficulty.Expert, 10)] = 100,
        [(SudokuDifficulty.Expert, 11)] = 100,
        [(SudokuDifficulty.Expert, 81)] = 100,
        [(SudokuDifficulty.Expert, 82)] = 300,
        [(SudokuDifficulty.Hard, 72)] = 100,
        [(SudokuDifficulty.Extreme, 3)] = 300,
        [(SudokuDifficulty.Extreme, 4)] = 150,
    };

    private static readonly SolveDifficulty[] AdvancedTechniques =
        Enumerable.Range((int)SolveDifficulty.XWing, SolveDifficulty.JellyFish - SolveDifficulty.XWing + 1).Select(v => (SolveDifficulty)v).ToArray();

    private static readonly SolveDifficulty[] Singles =
        Enumerable.Range((int)SolveDifficulty.HiddenSingleInBox1, SolveDifficulty.HiddenSingleInRowCol4 - SolveDifficulty.HiddenSingleInBox1 + 1)
            .Select(v => (SolveDifficulty)v).ToArray();

    /// <summary>
    /// The 16x16 rule: the editor's row asks for full houses and box singles alone, which no 16x16 puzzle of 128 givens
    /// met in our trials (a single of another grade always came up within the first 30 placements); its levels keep the
    /// 128 givens and are solved by singles alone, without brute force.
    /// </summary>
    public static LevelSetting Grid16x16Rule { get; } = new(SudokuDifficulty.Grid16x16, 0, [128], Singles, 0, false);

    /// <summary>
    /// The Extreme rules, harder than any Expert row: 22 to 24 givens; the editor's techniques alone never finish, so
    /// the path needs brute force at least twice (three times from level 3), and at least two steps of X-wing or harder
    /// (three from level 2, four at level 4). The strictest Expert rows ask for one brute-force step and two such steps.
    /// </summary>
    public static IReadOnlyList<CatalogueEntry> ExtremeEntries { get; } =
    [
        Extreme(1, techniqueCount: 2, minForcedSteps: 2),
        Extreme(2, techniqueCount: 3, minForcedSteps: 2),
        Extreme(3, techniqueCount: 3, minForcedSteps: 3),
        Extreme(4, techniqueCount: 4, minForcedSteps: 3),
    ];

    /// <summary>Every difficulty level of the catalogue, in difficulty order, then ascending level.</summary>
    // Declared after the rules it is built from, which static initialisation sets in declaration order.
    public static IReadOnlyList<CatalogueEntry> Entries { get; } = Build();

    /// <summary>The entry of a difficulty level, or null when the catalogue has none.</summary>
    public static CatalogueEntry? Find(SudokuDifficulty difficulty, int diffLevel) =>
        Entries.FirstOrDefault(entry => entry.Difficulty == difficulty && entry.DiffLevel == diffLevel);

    private static CatalogueEntry Extreme(int diffLevel, int techniqueCount, int minForcedSteps) =>
        new(new LevelSetting(SudokuDifficulty.Extreme, diffLevel, [22, 23, 24], AdvancedTechniques, techniqueCount, true),
            CountOf(SudokuDifficulty.Extreme, diffLevel), minForcedSteps);

    private static List<CatalogueEntry> Build()
    {
        var entries = new List<CatalogueEntry>();
        foreach (var (difficulty, diffLevel) in LevelSetting.Keys)
        {
            var rule = difficulty == SudokuDifficulty.Grid16x16 ? Grid16x16Rule : LevelSetting.Get(difficulty, diffLevel)!;
            entries.Add(new CatalogueEntry(rule, CountOf(difficulty, diffLevel)));
        }
        entries.AddRange(ExtremeEntries);
        return entries;
    }

    private static int CountOf(SudokuDifficulty difficulty, int diffLevel) =>
        SmallerCounts.GetValueOrDefault((difficulty, diffLevel), DefaultCount);
}
