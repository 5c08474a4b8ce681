using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>
/// Checks the player's notes of every empty cell: a note that a peer's number rules out is struck, and notes that
/// lack the answer get it (or, when none is left, every possible number). Notes that hold the answer and nothing
/// ruled out are accepted even when they lack other possible numbers.
/// </summary>
public sealed class NotesLogic(ICellSolutionSource solution) : GameHintLogicBase
{
    public override GameHintBase? GetHint(Grid hintGrid)
    {
        var possibleGrid = new Grid(hintGrid);
        possibleGrid.RebuildAllCandidates();
        var added = new OrderedDictionary<Cell, BitArray>();
        var removed = new OrderedDictionary<Cell, BitArray>();
        for (var index = 0; index < hintGrid.CellCount; index++)
        {
            if (hintGrid.GetCellValue(index) != 0)
                continue;
            var notes = new BitArray(hintGrid.GetCandidateValue(index));
            var possible = possibleGrid.GetCandidateValue(index);
            var wrong = new BitArray(notes).And(new BitArray(possible).Not());
            notes.And(possible);

            BitArray toAdd;
            if (notes.HasAnySet())
            {
                toAdd = new BitArray(hintGrid.LineCount);
                var answer = solution.GetCellSolution(index);
                if (!notes[answer - 1])
                    toAdd[answer - 1] = true;
            }
            else
            {
                toAdd = possible;
            }

            var cell = hintGrid.GetCell(index);
            if (toAdd.HasAnySet())
                added[cell] = toAdd;
            if (wrong.HasAnySet())
                removed[cell] = wrong;
        }
        if (added.Count == 0 && removed.Count == 0)
            return null;
        return new NotesHint(hintGrid, removed, added);
    }
}
