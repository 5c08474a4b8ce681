using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>The orders in which the finders visit the regions of a grid.</summary>
internal static class HintRegions
{
    /// <summary>The region kinds box, row, column.</summary>
    public static readonly RegionType[] BoxRowColumn = [RegionType.Box, RegionType.Row, RegionType.Column];

    /// <summary>Box i, row i, column i for i from 0 to N-1.</summary>
    public static IEnumerable<Region> Interleaved(Grid grid)
    {
        for (var regionIndex = 0; regionIndex < grid.LineCount; regionIndex++)
        {
            foreach (var regionType in BoxRowColumn)
                yield return grid.GetRegion(regionType, regionIndex)!;
        }
    }

    /// <summary>Every box, then every row, then every column, each kind by index.</summary>
    public static IEnumerable<Region> KindByKind(Grid grid)
    {
        foreach (var regionType in BoxRowColumn)
        {
            foreach (var region in grid.GetRegions(regionType))
                yield return region;
        }
    }
}
