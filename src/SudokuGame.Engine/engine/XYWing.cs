using System.Collections;
using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// A pivot cell with two wing cells among its peers. XY-wing: pivot {x,y}, wings {x,z} and {y,z}; z leaves every cell
/// that sees both wings. XYZ-wing: pivot {x,y,z}; z leaves every cell that sees the pivot and both wings.
/// </summary>
public sealed class XYWing : IndirectSolveTechnique
{
    private readonly bool mIsXYZ;

    /// <summary>The XY-wing, or with <paramref name="isXYZ"/> the XYZ-wing, at the grade it is credited with.</summary>
    public XYWing(bool isXYZ, SolveDifficulty difficulty)
    {
        mIsXYZ = isXYZ;
        Difficulty = difficulty;
    }

    /// <summary>The first wing that removes something: lowest pivot, then each wing earliest in the pivot's peers; or null.</summary>
    public override IndirectSolveResult? GetResult(Grid targetGrid)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(targetGrid, masks);
        var pivotSize = mIsXYZ ? 3 : 2;
        for (var pivot = 0; pivot < targetGrid.CellCount; pivot++)
        {
            var xy = masks[pivot];
            if (BitOperations.PopCount((uint)xy) != pivotSize)
                continue;
            var peers = targetGrid.GetUnitIndexes(pivot);
            foreach (var first in peers)
            {
                var xz = masks[first];
                if (BitOperations.PopCount((uint)xz) != 2 || BitOperations.PopCount((uint)(xy & ~xz)) != 1)
                    continue;
                foreach (var second in peers)
                {
                    var yz = masks[second];
                    if (BitOperations.PopCount((uint)yz) != 2 || !(mIsXYZ ? IsXYZWing(xy, xz, yz) : IsXYWing(xy, xz, yz)))
                        continue;
                    if (Create(targetGrid, masks, pivot, first, second, xz & yz) is { } result)
                        return result;
                }
            }
        }
        return null;
    }

    /// <summary>True when all three sets have 2 members, their union 3, and no number is in all three.</summary>
    public static bool IsXYWing(BitArray xyValues, BitArray xzValues, BitArray yzValues) =>
        IsXYWing(xyValues.ToInt(), xzValues.ToInt(), yzValues.ToInt());

    /// <summary>True when the first set has 3 members and the others 2, their union 3, and exactly one number is in all three.</summary>
    public static bool IsXYZWing(BitArray xyValues, BitArray xzValues, BitArray yzValues) =>
        IsXYZWing(xyValues.ToInt(), xzValues.ToInt(), yzValues.ToInt());

    /// <summary>Strikes z, the lowest number both wings share, from the cells that see both wings (and for the XYZ-wing the pivot).</summary>
    public IndirectSolveResult? CreateIndirectResult(Grid grid, Cell xyCell, Cell xzCell, Cell yzCell, BitArray xzValues, BitArray yzValues)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        return Create(grid, masks, xyCell.Index, xzCell.Index, yzCell.Index, xzValues.ToInt() & yzValues.ToInt());
    }

    private static bool IsXYWing(int xy, int xz, int yz) =>
        BitOperations.PopCount((uint)xy) == 2 && BitOperations.PopCount((uint)xz) == 2 && BitOperations.PopCount((uint)yz) == 2
        && BitOperations.PopCount((uint)(xy | xz | yz)) == 3 && (xy & xz & yz) == 0;

    private static bool IsXYZWing(int xy, int xz, int yz) =>
        BitOperations.PopCount((uint)xy) == 3 && BitOperations.PopCount((uint)xz) == 2 && BitOperations.PopCount((uint)yz) == 2
        && BitOperations.PopCount((uint)(xy | xz | yz)) == 3 && BitOperations.PopCount((uint)(xy & xz & yz)) == 1;

    private IndirectSolveResult? Create(Grid grid, ReadOnlySpan<int> masks, int xyCell, int xzCell, int yzCell, int shared)
    {
        if (shared == 0)
            return null;
        var z = shared & -shared;
        var targets = new CellSet(grid, grid.GetUnitIndexes(xzCell));
        targets.RetainAll(grid.GetUnitIndexes(yzCell));
        if (mIsXYZ)
            targets.RetainAll(grid.GetUnitIndexes(xyCell));
        targets.Remove(grid.GetCell(xyCell));
        targets.Remove(grid.GetCell(xzCell));
        targets.Remove(grid.GetCell(yzCell));
        var removals = new Removals();
        foreach (var cell in targets)
        {
            if ((masks[cell.Index] & z) != 0)
                removals.Add(grid, cell.Index, z);
        }
        return removals.ToResult(Difficulty);
    }
}
