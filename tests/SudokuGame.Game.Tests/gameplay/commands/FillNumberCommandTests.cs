/*
 * Checks how filling a number sounds, vibrates and reaches the history, for accepted and refused
 * fills and for the fill that wins. Each case starts a fresh level, and the timeline compares the
 * exact order of what the command raises.
 */
using SudokuGame.Game.Gameplay.Commands;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class FillNumberCommandTests
{
    /// <summary>Cells 0, 1, 9 and 10 are empty (answers 6, 9, 1 and 8); no fill of one of them completes a region.</summary>
    private static readonly string Board = Boards.SolvedBut(0, 1, 9, 10);

    /// <summary>
    /// A filledNumber of 0 means no earlier fill. A wrong number is still recorded as a move, while
    /// a refused one leaves the history as it was. Entering the same wrong number again is refused
    /// with the same tip as a cell that holds its answer, and costs no second heart.
    /// </summary>
    [Theory]
    [InlineData("correct", 0, 0, 0, 6, true, new[] { "FillNumber(True,0)", "PlaySound(Fill)" })]
    [InlineData("wrong", 0, 0, 0, 1, true, new[] { "log mistake_1time", "RefreshHearts", "FillNumber(False,0)", "PlaySound(Wrong)", "Vibrate" })]
    [InlineData("given", 0, 0, 2, 9, false, new[] { "ShowCellTips(fill.cell,2)", "Vibrate" })]
    [InlineData("answer held", 0, 6, 0, 3, false, new[] { "ShowCellTips(fill.solved,0)", "Vibrate" })]
    [InlineData("same wrong number", 0, 1, 0, 1, false, new[] { "ShowCellTips(fill.solved,0)", "Vibrate" })]
    public void Execute_SoundsAndVibratesByTheBoardsAnswer(string scenario, int filledCell, int filledNumber, int index, int number, bool recorded,
        string[] expected)
    {
        using var h = new GameHarness();
        h.StartLevel(Board);
        if (filledNumber > 0) h.Rules.FillNumber(filledCell, filledNumber);
        int history = h.Board.History.Count;

        var entries = Timeline.Of(h, new FillNumberCommand(index, number));

        Assert.True(expected.SequenceEqual(entries), scenario + ": " + string.Join(" | ", entries));
        Assert.Equal(recorded ? history + 1 : history, h.Board.History.Count);
    }

    [Fact]
    public void Execute_OnTheLastCell_WinsBeforeTheSound()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(40));
        // Built after the level starts, so the start is not recorded; events and logs are then
        // read apart.
        var timeline = new Timeline(h);

        h.Game.SendCommand(new FillNumberCommand(40, 5));

        Assert.Equal(["GameWin", "FillNumber(True,40)", "PlaySound(Fill)"], timeline.Events);
        Assert.Contains("complete_level", timeline.Logs);
        Assert.True(h.Level.IsWin);
    }
}
