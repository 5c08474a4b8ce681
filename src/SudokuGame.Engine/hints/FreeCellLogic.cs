using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Answers whenever a cell is empty: the player picks one of the empty cells to be solved.</summary>
public sealed class FreeCellLogic(ICellSolutionSource solution) : GameHintLogicBase
{
    public override GameHintBase? GetHint(Grid hintGrid)
    {
        var emptyCells = new List<Cell>();
        for (var index = 0; index < hintGrid.CellCount; index++)
        {
            if (hintGrid.GetCellValue(index) == 0)
                emptyCells.Add(hintGrid.GetCell(index));
        }
        if (emptyCells.Count == 0)
            return null;
        var first = emptyCells[0];
        var hint = new FreeCellHint(hintGrid, first, solution.GetCellSolution(first.Index));
        hint.PrepareSteps(emptyCells);
        return hint;
    }
}
