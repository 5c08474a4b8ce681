/*
 * Checks the number selection with and without a selected cell. The board is loaded directly, with
 * no level started, because the command needs just the board's selection.
 */
using SudokuGame.Game.Gameplay.Commands;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class SelectNumberCommandTests
{
    [Theory]
    [InlineData(5, true, new[] { "SelectNumber(5)" })]
    [InlineData(0, true, new[] { "SelectCell", "SelectNumber(0)" })]
    [InlineData(0, false, new[] { "SelectNumber(0)" })]
    public void Execute_DroppingTheNumberReselectsTheSelectedCell(int number, bool cellSelected, string[] expected)
    {
        using var h = new GameHarness();
        h.Board.LoadLevel(Boards.SolvedBut(0, 1));
        if (cellSelected) h.Rules.SelectCell(1);
        // A number is already held, so passing 0 really drops one; SelectCell is then raised again
        // before SelectNumber, if a cell is selected.
        h.Board.NumberSelected = 3;

        Assert.Equal(expected, Timeline.Of(h, new SelectNumberCommand(number)));
        Assert.Equal(number, h.Board.NumberSelected);
    }
}
