using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>A solution read from a completed grid.</summary>
public sealed class GridSolutionSource(Grid solution) : ICellSolutionSource
{
    /// <summary>The completed grid's value at the index.</summary>
    public int GetCellSolution(int index) => solution.GetCellValue(index);
}
