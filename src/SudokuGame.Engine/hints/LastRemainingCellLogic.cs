/*
 * Rebuilds the candidates in a second grid, then has CheckNumberInRegion try each number in each
 * region until one gives a hint. For a hit, CrossingUnits and TryListUnit collect the units that
 * keep the number out of the region's other empty cells, and their cells become the highlighted
 * areas. The hint is built on the rebuilt grid, not on hintGrid.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>
/// Finds a number that the placed numbers allow in only one cell of a box, row or column (all boxes first,
/// then rows, then columns); the player's notes play no part.
/// </summary>
public sealed class LastRemainingCellLogic : GameHintLogicBase
{
    public override GameHintBase? GetHint(Grid hintGrid)
    {
        var grid = new Grid(hintGrid);
        grid.RebuildAllCandidates();
        foreach (var region in HintRegions.KindByKind(grid))
        {
            for (var number = 1; number <= grid.LineCount; number++)
            {
                var hint = CheckNumberInRegion(grid, region, number);
                if (hint != null)
                    return hint;
            }
        }
        return null;
    }

    private static LastRemainingCellHint? CheckNumberInRegion(Grid grid, Region region, int number)
    {
        // The bits are positions within the region, not grid indexes, so GetCellIndex translates
        // the one found. No place or several places give null.
        var positions = grid.GetCandidatesPositions(region.CellIndexes, number);
        if (positions.Cardinality() != 1)
            return null;
        var target = grid.GetCell(region.GetCellIndex(positions.NextSetBit(0)));

        // Each other empty cell of the region is ruled out by a crossing unit that already holds the number.
        var units = new List<Region>();
        var numberCells = new List<Cell>();
        foreach (var index in region.CellIndexes)
        {
            if (index == target.Index || grid.GetCellValue(index) != 0)
                continue;
            var cell = grid.GetCell(index);
            var (first, second) = CrossingUnits(region.RegionType);
            if (!TryListUnit(grid, grid.GetRegionAt(first, cell)!, number, units, numberCells))
                TryListUnit(grid, grid.GetRegionAt(second, cell)!, number, units, numberCells);
        }

        var relatedCells = new List<Cell>();
        foreach (var unit in units)
        {
            foreach (var index in unit.CellIndexes)
            {
                var cell = grid.GetCell(index);
                // Units can overlap, as a row and a column share one cell, so a cell already
                // listed is passed over.
                if (!relatedCells.Contains(cell))
                    relatedCells.Add(cell);
            }
        }

        var hint = new LastRemainingCellHint(grid, target, number);
        hint.PrepareSteps(relatedCells, numberCells, region);
        return hint;
    }

    /// <summary>
    /// The region's own kind is left out, since the region does not hold the number yet. The first
    /// kind is tried before the second: for an empty cell of a box, its row and then its column.
    /// </summary>
    private static (RegionType First, RegionType Second) CrossingUnits(RegionType regionType) => regionType switch
    {
        RegionType.Box => (RegionType.Row, RegionType.Column),
        RegionType.Row => (RegionType.Column, RegionType.Box),
        _ => (RegionType.Row, RegionType.Box),
    };

    /// <summary>
    /// Adds the unit and its cell holding the number together, so entry i of both lists belongs to
    /// the same unit. A unit already listed, or one without the number, adds nothing and gives
    /// false.
    /// </summary>
    private static bool TryListUnit(Grid grid, Region unit, int number, List<Region> units, List<Cell> numberCells)
    {
        if (units.Contains(unit))
            return false;
        foreach (var index in unit.CellIndexes)
        {
            if (grid.GetCellValue(index) == number)
            {
                units.Add(unit);
                numberCells.Add(grid.GetCell(index));
                return true;
            }
        }
        return false;
    }
}
