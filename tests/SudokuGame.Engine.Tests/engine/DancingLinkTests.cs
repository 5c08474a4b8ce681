/*
 * Tests the exact cover search: rows are appended as lists of columns, and Resolve picks rows that
 * together cover each column exactly once. The chosen row numbers go into the caller's list in the
 * order they were picked. Small hand-made matrices check that order, failure and refused input,
 * and a whole Sudoku coded as a cover problem is compared with the brute force solver.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class DancingLinkTests
{
    [Fact]
    public void Resolve_FindsTheExactCoverByFewestRowsFirst()
    {
        var links = new DancingLink(7);
        int[][] rows = [[2, 4, 5], [0, 3, 6], [1, 2, 5], [0, 3], [1, 6], [3, 4, 6]];
        for (var row = 0; row < rows.Length; row++)
            links.AppendRow(row, rows[row]);
        var result = new List<int>();
        Assert.True(links.Resolve(result));
        // Column 0 offers rows 1 and 3. Row 1 fails, since column 4 would then need row 0 and
        // column 1 row 2, which clash in column 2. With row 3, column 4 has only row 0 left, and
        // row 4 covers the rest.
        Assert.Equal([3, 0, 4], result);
    }

    [Fact]
    public void Resolve_Failure_RestoresTheLinksAndTheList()
    {
        var links = new DancingLink(3);
        links.AppendRow(0, [0, 1]);
        links.AppendRow(1, [1, 2]);
        var result = new List<int>();
        // Column 0 needs row 0 and column 2 needs row 1, but both rows hold column 1. Adding a row
        // for column 2 alone makes rows 0 and 2 a cover, provided the failed search has put its
        // links back.
        Assert.False(links.Resolve(result));
        Assert.Empty(result);
        links.AppendRow(2, [2]);
        Assert.True(links.Resolve(result));
        Assert.Equal([0, 2], result);
    }

    [Fact]
    public void Resolve_NoColumns_IsCoveredAtOnce()
    {
        var result = new List<int>();
        Assert.True(new DancingLink(0).Resolve(result));
        Assert.Empty(result);
    }

    [Theory]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { -1 })]
    [InlineData(new[] { 1, 1 })]
    [InlineData(new[] { 2, 0 })]
    public void AppendRow_ColumnsOutOfRangeOrNotAscending_Raise(int[] columns)
    {
        // ThrowsAny also accepts derived types such as ArgumentOutOfRangeException.
        Assert.ThrowsAny<ArgumentException>(() => new DancingLink(3).AppendRow(0, columns));
    }

    [Theory]
    [InlineData(Puzzles.Easy)]
    [InlineData(Puzzles.NeedsGuess)]
    public void Resolve_SolvesASudokuAsTheBruteForceDoes(string text)
    {
        // One row per (cell, number); the columns say: cell filled, number in its row, in its column, in its box.
        var grid = Puzzles.Parse(text);
        var links = new DancingLink(4 * 81);
        for (var cell = 0; cell < 81; cell++)
        {
            var c = grid.GetCell(cell);
            for (var number = 1; number <= 9; number++)
            {
                var given = grid.GetCellValue(cell);
                // A given cell gets a single row, so covering its column forces the given number.
                if (given != 0 && given != number)
                    continue;
                var n = number - 1;
                // The row number cell * 9 + n is decoded below by division and remainder. For cell
                // 0 and number 5, n is 4, the row number 4 and the columns 0, 85, 166 and 247. The
                // four blocks of 81 columns keep the list ascending, as AppendRow demands.
                links.AppendRow(cell * 9 + n, [cell, 81 + c.Row * 9 + n, 162 + c.Col * 9 + n, 243 + c.BoxIndex * 9 + n]);
            }
        }
        var chosen = new List<int>();
        Assert.True(links.Resolve(chosen));
        var covered = new Grid(9);
        foreach (var row in chosen)
            covered.SetCellValue(row / 9, row % 9 + 1);

        var solved = Puzzles.Parse(text);
        Assert.True(new BruteForce().SolveSolution(solved));
        // The two solvers search in different orders, so equal texts can be expected only because
        // these puzzles have one solution.
        Assert.Equal(solved.CellsToString(), covered.CellsToString());
    }
}
