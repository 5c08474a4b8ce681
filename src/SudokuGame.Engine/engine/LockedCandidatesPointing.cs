using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>A number confined to one row (or column) of a box leaves the rest of that line.</summary>
public sealed class LockedCandidatesPointing : IndirectSolveTechnique
{
    /// <summary>Pointing at the grade it is credited with.</summary>
    public LockedCandidatesPointing(SolveDifficulty difficulty)
    {
        Difficulty = difficulty;
    }

    /// <summary>The first pointing step: smallest number, then lowest box, the row before the column; or null.</summary>
    public override IndirectSolveResult? GetResult(Grid targetGrid)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(targetGrid, masks);
        for (var num = 1; num <= targetGrid.LineCount; num++)
        {
            foreach (var box in targetGrid.Config.Boxes)
            {
                var positions = CandidateMasks.Positions(masks, box.CellIndexes, 1 << (num - 1));
                var count = BitOperations.PopCount((uint)positions);
                if (count < 2)
                    continue;
                var first = targetGrid.GetCell(box.CellIndexes[BitOperations.TrailingZeroCount(positions)]);
                if (count <= box.VNum && CandidateMasks.AllIn(targetGrid, box.CellIndexes, positions, RegionType.Row, first.Row)
                    && Create(targetGrid, masks, RegionType.Row, first.Row, box.RegionIndex, num) is { } byRow)
                    return byRow;
                if (count <= box.HNum && CandidateMasks.AllIn(targetGrid, box.CellIndexes, positions, RegionType.Column, first.Col)
                    && Create(targetGrid, masks, RegionType.Column, first.Col, box.RegionIndex, num) is { } byColumn)
                    return byColumn;
            }
        }
        return null;
    }

    /// <summary>Strikes the number from the cells of a row or column that lie outside a box; null when none has it.</summary>
    public IndirectSolveResult? CreateResult(Grid grid, RegionType regionType, int regionIndex, int boxIndex, int num)
    {
        Span<int> masks = stackalloc int[CandidateMasks.MaxCellCount];
        CandidateMasks.Read(grid, masks);
        return Create(grid, masks, regionType, regionIndex, boxIndex, num);
    }

    private IndirectSolveResult? Create(Grid grid, ReadOnlySpan<int> masks, RegionType regionType, int regionIndex, int boxIndex, int num)
    {
        var bit = 1 << (num - 1);
        var removals = new Removals();
        foreach (var index in grid.GetRegionIndexes(regionType, regionIndex))
        {
            if (grid.GetCell(index).BoxIndex != boxIndex && (masks[index] & bit) != 0)
                removals.Add(grid, index, bit);
        }
        return removals.ToResult(Difficulty);
    }
}
