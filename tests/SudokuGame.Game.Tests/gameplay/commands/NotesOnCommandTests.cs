/*
 * Sends the same command twice to one level, because it toggles: the first call turns notes on and
 * the second turns them off.
 */
using SudokuGame.Game.Gameplay.Commands;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class NotesOnCommandTests
{
    [Fact]
    public void Execute_SwitchingOnSoundsAndAnimates_SwitchingOffOnlyTells()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0));

        Assert.Equal(["NotesOn(True)", "PlaySound(Pencil)", "PropAnimation(3)"], Timeline.Of(h, new NotesOnCommand()));
        Assert.True(h.Board.NotesOn);
        Assert.Equal(["NotesOn(False)"], Timeline.Of(h, new NotesOnCommand()));
        Assert.False(h.Board.NotesOn);
    }
}
