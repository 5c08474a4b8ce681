using SudokuGame.Engine.Engine.Counting;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// Completes a puzzle by depth-first search: before every guess it places naked singles (lowest cell first) and then
/// hidden singles (lowest number, then region index, then box, row, column), and it always guesses in the empty cell
/// with the fewest candidates. Where the order of guesses decides nothing, in counting solutions, a faster search of
/// its own order answers instead. Keeps its searches from call to call and serves one call at a time.
/// </summary>
public sealed class BruteForce : DirectSolveTechnique
{
    private CandidateSearch? mSearch6x6;
    private CandidateSearch? mSearch9x9;
    private CandidateSearch? mSearch16x16;
    private CountSearch<BandShape6x6>? mCount6x6;
    private CountSearch<BandShape9x9>? mCount9x9;
    private CountSearch<BandShape16x16>? mCount16x16;

    /// <summary>How many guess cells the last call chose (a measure of the search's effort).</summary>
    internal int LastGuessCount { get; private set; }

    /// <summary>
    /// Completes the grid in place from its values (its candidates are rebuilt first), trying numbers ascending, each
    /// guess cell's order rotated by one draw of the random source when one is given. True on success, when every cell
    /// holds a number and no candidate is left; on failure the grid holds the top level's single propagation.
    /// </summary>
    public bool SolveSolution(Grid grid, Random? random = null)
    {
        var search = Load(grid);
        var solved = search.Run(random, 1) > 0;
        LastGuessCount = search.GuessCount;
        search.WriteBack(grid);
        return solved;
    }

    /// <summary>
    /// 0 when the puzzle has no solution (also when a number repeats in a row, column or box), 1 when it has exactly
    /// one, 2 when it has more; the grid is unchanged. Only the count is sought, so the search takes its own order.
    /// </summary>
    public int GetCountSolutions(Grid grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        return Count(grid, 2, -1, 0);
    }

    /// <summary>
    /// True when the grid has a solution in which the empty cell holds another number than the given one. Of a grid
    /// that has exactly one solution once the cell holds the number, this tells whether emptying the cell lets in a
    /// second one; the search then need not find the first solution again.
    /// </summary>
    internal bool HasSolutionWithout(Grid grid, int cell, int number) => Count(grid, 1, cell, number) > 0;

    private int Count(Grid grid, int limit, int struckCell, int struckNumber) => grid.LineCount switch
    {
        6 => Count(ref mCount6x6, grid, limit, struckCell, struckNumber),
        16 => Count(ref mCount16x16, grid, limit, struckCell, struckNumber),
        _ => Count(ref mCount9x9, grid, limit, struckCell, struckNumber),
    };

    /// <summary>
    /// The top-level guess (cell and number, grade None) on the way to the puzzle's only solution; null when the puzzle
    /// has no solution, several, or needs no guess. The grid is unchanged.
    /// </summary>
    public override DirectSolveResult? GetResult(Grid grid)
    {
        var search = Load(grid);
        var count = search.Run(null, 2);
        LastGuessCount = search.GuessCount;
        if (count != 1 || search.RootGuessCell < 0)
            return null;
        return new DirectSolveResult(grid.GetCell(search.RootGuessCell), search.RootGuessNumber, SolveDifficulty.None);
    }

    private int Count<TShape>(ref CountSearch<TShape>? search, Grid grid, int limit, int struckCell, int struckNumber)
        where TShape : struct, IBandShape
    {
        search ??= new CountSearch<TShape>();
        var count = search.Count(grid, limit, struckCell, struckNumber);
        LastGuessCount = search.GuessCount;
        return count;
    }

    private CandidateSearch Load(Grid grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var search = grid.LineCount switch
        {
            6 => mSearch6x6 ??= new CandidateSearch(GridConfig.Grid6x6),
            16 => mSearch16x16 ??= new CandidateSearch(GridConfig.Grid16x16),
            _ => mSearch9x9 ??= new CandidateSearch(GridConfig.Grid9x9),
        };
        search.Load(grid);
        return search;
    }
}
