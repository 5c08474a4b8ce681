namespace SudokuGame.Engine.Engine;

/// <summary>A technique that places a number.</summary>
public abstract class DirectSolveTechnique : BaseSolveTechnique
{
    /// <summary>The first step the technique finds, or null; the grid is not changed.</summary>
    public abstract DirectSolveResult? GetResult(Grid grid);
}
