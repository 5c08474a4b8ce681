using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>The frame of the pair finders: every box, then every row, then every column, each kind by index.</summary>
public abstract class SetHintLogicBase(int degree) : GameHintLogicBase
{
    /// <summary>How many cells or numbers make up the set looked for; only 2 gives a hint.</summary>
    protected readonly int _degree = degree;

    public override GameHintBase? GetHint(Grid hintGrid)
    {
        foreach (var region in HintRegions.KindByKind(hintGrid))
        {
            if (!IsWorthSearching(hintGrid.GetRegionEmptyCount(region.RegionType, region.RegionIndex)))
                continue;
            var hint = GetHintInRegion(hintGrid, region);
            if (hint != null)
                return hint;
        }
        return null;
    }

    /// <summary>False for a region with too few empty cells to be searched.</summary>
    protected abstract bool IsWorthSearching(int emptyCount);

    /// <summary>The first hint of the region in the choice order, or null.</summary>
    protected abstract GameHintBase? GetHintInRegion(Grid grid, Region region);
}
