namespace SudokuGame.Engine.Hints;

/// <summary>Where the finders read the solution of the board they are asked about.</summary>
public interface ICellSolutionSource
{
    /// <summary>The solution value (1 to N) of the cell at an index.</summary>
    int GetCellSolution(int index);
}
