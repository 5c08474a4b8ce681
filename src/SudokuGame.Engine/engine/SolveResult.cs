namespace SudokuGame.Engine.Engine;

/// <summary>One step of the technique solver: its effect on a grid and its text.</summary>
public abstract class SolveResult
{
    /// <summary>The placed number; 0 for a step that removes candidates.</summary>
    public int Value { get; protected init; }

    /// <summary>The cell that receives the number; null for a step that removes candidates.</summary>
    public Cell? Cell { get; protected init; }

    /// <summary>The grade the step is credited with.</summary>
    public SolveDifficulty Difficulty { get; protected init; }

    /// <summary>Applies the step to a grid.</summary>
    public abstract void Apply(Grid grid);
}
