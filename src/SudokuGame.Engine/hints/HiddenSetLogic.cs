using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>
/// Finds numbers that the notes of a box, row or column (all boxes first, then rows, then columns) allow in only as
/// many cells as there are numbers, and strikes every other note from those cells. Only pairs give a hint.
/// </summary>
public sealed class HiddenSetLogic(int degree) : SetHintLogicBase(degree)
{
    protected override bool IsWorthSearching(int emptyCount) => emptyCount > _degree;

    protected override GameHintBase? GetHintInRegion(Grid grid, Region region)
    {
        // Where each number is noted, bit b of the number b+1; the choices below only pick from these.
        var notedPlaces = new BitArray[grid.LineCount];
        for (var bit = 0; bit < notedPlaces.Length; bit++)
            notedPlaces[bit] = grid.GetCandidatesPositions(region.CellIndexes, bit + 1);

        var choices = new Permutations(_degree, grid.LineCount);
        var positionSets = new BitArray[_degree];
        while (choices.HasNext())
        {
            var numbers = choices.NextBitNums();
            for (var k = 0; k < numbers.Length; k++)
                positionSets[k] = notedPlaces[numbers[k]];
            var positions = CommonTuples.SearchCommonTuple(positionSets, grid.LineCount, _degree);
            if (positions == null || _degree != 2)
                continue;

            var removed = new OrderedDictionary<Cell, BitArray>();
            for (var position = positions.NextSetBit(0); position >= 0; position = positions.NextSetBit(position + 1))
            {
                var index = region.GetCellIndex(position);
                var others = new BitArray(grid.GetCandidateValue(index));
                foreach (var bit in numbers)
                    others[bit] = false;
                if (others.HasAnySet())
                    removed[grid.GetCell(index)] = others;
            }
            if (removed.Count == 0)
                continue;

            var hint = new HiddenPairsHint(grid, removed);
            hint.PrepareSteps(region, numbers[0] + 1, numbers[1] + 1);
            return hint;
        }
        return null;
    }
}
