using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Levels;

/// <summary>
/// What every shipped level text must be: its size's cell text, a number of givens its rule allows, one solution, and
/// (when asked, through the grader) a solving path that meets its rule.
/// </summary>
internal static class LevelCheck
{
    /// <summary>Null when the text is a valid level of the entry, else what is wrong with it; the rule is checked when a grader is given.</summary>
    public static string? Problem(CatalogueEntry entry, string text, BruteForce bruteForce, LevelGenerator? grader = null)
    {
        var grid = new Grid(entry.LineCount);
        if (text.Length != grid.CellCount)
            return $"has {text.Length} characters, not {grid.CellCount}";
        try
        {
            grid.ParseCells(text);
        }
        catch (ArgumentException error)
        {
            return "is no cell text of its size: " + error.Message;
        }
        var givens = grid.CellCount - grid.GetEmptyCount();
        if (!entry.Rule.GivensArray.Contains(givens))
            return $"has {givens} givens, which its rule does not allow";
        var solutions = bruteForce.GetCountSolutions(grid);
        if (solutions != 1)
            return $"has {(solutions == 0 ? "no solution" : "more than one solution")}";
        return grader is null || grader.MeetsRule(grid, entry.Rule, entry.AlsoRequired) ? null : "does not meet its rule";
    }
}
