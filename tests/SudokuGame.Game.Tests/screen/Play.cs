using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

/// <summary>Moves on the running board through the game's commands, as a player's taps would make them.</summary>
internal static class Play
{
    private static ISudokuModel Board(ShellHarness h) => h.Game.GetModel<ISudokuModel>();

    public static int FirstEmpty(ShellHarness h)
    {
        var board = Board(h);
        for (var i = 0; i < board.CellCount; i++)
            if (board.CurrentGrid!.GetCellValue(i) == 0) return i;
        throw new InvalidOperationException("The board is full.");
    }

    /// <summary>Wrong numbers, each a different one, into the first empty cell.</summary>
    public static void MakeMistakes(ShellHarness h, int count)
    {
        int cell = FirstEmpty(h);
        int answer = Board(h).GetAnswerAt(cell);
        int line = Board(h).LineCount;
        for (var k = 1; k <= count; k++) h.Game.SendCommand(new FillNumberCommand(cell, (answer + k - 1) % line + 1));
    }

    /// <summary>The answer into every cell that does not hold it yet, the last one completing the board.</summary>
    public static void Solve(ShellHarness h)
    {
        var board = Board(h);
        for (var i = 0; i < board.CellCount; i++)
            if (board.CurrentGrid!.GetCellValue(i) != board.GetAnswerAt(i)) h.Game.SendCommand(new FillNumberCommand(i, board.GetAnswerAt(i)));
    }
}
