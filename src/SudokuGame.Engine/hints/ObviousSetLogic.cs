using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>
/// Finds cells of a box, row or column (all boxes first, then rows, then columns) whose notes together hold as many
/// numbers as there are cells, and strikes those numbers from the region's other cells. Only pairs give a hint.
/// </summary>
public sealed class ObviousSetLogic(int degree) : SetHintLogicBase(degree)
{
    protected override bool IsWorthSearching(int emptyCount) => emptyCount >= 2 * _degree;

    protected override GameHintBase? GetHintInRegion(Grid grid, Region region)
    {
        var choices = new Permutations(_degree, grid.LineCount);
        var chosenNotes = new BitArray[_degree];
        while (choices.HasNext())
        {
            var positions = choices.NextBitNums();
            for (var k = 0; k < positions.Length; k++)
                chosenNotes[k] = grid.GetCandidateValue(region.GetCellIndex(positions[k]));
            var tuple = CommonTuples.SearchCommonTuple(chosenNotes, grid.LineCount, _degree);
            if (tuple == null)
                continue;

            var removed = new OrderedDictionary<Cell, BitArray>();
            for (var position = 0; position < region.Count; position++)
            {
                if (Array.IndexOf(positions, position) >= 0)
                    continue;
                var index = region.GetCellIndex(position);
                var strike = new BitArray(grid.GetCandidateValue(index)).And(tuple);
                if (strike.HasAnySet())
                    removed[grid.GetCell(index)] = strike;
            }
            if (removed.Count == 0 || _degree != 2)
                continue;

            var targetCells = Array.ConvertAll(positions, p => grid.GetCell(region.GetCellIndex(p)));
            var hint = new ObviousPairsHint(grid, removed);
            hint.PrepareSteps(region, tuple, targetCells);
            return hint;
        }
        return null;
    }
}
