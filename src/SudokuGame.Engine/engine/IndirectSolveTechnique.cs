namespace SudokuGame.Engine.Engine;

/// <summary>A technique that removes candidates.</summary>
public abstract class IndirectSolveTechnique : BaseSolveTechnique
{
    /// <summary>The first step the technique finds, or null; the grid is not changed.</summary>
    public abstract IndirectSolveResult? GetResult(Grid grid);
}
