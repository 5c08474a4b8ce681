using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Finds the first placed number, by cell index, that differs from the solution.</summary>
public sealed class IncorrectNumbersLogic(ICellSolutionSource solution) : GameHintLogicBase
{
    public override GameHintBase? GetHint(Grid hintGrid)
    {
        for (var index = 0; index < hintGrid.CellCount; index++)
        {
            var value = hintGrid.GetCellValue(index);
            if (value > 0 && value != solution.GetCellSolution(index))
                return new IncorrectNumbersHint(hintGrid, hintGrid.GetCell(index), NotesLeftByPeers(hintGrid, index));
        }
        return null;
    }

    // Every number no peer holds; a wrong peer's number is left out as well.
    private static BitArray NotesLeftByPeers(Grid grid, int index)
    {
        var notes = new BitArray(grid.LineCount, true);
        foreach (var peer in grid.GetUnitIndexes(index))
        {
            var value = grid.GetCellValue(peer);
            if (value > 0)
                notes[value - 1] = false;
        }
        return notes;
    }
}
