using System.Numerics;

namespace SudokuGame.Engine.Engine;

/// <summary>A cell with one candidate left; the grade narrows which cells are accepted.</summary>
public sealed class NakedSingle : DirectSolveTechnique
{
    /// <summary>A naked-single technique of the grade (<see cref="SolveDifficulty.FullHouse"/>, NakedSingle1 to 4, or None).</summary>
    public NakedSingle(SolveDifficulty difficulty)
    {
        Difficulty = difficulty;
    }

    /// <summary>The lowest-index cell with exactly one candidate that the grade accepts, or null.</summary>
    public override DirectSolveResult? GetResult(Grid grid)
    {
        for (var index = 0; index < grid.CellCount; index++)
        {
            var candidates = grid.GetCandidateMask(index);
            if (BitOperations.PopCount((uint)candidates) == 1 && Accepts(grid, grid.GetCell(index)))
                return new DirectSolveResult(grid.GetCell(index), BitOperations.TrailingZeroCount(candidates) + 1, Difficulty);
        }
        return null;
    }

    private bool Accepts(Grid grid, Cell cell) => Difficulty switch
    {
        SolveDifficulty.FullHouse => IsLastEmptyCell(grid, cell),
        SolveDifficulty.NakedSingle1 => grid.GetSameUnitFilledCount(cell) >= 15,
        SolveDifficulty.NakedSingle2 => grid.GetSameUnitFilledCount(cell) is >= 11 and <= 14,
        SolveDifficulty.NakedSingle3 => grid.GetSameUnitFilledCount(cell) is 8 or 9,
        SolveDifficulty.NakedSingle4 or SolveDifficulty.None => true,
        _ => false,
    };

    private static bool IsLastEmptyCell(Grid grid, Cell cell) =>
        grid.GetCellValue(cell.Index) == 0
        && (grid.GetRegionEmptyCount(RegionType.Box, cell.BoxIndex) == 1
            || grid.GetRegionEmptyCount(RegionType.Row, cell.Row) == 1
            || grid.GetRegionEmptyCount(RegionType.Column, cell.Col) == 1);
}
