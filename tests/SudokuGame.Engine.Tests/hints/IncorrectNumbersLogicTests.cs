/*
 * Tests IncorrectNumbersLogic, which compares the placed numbers with a known solution and reports
 * the wrong cell of lowest index. Numbers are written into the puzzle text, the text is parsed,
 * and the hint is checked for its cell, the notes it offers in place of the number, and its two
 * steps. Boards with only right numbers must give null.
 */
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class IncorrectNumbersLogicTests
{
    private readonly IncorrectNumbersLogic mLogic = new(SolutionSource);

    [Theory]
    // Two wrong numbers: the lower index wins, and the other wrong number (4 in cell 10) is left out of its notes.
    [InlineData(new[] { 10, 4, 2, 2 }, 2, "12")]
    [InlineData(new[] { 10, 4 }, 10, "247")]
    // A right number before the wrong one changes nothing.
    [InlineData(new[] { 2, 4, 78, 2 }, 78, "1346")]
    public void GetHint_ReportsTheFirstWrongCell(int[] placed, int expectedCell, string expectedNotes)
    {
        var cells = Puzzle;
        // Pairs of index and value are written in before parsing, so the wrong numbers become
        // givens too and must still be reported.
        for (var k = 0; k < placed.Length; k += 2)
            cells = cells.With((placed[k], placed[k + 1]));
        var grid = Parse(cells);

        var hint = Assert.IsType<IncorrectNumbersHint>(mLogic.GetHint(grid));

        Assert.Same(grid, hint.HintGrid);
        Assert.Equal(expectedCell, hint.Cell.Index);
        // The notes are the numbers absent from the cell's peers. Cell 10 sees 1, 3, 5, 6, 8 and
        // 9, which leaves 247.
        Assert.Equal(expectedNotes, Digits(hint.Notes));
        Assert.Equal(
            [
                "This sudoku puzzle has only one possible solution, and the numbers in these cells do not match the solution",
                "To find the right solution, it is important to first determine all possibilities",
            ],
            Texts(hint));
        Assert.Equal(
            [$"visible={expectedCell}", $"visible={expectedCell} cleared={expectedCell} added={expectedCell}:{expectedNotes}"],
            Describe(hint));
        Assert.Same(hint.Steps[0].VisibleCells, hint.Steps[1].VisibleCells);
        Assert.Same(hint.Notes, hint.Steps[1].AddedNotes![hint.Cell]);
        Assert.Equal("Incorrect Numbers", hint.HintName);
        Assert.Equal(EGameHintType.IncorrectNumbers, hint.HintType);
        // A new hint has no current step until one is chosen.
        Assert.Null(hint.CurrentStep);
    }

    [Theory]
    [InlineData(Puzzle)]
    [InlineData(Solution)]
    public void GetHint_WithOnlyRightNumbers_ReturnsNull(string cells)
    {
        var grid = Parse(cells);
        var before = grid.CellsToString();
        // Puzzle still has empty cells, so this also shows that an empty cell does not count as
        // wrong.
        Assert.Null(mLogic.GetHint(grid));
        Assert.Equal(before, grid.CellsToString());
    }
}
