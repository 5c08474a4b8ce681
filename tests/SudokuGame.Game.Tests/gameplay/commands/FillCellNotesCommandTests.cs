/*
 * Sends four note commands to one level in a fixed order, since each result depends on the notes
 * left by the calls before it.
 */
using SudokuGame.Game.Gameplay.Commands;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class FillCellNotesCommandTests
{
    [Fact]
    public void Execute_OnlyAnAddedNoteSoundsAndCounts_AndOnlyTheLevelsFirstIsLogged()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0, 1, 9, 10));

        Assert.Equal(["FillCellNotes(0)", "PlaySound(Pencil)", "log use_pencil"], Timeline.Of(h, new FillCellNotesCommand(0, 2)));
        Assert.Equal(["FillCellNotes(0)", "PlaySound(Pencil)"], Timeline.Of(h, new FillCellNotesCommand(0, 3)));
        // Note 3 is already there, so the event comes without sound and the count stays at 2.
        Assert.Equal(["FillCellNotes(0)"], Timeline.Of(h, new FillCellNotesCommand(0, 3)));
        Assert.Equal(["ShowCellTips(fill.cell,2)"], Timeline.Of(h, new FillCellNotesCommand(2, 3)));
        Assert.Equal(2, h.Level.PencilCount);
    }
}
