/*
 * Checks the erase command against five kinds of cell on one prepared board, then the parameters
 * of the analytics event it logs. Timeline.Of sends the command and returns what was raised in
 * order, so an expected array fixes the sequence as well as the content.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class ClearCellCommandTests
{
    /// <summary>
    /// The prop animation comes in each row, but the erase sound and log come only where something
    /// was cleared. An empty cell vibrates without a tip.
    /// </summary>
    [Theory]
    [InlineData("wrong number", 0, new[] { "ClearCell(0)", "PropAnimation(2)", "PlaySound(Erase)", "log use_eraser" })]
    [InlineData("notes", 1, new[] { "ClearCell(1)", "PropAnimation(2)", "PlaySound(Erase)", "log use_eraser" })]
    [InlineData("given", 2, new[] { "ShowCellTips(clear.cell,2)", "PropAnimation(2)", "Vibrate" })]
    [InlineData("answer", 9, new[] { "ShowCellTips(clear.solved,9)", "PropAnimation(2)", "Vibrate" })]
    [InlineData("empty", 10, new[] { "PropAnimation(2)", "Vibrate" })]
    public void Execute_AnimatesTheEraserWhateverTheOutcome(string scenario, int index, string[] expected)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0, 1, 9, 10));
        // Answers are 6 for cell 0 and 1 for cell 9, so the first fill is wrong and erasable while
        // the last is right and locked. Cell 10 stays empty.
        h.Rules.FillNumber(0, 1);
        h.Rules.FillCellNotes(1, 4);
        h.Rules.FillNumber(9, 1);

        var entries = Timeline.Of(h, new ClearCellCommand(index));

        Assert.True(expected.SequenceEqual(entries), scenario + ": " + string.Join(" | ", entries));
    }

    [Fact]
    public void Execute_LogsTheStandardLevelParametersAfterTheGroup()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0, 1), SudokuGame.Engine.Engine.SudokuDifficulty.Medium, diffLevel: 7, levelId: 12);
        h.Rules.FillNumber(0, 1);

        h.Game.SendCommand(new ClearCellCommand(0));

        var logged = h.Analytics.Backend.Events[^1];
        Assert.Equal(EventConst.use_eraser, logged.Name);
        Assert.Equal(["groupId", "difficulty", "diffLevel", "levelId", "emptyCount"], logged.Parameters!.Select(p => p.Name));
        // emptyCount is 2 for cells 0 and 1.
        Assert.Equal(("Medium", 7L, 12L, 2L), (logged.Parameters![1].StringValue, logged.Parameters[2].IntValue, logged.Parameters[3].IntValue, logged.Parameters[4].IntValue));
    }
}
