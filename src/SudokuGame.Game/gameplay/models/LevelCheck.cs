using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>
/// What makes a cell text a level the game can play: 36, 81 or 256 symbols that fit the size, givens that repeat no number, and
/// exactly one solution, which every move is judged against. Keeps its solver from call to call; one call at a time.
/// </summary>
public sealed class LevelCheck
{
    private readonly BruteForce _solver = new();

    /// <summary>What is wrong with the cell text as a level; null when it is one.</summary>
    public string? ProblemOf(string cells) => Check(cells, out _);

    /// <summary>The puzzle with its givens fixed and its solution; throws <see cref="InvalidLevelException"/> for a text that is no level.</summary>
    public (Grid Puzzle, Grid Solution) Load(string cells)
    {
        var problem = Check(cells, out var puzzle);
        if (problem != null) throw new InvalidLevelException("The level cannot be played: " + problem + ".");
        puzzle!.FixGivens();
        var solution = new Grid(puzzle);
        if (!_solver.SolveSolution(solution) || !solution.IsSolved) throw new InvalidLevelException("The level's solution could not be found.");
        return (puzzle, solution);
    }

    private string? Check(string cells, out Grid? puzzle)
    {
        puzzle = null;
        if (cells.Length is not (36 or 81 or 256)) return "its cell text has " + cells.Length + " symbols, not 36, 81 or 256";
        var grid = new Grid(SudokuModel.LineCountOf(cells));
        try
        {
            grid.ParseCells(cells);
        }
        catch (ArgumentException e)
        {
            return e.Message;
        }
        if (grid.HasRepeatedNumber()) return "a given number repeats in a row, column or box";
        int solutions = _solver.GetCountSolutions(grid);
        if (solutions != 1) return solutions == 0 ? "it has no solution" : "it has more than one solution";
        puzzle = grid;
        return null;
    }
}
