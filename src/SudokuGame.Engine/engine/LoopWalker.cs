using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// The depth-first walk of unique loops: from a cell, through the cells of its row, column and box (not the kind it was
/// reached by) that hold both loop numbers, reporting every return to the first cell after at least four cells. Cells
/// with only the two numbers may follow freely; a cell with more may follow while fewer than the allowed extra cells
/// were taken, or while all the extra numbers met by this step (on the path and among the cells it examined) are one.
/// </summary>
internal sealed class LoopWalker
{
    private static readonly RegionType[] RegionOrder = [RegionType.Row, RegionType.Column, RegionType.Box];

    private readonly Grid mGrid;
    private readonly int[] mMasks;
    private readonly bool[] mInLoop;
    private readonly bool mValidOnly;
    private List<Cell> mLoop = [];
    private Func<List<Cell>, bool> mOnLoop = static _ => false;
    private int mLoopNumbers;

    /// <summary>A walker over the grid's candidate sets as they stand now; with <paramref name="validOnly"/> it reports valid loops only.</summary>
    public LoopWalker(Grid grid, bool validOnly)
    {
        mGrid = grid;
        mValidOnly = validOnly;
        mMasks = new int[grid.CellCount];
        CandidateMasks.Read(grid, mMasks);
        mInLoop = new bool[grid.CellCount];
    }

    /// <summary>The candidate sets the walk reads, as masks.</summary>
    public int[] Masks => mMasks;

    /// <summary>
    /// Walks on from the cell, appending to the loop; each closed loop goes to <paramref name="onLoop"/>, which stops
    /// the walk by giving true. The loop is left as it was given unless the walk was stopped.
    /// </summary>
    public bool Walk(Cell cell, int v1, int v2, List<Cell> loop, int allowedEx, int exValues, RegionType lastRegionType,
        Func<List<Cell>, bool> onLoop)
    {
        mLoop = loop;
        mOnLoop = onLoop;
        mLoopNumbers = 1 << v1 | 1 << v2;
        Array.Clear(mInLoop);
        ulong even = 0, odd = 0;
        for (var place = 0; place < loop.Count; place++)
        {
            mInLoop[loop[place].Index] = true;
            (place % 2 == 0 ? ref even : ref odd) |= RegionsOf(loop[place]);
        }
        return Visit(cell, allowedEx, exValues, lastRegionType, even, odd);
    }

    /// <summary>One bit for each of the cell's row, column and box.</summary>
    public static ulong RegionsOf(Cell cell) => 1UL << cell.Row | 1UL << (16 + cell.Col) | 1UL << (32 + cell.BoxIndex);

    private bool Visit(Cell cell, int allowedEx, int exValues, RegionType lastRegionType, ulong even, ulong odd)
    {
        var regions = RegionsOf(cell);
        ref var sameParity = ref mLoop.Count % 2 == 0 ? ref even : ref odd;
        if (mValidOnly && (sameParity & regions) != 0)
            return false;
        sameParity |= regions;
        mLoop.Add(cell);
        mInLoop[cell.Index] = true;
        var extras = exValues;
        foreach (var regionType in RegionOrder)
        {
            if (regionType == lastRegionType)
                continue;
            foreach (var index in mGrid.GetRegionAt(regionType, cell)!.CellIndexes)
            {
                if (index == mLoop[0].Index && mLoop.Count >= 4)
                {
                    if (mOnLoop(mLoop))
                        return true;
                    continue;
                }
                var mask = mMasks[index];
                if (mInLoop[index] || (mask & mLoopNumbers) != mLoopNumbers)
                    continue;
                extras = (extras | mask) & ~mLoopNumbers;
                var next = mGrid.GetCell(index);
                if (BitOperations.PopCount((uint)mask) == 2)
                {
                    if (Visit(next, allowedEx, extras, regionType, even, odd))
                        return true;
                }
                else if ((allowedEx > 0 || BitOperations.PopCount((uint)extras) == 1)
                         && Visit(next, allowedEx - 1, extras, regionType, even, odd))
                {
                    return true;
                }
            }
        }
        mLoop.RemoveAt(mLoop.Count - 1);
        mInLoop[cell.Index] = false;
        return false;
    }
}
