using System.Collections;

namespace SudokuGame.Engine.Engine;

/// <summary>The removals of one step, gathered cell by cell in the order a technique finds them; empty until the first.</summary>
internal struct Removals
{
    private OrderedDictionary<Cell, BitArray>? mMap;

    /// <summary>Strikes the numbers of the mask from a cell.</summary>
    public void Add(Grid grid, int index, int mask) =>
        (mMap ??= []).Add(grid.GetCell(index), CandidateMasks.ToSet(mask, grid.LineCount));

    /// <summary>The step with these removals, or null when there are none.</summary>
    public readonly IndirectSolveResult? ToResult(SolveDifficulty difficulty) =>
        mMap is null ? null : new IndirectSolveResult(mMap, difficulty);
}
