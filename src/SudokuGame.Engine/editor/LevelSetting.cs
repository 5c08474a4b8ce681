using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Editor;

/// <summary>The generation rule of one difficulty level: how many givens, and which techniques its solving path may and must use.</summary>
public sealed class LevelSetting
{
    /// <summary>A rule for a difficulty level.</summary>
    public LevelSetting(SudokuDifficulty difficulty, int diffLevel, int[] givensArray, SolveDifficulty[] techniques,
        int techniqueCount, bool allowForce)
    {
        Difficulty = difficulty;
        DiffLevel = diffLevel;
        GivensArray = givensArray;
        Techniques = techniques;
        TechniqueCount = techniqueCount;
        AllowForce = allowForce;
    }

    /// <summary>The difficulty of the key.</summary>
    public SudokuDifficulty Difficulty { get; }

    /// <summary>The difficulty level of the key.</summary>
    public int DiffLevel { get; }

    /// <summary>The allowed numbers of givens; one entry is drawn uniformly, so a repeated entry counts double.</summary>
    public int[] GivensArray { get; }

    /// <summary>The accepted techniques, ascending; the last is the highest a step may use.</summary>
    public SolveDifficulty[] Techniques { get; }

    /// <summary>The least number of steps that must use a listed technique.</summary>
    public int TechniqueCount { get; }

    /// <summary>Whether the solving path must include a brute-force step (when set) or must not (when not).</summary>
    public bool AllowForce { get; }

    /// <summary>The default difficulty level of a difficulty: 2, 3, 4 and 4 for Easy to Expert, 0 for any other.</summary>
    public static int GetDiffLevel(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Easy => 2,
        SudokuDifficulty.Medium => 3,
        SudokuDifficulty.Hard or SudokuDifficulty.Expert => 4,
        _ => 0,
    };

    /// <summary>A new rule object for a difficulty level, or null when the table has no row for it.</summary>
    public static LevelSetting? Get(SudokuDifficulty difficulty, int diffLevel)
    {
        var row = difficulty switch
        {
            SudokuDifficulty.Easy => Easy(diffLevel),
            SudokuDifficulty.Medium => Medium(diffLevel),
            SudokuDifficulty.Hard => Hard(diffLevel),
            SudokuDifficulty.Expert => Expert(diffLevel),
            SudokuDifficulty.Grid6x6 when diffLevel == 0 => Row([16], Only(2), 0, false),
            SudokuDifficulty.Grid16x16 when diffLevel == 0 => Row([128], Only(2), 0, false),
            _ => null,
        };
        return row is var (givens, techniques, count, force) ? new LevelSetting(difficulty, diffLevel, givens, techniques, count, force) : null;
    }

    /// <summary>Every difficulty level that has a row, in difficulty order, then ascending level.</summary>
    public static IReadOnlyList<(SudokuDifficulty Difficulty, int DiffLevel)> Keys { get; } = BuildKeys();

    private static (int[], SolveDifficulty[], int, bool)? Easy(int level) => level switch
    {
        0 => Row([49, 50], Only(2)),
        1 => Row(Span(45, 48), Only(2)),
        2 => Row(Span(36, 44), Only(2)),
        3 or 4 or 5 => Row([55 - level], Only(2)),
        6 => Row([53, 54], Only(2)),
        7 => Row([55, 56], Only(2)),
        8 => Row(Span(41, 44), Only(2)),
        9 => Row(Span(37, 40), Only(2)),
        _ => null,
    };

    private static (int[], SolveDifficulty[], int, bool)? Medium(int level) => level switch
    {
        0 => Row([38], Only(2, 3)),
        1 => Row([36, 37, 38], Range(3, 6)),
        2 => Row(Span(32, 35), Only(2, 3)),
        3 => Row(Span(32, 35), Range(3, 6)),
        4 => Row(Span(32, 35), Range(5, 8)),
        5 => Row([39], Range(3, 6)),
        6 => Row([38], Range(3, 6)),
        7 => Row([40], Range(3, 6)),
        >= 8 and <= 20 => Row([46 - level], Range(3, 8)),
        103 => Row([33], Only(3, 4, 5)),
        104 => Row([32], Only(3, 4, 5)),
        200 => Row(Span(26, 30), Only(3, 5, 7, 9)),
        _ => null,
    };

    private static (int[], SolveDifficulty[], int, bool)? Hard(int level) => level switch
    {
        0 => Row([31], Range(5, 9)),
        1 => Row(Span(28, 31), Range(6, 9)),
        2 => Row(Span(23, 27), Only(11, 12, 13)),
        3 => Row(Span(23, 27), Only(14, 16)),
        4 => Row(Span(23, 27), Range(14, 17)),
        5 or 6 => Row([42 - level], Range(3, 11)),
        8 or 9 => Row([36 - level], Only(9, 10, 11)),
        >= 11 and <= 14 => Row([42 - level], Range(6, 9)),
        >= 21 and <= 25 => Row([48 - level], Only(11, 12, 13)),
        >= 31 and <= 35 => Row([58 - level], Only(14, 16)),
        >= 41 and <= 45 => Row([68 - level], Range(14, 17)),
        71 or 72 => Row([93 - level], Range(14, 17)),
        110 => Row([34], Range(6, 9)),
        120 => Row([33], Range(6, 9)),
        200 => Row([23, 24, 25], Only(3, 5, 7, 9)),
        201 or 202 => Row([227 - level], Only(12, 13, 14)),
        203 => Row([27, 26, 25], Only(9, 10, 11)),
        303 => Row([27, 26, 25, 24, 24, 23], Only(11)),
        404 => Row([27, 26, 25, 24, 24, 23], Only(12, 13)),
        _ => null,
    };

    private static (int[], SolveDifficulty[], int, bool)? Expert(int level) => level switch
    {
        0 => Row([27], Only(18, 19)),
        1 or 2 or 3 => Row(Span(22, 26), Range(18, 28), level),
        4 => Row(Span(22, 26), Range(18, 28), 2, true),
        6 or 7 => Row([35 - level], Only(12, 13, 14, 16), 2, true),
        8 => Row([21, 22], Range(18, 28), 2, true),
        10 => Row([20], Range(18, 28), 2, true),
        11 or 12 => Row([10 + level], Range(14, 17)),
        81 or 82 => Row([level - 60], Range(18, 28), 2, true),
        _ => null,
    };

    private static (int[], SolveDifficulty[], int, bool) Row(int[] givens, SolveDifficulty[] techniques, int count = 0, bool force = false) =>
        (givens, techniques, count, force);

    private static int[] Span(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();

    private static SolveDifficulty[] Range(int from, int to) => Span(from, to).Select(v => (SolveDifficulty)v).ToArray();

    private static SolveDifficulty[] Only(params int[] values) => values.Select(v => (SolveDifficulty)v).ToArray();

    private static List<(SudokuDifficulty, int)> BuildKeys()
    {
        var keys = new List<(SudokuDifficulty, int)>();
        foreach (var difficulty in Enum.GetValues<SudokuDifficulty>())
        {
            for (var level = 0; level <= 404; level++)
            {
                if (Get(difficulty, level) is not null)
                    keys.Add((difficulty, level));
            }
        }
        return keys;
    }
}
