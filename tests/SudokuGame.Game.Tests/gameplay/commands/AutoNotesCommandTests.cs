/*
 * Runs the auto-notes command once on a board with four empty cells and checks the order of its
 * events and log, then the counters it changes.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class AutoNotesCommandTests
{
    [Fact]
    public void Execute_FillsTheNotesOfEveryEmptyCell_AndSpendsOneFromTheStock()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0, 1, 9, 10));
        h.Player.AutoNotesNumber = 2;

        var entries = Timeline.Of(h, new AutoNotesCommand());

        Assert.Equal(["AutoNotes", "PropAnimation(4)", "RefreshProp", "log use_auto_pencil"], entries);
        // Stock drops from 2 to 1, and the whole fill is one history entry, not one per cell.
        Assert.Equal((1, 1, 1, 1), (h.Player.AutoNotesNumber, h.Level.AutoPencilCount, h.Player.GetPropUsedCount(PropTypes.AutoNotes), h.Board.History.Count));
        Assert.True(h.Board.CurrentGrid!.HasCandidateValue(0, 6));
    }
}
