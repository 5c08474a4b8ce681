/*
 * Scans the empty cells in index order, crossing off the numbers their peers hold, and builds a
 * hint for the first cell left with one. It reads placed values only, so the player's notes do not
 * affect the result.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Finds the first empty cell, by index, whose peers hold every number but one.</summary>
public sealed class LastPossibleNumberLogic : GameHintLogicBase
{
    // On a 9x9 board eight different numbers around a cell leave it its ninth.
    private const int EnoughNumberCells = 8;

    public override GameHintBase? GetHint(Grid hintGrid)
    {
        for (var index = 0; index < hintGrid.CellCount; index++)
        {
            if (hintGrid.GetCellValue(index) != 0)
                continue;
            // Bit b stands for number b+1, and all start out possible.
            var left = new BitArray(hintGrid.LineCount, true);
            var numberCells = new List<int>(EnoughNumberCells);
            foreach (var peer in hintGrid.GetUnitIndexes(index))
            {
                var value = hintGrid.GetCellValue(peer);
                // A number already crossed off is skipped, so the collected cells all hold
                // different numbers.
                if (value == 0 || !left[value - 1])
                    continue;
                left[value - 1] = false;
                numberCells.Add(peer);
                if (numberCells.Count == EnoughNumberCells)
                    break;
            }
            // Zero bits left means the peers hold every number, which gives no hint. If only bit 4
            // remains, the answer is 5.
            if (left.Cardinality() == 1)
                return BuildHint(hintGrid, index, left.NextSetBit(0) + 1, numberCells);
        }
        return null;
    }

    /// <summary>
    /// The hint gets its own grid copy, so later changes to the finders' shared grid do not reach
    /// it. All its cells are looked up in that copy by index.
    /// </summary>
    private static LastPossibleNumberHint BuildHint(Grid hintGrid, int index, int number, List<int> numberIndexes)
    {
        var grid = new Grid(hintGrid);
        var hint = new LastPossibleNumberHint(grid, grid.GetCell(index), number);
        hint.PrepareSteps(HintCells.Of(grid, grid.GetUnitIndexes(index)), numberIndexes.ConvertAll(grid.GetCell));
        return hint;
    }
}
