using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>A number confined to one box within a row (or column) leaves the rest of that box.</summary>
public sealed class LockedCandidatesClaiming : IndirectSolveTechnique
{
    /// <summary>Claiming at the grade it is credited with.</summary>
    public LockedCandidatesClaiming(SolveDifficulty difficulty)
    {
        Difficulty = difficulty;
    }

    /// <summary>The first claiming step: smallest number, then every row before every column, lowest line first; or null.</summary>
    public override IndirectSolveResult? GetResult(Grid targetGrid)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(targetGrid, masks);
        for (var num = 1; num <= targetGrid.LineCount; num++)
        {
            if ((Search(targetGrid, masks, RegionType.Row, num) ?? Search(targetGrid, masks, RegionType.Column, num)) is { } result)
                return result;
        }
        return null;
    }

    /// <summary>The first claiming step for one number over the rows or over the columns, or null.</summary>
    public IndirectSolveResult? GetResult(Grid targetGrid, RegionType regionType, int num)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(targetGrid, masks);
        return Search(targetGrid, masks, regionType, num);
    }

    /// <summary>Strikes the number from the cells of the selected cell's box that lie outside the line; null when none has it.</summary>
    public IndirectSolveResult? CreateResult(Grid grid, Region region, Cell selectCell, int num)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        return Create(grid, masks, region, selectCell, num);
    }

    private IndirectSolveResult? Search(Grid grid, ReadOnlySpan<int> masks, RegionType regionType, int num)
    {
        var limit = regionType == RegionType.Row ? grid.CellCountInBoxRow : grid.CellCountInBoxCol;
        foreach (var line in grid.GetRegions(regionType))
        {
            var positions = CandidateMasks.Positions(masks, line.CellIndexes, 1 << (num - 1));
            var count = BitOperations.PopCount((uint)positions);
            if (count < 2 || count > limit)
                continue;
            var first = grid.GetCell(line.CellIndexes[BitOperations.TrailingZeroCount(positions)]);
            if (CandidateMasks.AllIn(grid, line.CellIndexes, positions, RegionType.Box, first.BoxIndex) && Create(grid, masks, line, first, num) is { } result)
                return result;
        }
        return null;
    }

    private IndirectSolveResult? Create(Grid grid, ReadOnlySpan<int> masks, Region region, Cell selectCell, int num)
    {
        var bit = 1 << (num - 1);
        var removals = new Removals();
        foreach (var index in grid.Config.Boxes[selectCell.BoxIndex].CellIndexes)
        {
            var cell = grid.GetCell(index);
            var outside = region.RegionType == RegionType.Row ? cell.Row != selectCell.Row : cell.Col != selectCell.Col;
            if (outside && (masks[index] & bit) != 0)
                removals.Add(grid, index, bit);
        }
        return removals.ToResult(Difficulty);
    }
}
