/*
 * Tests UnavoidableRectangles against a slow but simple check on random solution grids of three
 * sizes. Find studies a full solution, then LeftEmpty is asked about each empty cell of a thinned
 * copy, and the answer must match the one from SwappableEmptyRectangleThrough.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class UnavoidableRectanglesTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(16)]
    public void LeftEmpty_IsTrueExactlyWhenAFullySwappableRectangleThroughTheCellIsEmpty(int lineCount)
    {
        // A fixed seed per size makes a failure repeatable.
        var random = new Random(lineCount);
        var rectangles = new UnavoidableRectangles();
        var emptied = 0;
        for (var round = 0; round < 20; round++)
        {
            var solution = Generator.GenerateSolutionGrid(lineCount, new BruteForce(), random);
            // The same instance serves all 20 rounds, so Find must drop the rectangles of the
            // previous solution.
            rectangles.Find(solution);
            var puzzle = new Grid(solution);
            for (var cell = 0; cell < puzzle.CellCount; cell++)
            {
                // Next(3) yields 0, 1 or 2, so about two cells in three are emptied.
                if (random.Next(3) > 0)
                    puzzle.SetCellValue(cell, 0);
            }
            for (var cell = 0; cell < puzzle.CellCount; cell++)
            {
                if (puzzle.GetCellValue(cell) != 0)
                    continue;
                var expected = SwappableEmptyRectangleThrough(solution, puzzle, cell);
                Assert.Equal(expected, rectangles.LeftEmpty(puzzle, cell));
                emptied += expected ? 1 : 0;
            }
        }
        // Without at least one positive case the comparison could pass by answering false
        // everywhere.
        Assert.True(emptied > 0);
    }

    // Every rectangle through the cell, checked by swapping its numbers and testing the rules.
    private static bool SwappableEmptyRectangleThrough(Grid solution, Grid puzzle, int cell)
    {
        int n = solution.LineCount, row = cell / n, col = cell % n;
        for (var r = 0; r < n; r++)
        {
            for (var c = 0; c < n; c++)
            {
                // The order matters below: the cell itself, its row partner, its column partner
                // and the opposite corner.
                int[] corners = [row * n + col, row * n + c, r * n + col, r * n + c];
                if (r == row || c == col || corners.Any(i => puzzle.GetCellValue(i) != 0))
                    continue;
                var swapped = new Grid(solution);
                int a = solution.GetCellValue(corners[0]), b = solution.GetCellValue(corners[1]);
                // Only the pattern a b over b a can swap without changing what each row and column
                // holds.
                if (solution.GetCellValue(corners[2]) != b || solution.GetCellValue(corners[3]) != a)
                    continue;
                swapped.SetCellValue(corners[0], b);
                swapped.SetCellValue(corners[1], a);
                swapped.SetCellValue(corners[2], a);
                swapped.SetCellValue(corners[3], b);
                // Rows and columns survive the swap, so the boxes decide: cells 0, 1, 27 and 28
                // lie in two boxes and pass, while 0, 3, 27 and 30 lie in four and fail.
                if (Puzzles.IsValidSolution(swapped))
                    return true;
            }
        }
        return false;
    }
}
