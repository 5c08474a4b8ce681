using System.Collections;
using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>k cells of a region whose candidates together are exactly k numbers: those numbers leave the region's other cells.</summary>
public sealed class NakedSet : IndirectSolveTechnique
{
    /// <summary>Naked sets of a degree (2 to 4) at the grade they are credited with.</summary>
    public NakedSet(int degree, SolveDifficulty solveDifficulty)
    {
        Degree = degree;
        Difficulty = solveDifficulty;
    }

    /// <summary>How many cells form the set.</summary>
    public int Degree { get; }

    /// <summary>The first naked set that removes something: rows, columns, boxes, lowest region, then choice order; or null.</summary>
    public override IndirectSolveResult? GetResult(Grid targetGrid) =>
        GetResult(targetGrid, RegionType.Row) ?? GetResult(targetGrid, RegionType.Column) ?? GetResult(targetGrid, RegionType.Box);

    /// <summary>The first naked set among the regions of one kind, or null.</summary>
    public IndirectSolveResult? GetResult(Grid targetGrid, RegionType regionType)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(targetGrid, masks);
        Span<ulong> sets = stackalloc ulong[Degree];
        foreach (var region in targetGrid.GetRegions(regionType))
        {
            if (targetGrid.GetRegionEmptyCount(regionType, region.RegionIndex) <= Degree)
                continue;
            // Only cells with two to Degree candidates can be in the set; choosing among them keeps the choice order.
            var eligible = 0;
            for (var k = 0; k < region.Count; k++)
            {
                var count = BitOperations.PopCount((uint)masks[region.CellIndexes[k]]);
                if (count >= 2 && count <= Degree)
                    eligible |= 1 << k;
            }
            if (BitOperations.PopCount((uint)eligible) < Degree)
                continue;
            var choices = new Permutations(Degree, BitOperations.PopCount((uint)eligible));
            while (choices.HasNext())
            {
                var chosen = CandidateMasks.Spread((int)choices.Next(), eligible);
                var k = 0;
                for (var rest = chosen; rest != 0; rest &= rest - 1)
                    sets[k++] = (uint)masks[region.CellIndexes[BitOperations.TrailingZeroCount(rest)]];
                if (CommonTuples.TryUnite(sets, Degree, 2, out var union)
                    && Create(targetGrid, masks, region, chosen, (int)union) is { } result)
                    return result;
            }
        }
        return null;
    }

    /// <summary>Strikes the set's numbers from the region's other cells that have them; null when none has.</summary>
    public IndirectSolveResult? CreateIndirectResult(Grid grid, Region region, IReadOnlyList<Cell> cells, BitArray commonCandidates)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        var chosen = 0;
        foreach (var cell in cells)
            chosen |= 1 << region.IndexOf(cell.Index);
        return Create(grid, masks, region, chosen, commonCandidates.ToInt());
    }

    private IndirectSolveResult? Create(Grid grid, ReadOnlySpan<int> masks, Region region, int chosen, int union)
    {
        var removals = new Removals();
        for (var k = 0; k < region.Count; k++)
        {
            var index = region.CellIndexes[k];
            if ((chosen >> k & 1) == 0 && (masks[index] & union) != 0)
                removals.Add(grid, index, masks[index] & union);
        }
        return removals.ToResult(Difficulty);
    }
}
