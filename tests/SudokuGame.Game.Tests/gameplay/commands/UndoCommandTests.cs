/*
 * Undoes the one move of a level and then tries again on the emptied history, where the animation
 * still comes first but a vibration replaces the undo.
 */
using SudokuGame.Game.Gameplay.Commands;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class UndoCommandTests
{
    [Fact]
    public void Execute_AnimatesFirst_ThenUndoesOrVibratesOnAnEmptyHistory()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0, 1));
        h.Rules.FillNumber(0, 1);

        Assert.Equal(["PropAnimation(1)", "Undo", "PlaySound(Undo)", "log use_undo"], Timeline.Of(h, new UndoCommand()));
        Assert.Equal(0, h.Board.CurrentGrid!.GetCellValue(0));
        Assert.Equal(["PropAnimation(1)", "Vibrate"], Timeline.Of(h, new UndoCommand()));
    }
}
