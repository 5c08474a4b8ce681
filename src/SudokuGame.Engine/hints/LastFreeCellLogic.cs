using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Finds a box, row or column with exactly one empty cell, checking box i, row i and column i for each i.</summary>
public sealed class LastFreeCellLogic : GameHintLogicBase
{
    public override GameHintBase? GetHint(Grid hintGrid)
    {
        foreach (var region in HintRegions.Interleaved(hintGrid))
        {
            var hint = CheckRegion(hintGrid, region);
            if (hint != null)
                return hint;
        }
        return null;
    }

    private static LastFreeCellHint? CheckRegion(Grid grid, Region region)
    {
        var missing = new BitArray(region.Count, true);
        var freeCell = -1;
        foreach (var index in region.CellIndexes)
        {
            var value = grid.GetCellValue(index);
            if (value != 0)
                missing[value - 1] = false;
            else if (freeCell >= 0)
                return null;
            else
                freeCell = index;
        }
        if (freeCell < 0)
            return null;

        // The hint keeps a copy of its own, so it does not change with the grid the finders share.
        var copy = new Grid(grid);
        var hint = new LastFreeCellHint(copy, copy.GetCell(freeCell), missing.NextSetBit(0) + 1);
        hint.PrepareSteps(region);
        return hint;
    }
}
