/*
 * Loads the fixture puzzles that the brute-force benchmarks share and turns their texts into
 * grids. All reads its files once, when the type is initialised, and keeps only the texts. Grids
 * parses them anew on each call, so a caller can change its grids without touching another's.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Bench.Engine;

/// <summary>A named fixture file of puzzle cell texts, one a line.</summary>
public sealed class PuzzleSet
{
    private PuzzleSet(string name, string[] texts)
    {
        Name = name;
        Texts = texts;
    }

    public static IReadOnlyList<PuzzleSet> All { get; } =
    [
        Load("9x9 19-25 givens", "sparse-9x9.txt"),
        Load("9x9 22-28 givens", "givens-22-28-9x9.txt"),
        Load("9x9 very hard", "very-hard-9x9.txt"),
        Load("9x9 hardest", "hardest-9x9.txt"),
        Load("6x6 levels", "levels-6x6.txt"),
        Load("16x16 levels", "levels-16x16.txt"),
    ];

    public string Name { get; }

    public string[] Texts { get; }

    public static PuzzleSet Named(string name) => All.Single(set => set.Name == name);

    public Grid[] Grids() => Texts.Select(Parse).ToArray();

    public static Grid Parse(string text)
    {
        // The text's length picks the size: 36 gives 6x6, 256 gives 16x16, and any other length,
        // such as 81, gives 9x9.
        var grid = new Grid(text.Length == 36 ? 6 : text.Length == 256 ? 16 : 9);
        grid.ParseCells(text);
        grid.FixGivens();
        return grid;
    }

    /// <summary>Puts the puzzle's values back into a grid that a search has completed.</summary>
    public static void RestoreValues(Grid puzzle, Grid work)
    {
        // Both grids need the same size, since the puzzle's cell indexes address work too.
        for (var cell = 0; cell < puzzle.CellCount; cell++)
            work.SetCellValue(cell, puzzle.GetCellValue(cell));
    }

    public override string ToString() => Name;

    private static PuzzleSet Load(string name, string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "engine", "fixtures", file);
        return new PuzzleSet(name, File.ReadAllLines(path).Where(line => line.Length > 0).ToArray());
    }
}
