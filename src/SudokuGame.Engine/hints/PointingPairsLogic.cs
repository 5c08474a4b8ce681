/*
 * Works on the notes as they stand in the given grid, without rebuilding them. The public GetHint
 * goes through the kind pairs, and the private one searches a pair number by number, then region
 * by region. AllIn checks that the first region's places fit in the second, Removals collects what
 * can be struck, and the first combination with something to strike becomes a PointingPairsHint.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>
/// Finds a number whose noted places in one region all lie in a second, crossing region, and strikes it from the
/// second region's other cells: box into column, box into row, column into box, row into box, in that order.
/// </summary>
public sealed class PointingPairsLogic : GameHintLogicBase
{
    /// <summary>
    /// Row with column is absent because the two share a single cell, while a hint needs at least
    /// two places in common.
    /// </summary>
    private static readonly (RegionType First, RegionType Second)[] KindPairs =
    [
        (RegionType.Box, RegionType.Column),
        (RegionType.Box, RegionType.Row),
        (RegionType.Column, RegionType.Box),
        (RegionType.Row, RegionType.Box),
    ];

    public override GameHintBase? GetHint(Grid hintGrid)
    {
        foreach (var (first, second) in KindPairs)
        {
            var hint = GetHint(hintGrid, first, second);
            if (hint != null)
                return hint;
        }
        return null;
    }

    private static PointingPairsHint? GetHint(Grid grid, RegionType firstType, RegionType secondType)
    {
        for (var number = 1; number <= grid.LineCount; number++)
        {
            foreach (var region1 in grid.GetRegions(firstType))
            {
                var positions = grid.GetCandidatesPositions(region1.CellIndexes, number);
                // A number with no place or a single one in region1 is passed over here.
                if (positions.Cardinality() < 2)
                    continue;
                foreach (var region2 in grid.GetRegions(secondType))
                {
                    if (!region1.Crosses(region2) || !AllIn(region1, positions, region2))
                        continue;
                    var removed = Removals(grid, region1, region2, number);
                    // With nothing to strike the hint would change no notes, so the search goes
                    // on.
                    if (removed.Count == 0)
                        continue;
                    var targetCells = new List<Cell>();
                    for (var p = positions.NextSetBit(0); p >= 0; p = positions.NextSetBit(p + 1))
                        targetCells.Add(grid.GetCell(region1.GetCellIndex(p)));
                    var hint = new PointingPairsHint(grid, removed);
                    hint.PrepareSteps(region1, region2, number, targetCells);
                    return hint;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Positions count within region1, so each is turned into a grid index before it is looked up
    /// in region2; a negative IndexOf means the cell lies outside.
    /// </summary>
    private static bool AllIn(Region region1, BitArray positions, Region region2)
    {
        for (var p = positions.NextSetBit(0); p >= 0; p = positions.NextSetBit(p + 1))
        {
            if (region2.IndexOf(region1.GetCellIndex(p)) < 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Cells shared with region1 are spared, since one of them must take the number. If 5 is noted
    /// in a box only within one column, the column's cells outside the box that note 5 each get a
    /// set with bit 4.
    /// </summary>
    private static OrderedDictionary<Cell, BitArray> Removals(Grid grid, Region region1, Region region2, int number)
    {
        var removed = new OrderedDictionary<Cell, BitArray>();
        foreach (var index in region2.CellIndexes)
        {
            if (region1.IndexOf(index) < 0 && grid.HasCandidateValue(index, number))
                removed[grid.GetCell(index)] = BitArrayExtension.Create(grid.LineCount, number - 1);
        }
        return removed;
    }
}
