using SudokuGame.Engine.Engine;
using SudokuGame.Levels;

namespace SudokuGame.Bench.Editor;

/// <summary>Levels of the shipped catalogue (copied beside the benchmarks), taken evenly over a difficulty's difficulty levels.</summary>
public static class ShippedLevels
{
    /// <summary>The 9x9 difficulties, in order of difficulty.</summary>
    public static IReadOnlyList<SudokuDifficulty> Difficulties { get; } =
        [SudokuDifficulty.Easy, SudokuDifficulty.Medium, SudokuDifficulty.Hard, SudokuDifficulty.Expert, SudokuDifficulty.Extreme];

    /// <summary>Up to <paramref name="count"/> puzzles of the difficulty, round robin over its difficulty levels.</summary>
    public static Grid[] Of(SudokuDifficulty difficulty, int count)
    {
        var root = Path.Combine(AppContext.BaseDirectory, "data", "Levels");
        var entries = CataloguePlan.Entries.Where(e => e.Difficulty == difficulty).ToList();
        var puzzles = new List<Grid>();
        for (var id = 1; puzzles.Count < count && entries.Any(e => id <= e.Count); id++)
        {
            foreach (var entry in entries.Where(e => id <= e.Count && puzzles.Count < count))
            {
                var grid = new Grid(entry.LineCount);
                grid.ParseCells(File.ReadAllText(new LevelJob(entry, id).FileUnder(root)));
                grid.FixGivens();
                puzzles.Add(grid);
            }
        }
        return [.. puzzles];
    }
}
