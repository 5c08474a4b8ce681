using System.Collections;
using System.Globalization;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Editor;

/// <summary>
/// Fills difficulty-level folders with accepted levels as a routine advanced once a frame. Each frame makes one
/// generation call, so a rule that is hard to meet slows the batch down instead of freezing the frame.
/// </summary>
public sealed class LevelBatch
{
    /// <summary>The number of files a folder is filled up to unless the screen sets another.</summary>
    public const int DefaultMaxLevelCount = 500;

    private readonly LevelGenerator mGenerator;
    private readonly Action<string> mLog;

    /// <summary>A batch that generates with the generator and passes a progress line to the log after each level.</summary>
    public LevelBatch(LevelGenerator generator, Action<string> log, int maxLevelCount = DefaultMaxLevelCount)
    {
        mGenerator = generator;
        mLog = log;
        MaxLevelCount = maxLevelCount;
    }

    /// <summary>The number of level files a folder is filled up to.</summary>
    public int MaxLevelCount { get; }

    /// <summary>The difficulty levels of Expert that <see cref="GenerateAll"/> fills.</summary>
    public static IReadOnlyList<int> GenerateAllLevels { get; } = [81];

    /// <summary>
    /// Fills the folder of a difficulty level under the root up to <see cref="MaxLevelCount"/> files, numbering new
    /// files after the largest existing one; ends at once when the level has no rule (the folder is still created).
    /// </summary>
    public IEnumerator GenerateDifficultyLevel(string filePath, SudokuDifficulty difficulty, int diffLevel)
    {
        var folder = LevelFolder.FolderOf(filePath, difficulty, diffLevel);
        Directory.CreateDirectory(folder);
        var (count, nextId) = LevelFolder.Scan(folder);
        if (LevelSetting.Get(difficulty, diffLevel) is not { } setting)
            yield break;
        while (count < MaxLevelCount)
        {
            count++;
            Grid? puzzle;
            while ((puzzle = mGenerator.GenerateLevel(setting)) is null)
                yield return null;
            LevelFolder.Write(LevelFolder.FileOf(folder, nextId++), puzzle);
            mLog(string.Format(CultureInfo.InvariantCulture, "{0}{1}: {2} / {3}", difficulty, diffLevel, count, MaxLevelCount));
            yield return null;
        }
    }

    /// <summary>Fills every Expert difficulty level of <see cref="GenerateAllLevels"/>, one after another.</summary>
    public IEnumerator GenerateAll(string filePath)
    {
        foreach (var diffLevel in GenerateAllLevels)
        {
            var level = GenerateDifficultyLevel(filePath, SudokuDifficulty.Expert, diffLevel);
            while (level.MoveNext())
                yield return level.Current;
        }
    }
}
