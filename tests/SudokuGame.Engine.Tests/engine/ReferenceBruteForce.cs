/*
 * Solves a grid and judges uniqueness through one recursive Search that works in place. The caller
 * rebuilds candidates first; Search then rejects dead regions, applies singles, and guesses in the
 * cell with fewest candidates. GetCountSolutions works on copies, while SolveSolution changes the
 * grid it is given.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

/// <summary>
/// The brute-force search written as plainly as it is described, on whole grids: a grid copy per guess, the naked and
/// hidden single techniques for propagation, and two full searches (ascending, descending) to judge uniqueness.
/// The fast search must give the same answers on every input.
/// </summary>
public sealed class ReferenceBruteForce
{
    private DirectSolveResult? mResult;

    public bool SolveSolution(Grid grid, Random? random = null)
    {
        grid.RebuildAllCandidates();
        return Search(grid, ascending: true, random, new NakedSingle(SolveDifficulty.None), new HiddenSingle(SolveDifficulty.None));
    }

    /// <summary>
    /// Returns 0, 1 or 2, where 2 means more than one. At the first guess where solutions differ,
    /// the two directions pick different numbers, so equal end grids prove a single solution.
    /// </summary>
    public int GetCountSolutions(Grid grid)
    {
        var grid1 = new Grid(grid);
        grid1.RebuildAllCandidates();
        if (!Search(grid1, ascending: true, null, new NakedSingle(SolveDifficulty.None), new HiddenSingle(SolveDifficulty.None)))
            return 0;
        var grid2 = new Grid(grid);
        grid2.RebuildAllCandidates();
        Search(grid2, ascending: false, null, new NakedSingle(SolveDifficulty.None), new HiddenSingle(SolveDifficulty.None));
        return grid1.Equals(grid2) ? 1 : 2;
    }

    /// <summary>
    /// Gives null also for a unique puzzle that singles finish, since no guess is then recorded.
    /// </summary>
    public DirectSolveResult? GetResult(Grid grid)
    {
        mResult = null;
        return GetCountSolutions(grid) == 1 ? mResult : null;
    }

    private bool Search(Grid grid, bool ascending, Random? random, NakedSingle naked, HiddenSingle hidden)
    {
        var n = grid.LineCount;
        foreach (var type in new[] { RegionType.Row, RegionType.Column, RegionType.Box })
        {
            for (var region = 0; region < n; region++)
            {
                for (var number = 1; number <= n; number++)
                {
                    if (!grid.RegionContains(type, region, number)
                        && !grid.GetRegionIndexes(type, region).Any(i => grid.HasCandidateValue(i, number)))
                        return false;
                }
            }
        }

        while ((naked.GetResult(grid) ?? hidden.GetResult(grid)) is { } single)
            single.Apply(grid);

        if (grid.GetEmptyCount() == 0)
            return true;

        var guess = -1;
        // The strict comparison keeps the lowest index on ties.
        for (var i = 0; i < grid.CellCount; i++)
        {
            if (grid.GetCellValue(i) == 0 && (guess < 0 || grid.GetCandidateValue(i).Cardinality() < grid.GetCandidateValue(guess).Cardinality()))
                guess = i;
        }

        var offset = random?.Next(n) ?? 0;
        for (var step = 0; step < n; step++)
        {
            var position = ascending ? step : n - 1 - step;
            // With offset 7 on a 9x9 grid the order is 8, 9, 1, 2 and so on.
            var number = random is null ? position + 1 : (offset + position) % n + 1;
            if (!grid.HasCandidateValue(guess, number))
                continue;
            var saved = new Grid(grid);
            grid.SetCellValueAndRemoveCandidates(guess, number);
            if (Search(grid, ascending, random, naked, hidden))
            {
                // Written while the recursion unwinds, so the outermost guess is stored last and
                // remains.
                mResult = new DirectSolveResult(grid.GetCell(guess), number, SolveDifficulty.None);
                return true;
            }
            saved.CopyTo(grid);
        }
        return false;
    }
}
