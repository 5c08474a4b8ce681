using System.Globalization;
using System.Text;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Editor;

/// <summary>The editor's texts about a grid's solving path: the step values, the count per technique and a step's text.</summary>
public sealed class LevelAnalysis
{
    /// <summary>What the editor shows when no technique applies.</summary>
    public const string SolveFailed = "Solve Failed...";

    private LevelAnalysis(string steps, string counts, string currentStep)
    {
        Steps = steps;
        Counts = counts;
        CurrentStep = currentStep;
    }

    /// <summary>The logged values of the steps in order, joined by ",".</summary>
    public string Steps { get; }

    /// <summary>One line per technique value 0 to 28: "{count}次:   {member name}({value})" and a line break.</summary>
    public string Counts { get; }

    /// <summary>The first step's text, or <see cref="SolveFailed"/> when no step applied.</summary>
    public string CurrentStep { get; }

    /// <summary>Solves a copy of the grid throughout (candidates rebuilt from its values) and describes the path.</summary>
    public static LevelAnalysis Analyse(Grid grid, Solver solver)
    {
        var copy = new Grid(grid.LineCount);
        grid.CopyTo(copy);
        var hint = solver.SolveAll(copy);
        var counts = new StringBuilder();
        for (var value = 0; value <= (int)SolveDifficulty.JellyFish; value++)
        {
            var count = hint.Difficulties.Count(difficulty => (int)difficulty == value);
            counts.Append(CultureInfo.InvariantCulture, $"{count}次:   {(SolveDifficulty)value}({value})\n");
        }
        var steps = string.Join(",", hint.Difficulties.Select(difficulty => ((int)difficulty).ToString(CultureInfo.InvariantCulture)));
        return new LevelAnalysis(steps, counts.ToString(), hint.Results.Count > 0 ? hint.Results[0].ToString()! : SolveFailed);
    }

    /// <summary>
    /// One step on a copy of the grid as it stands (its candidates, the player's notes, are kept): the step and its
    /// text, or no step and <see cref="SolveFailed"/>.
    /// </summary>
    public static (SolveResult? Step, string Text) NextStep(Grid grid, Solver solver)
    {
        var copy = new Grid(grid.LineCount);
        grid.CopyTo(copy);
        var hint = new Hint();
        return solver.Solve(copy, hint) ? (hint.Results[0], hint.Results[0].ToString()!) : (null, SolveFailed);
    }
}
