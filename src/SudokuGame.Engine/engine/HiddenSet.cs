using System.Collections;
using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>k numbers whose places in a region are together exactly k cells: every other number leaves those cells.</summary>
public sealed class HiddenSet : IndirectSolveTechnique
{
    /// <summary>Hidden sets of a degree (2 to 4) at the grade they are credited with.</summary>
    public HiddenSet(int degree, SolveDifficulty difficulty)
    {
        Degree = degree;
        Difficulty = difficulty;
    }

    /// <summary>How many numbers form the set.</summary>
    public int Degree { get; }

    /// <summary>The first hidden set that removes something: rows, columns, boxes, lowest region, then choice order; or null.</summary>
    public override IndirectSolveResult? GetResult(Grid targetGrid) =>
        GetResult(targetGrid, RegionType.Row) ?? GetResult(targetGrid, RegionType.Column) ?? GetResult(targetGrid, RegionType.Box);

    /// <summary>The first hidden set among the regions of one kind, or null.</summary>
    public IndirectSolveResult? GetResult(Grid targetGrid, RegionType regionType)
    {
        var lineCount = targetGrid.LineCount;
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(targetGrid, masks);
        Span<int> places = stackalloc int[lineCount];
        Span<ulong> sets = stackalloc ulong[Degree];
        foreach (var region in targetGrid.GetRegions(regionType))
        {
            if (targetGrid.GetRegionEmptyCount(regionType, region.RegionIndex) <= Degree)
                continue;
            // Only numbers with two to Degree places can be in the set; choosing among them keeps the choice order.
            var eligible = 0;
            for (var bit = 0; bit < lineCount; bit++)
            {
                places[bit] = CandidateMasks.Positions(masks, region.CellIndexes, 1 << bit);
                var count = BitOperations.PopCount((uint)places[bit]);
                if (count >= 2 && count <= Degree)
                    eligible |= 1 << bit;
            }
            if (BitOperations.PopCount((uint)eligible) < Degree)
                continue;
            var choices = new Permutations(Degree, BitOperations.PopCount((uint)eligible));
            while (choices.HasNext())
            {
                var values = CandidateMasks.Spread((int)choices.Next(), eligible);
                var k = 0;
                for (var rest = values; rest != 0; rest &= rest - 1)
                    sets[k++] = (uint)places[BitOperations.TrailingZeroCount(rest)];
                if (CommonTuples.TryUnite(sets, Degree, 2, out var union)
                    && Create(targetGrid, masks, region, values, (int)union) is { } result)
                    return result;
            }
        }
        return null;
    }

    /// <summary>
    /// Strikes every number but the set's (<paramref name="values"/>, bit i for number i+1) from the cells at the set's
    /// places in the region (<paramref name="commonPotentialPositions"/>); null when there is nothing to strike.
    /// </summary>
    public IndirectSolveResult? CreateIndirectResult(Grid grid, Region region, BitArray values, BitArray commonPotentialPositions)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        return Create(grid, masks, region, values.ToInt(), commonPotentialPositions.ToInt());
    }

    private IndirectSolveResult? Create(Grid grid, ReadOnlySpan<int> masks, Region region, int values, int positions)
    {
        var removals = new Removals();
        for (var rest = positions; rest != 0; rest &= rest - 1)
        {
            var index = region.CellIndexes[BitOperations.TrailingZeroCount(rest)];
            if ((masks[index] & ~values) != 0)
                removals.Add(grid, index, masks[index] & ~values);
        }
        return removals.ToResult(Difficulty);
    }
}
