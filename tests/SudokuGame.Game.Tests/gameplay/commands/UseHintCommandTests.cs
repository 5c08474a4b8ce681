/*
 * Checks both kinds of hint and the milestone logs. A plain hint fills the selected cell, while a
 * smart hint is handed to a controller that is registered for the length of a test. When the smart
 * way is not open, the command falls back to the plain one. The later tests set the level's and
 * the player's hint counts separately, so that the two milestone series do not mix.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class UseHintCommandTests
{
    private static readonly string Cells = Boards.SolvedBut(0, 1, 9, 10);

    /// <summary>
    /// Starts a level with a chosen stock of hints. The caller owns the harness and must dispose of
    /// it.
    /// </summary>
    private static GameHarness Boot(string cells, int hints = 3)
    {
        var h = new GameHarness();
        h.StartLevel(cells);
        h.Player.HintsNumber = hints;
        return h;
    }

    [Fact]
    public void Execute_PlainHint_PlacesTheSelectedCellsAnswerAndSpendsOneHint()
    {
        using var h = Boot(Cells);

        var entries = Timeline.Of(h, new UseHintCommand(0));

        Assert.Equal(["PropAnimation(5)", "FillNumber(True,0)", "PlaySound(Hint)", "RefreshProp", "log use_hint", "log use_hint_1"], entries);
        Assert.Equal((6, 2, 1, 1), (h.Board.CurrentGrid!.GetCellValue(0), h.Player.HintsNumber, h.Level.HintCount, h.Player.GetPropUsedCount(PropTypes.Hint)));
    }

    [Fact]
    public void Execute_PlainHintOnAFilledCell_VibratesAfterTheAnimationAndSpendsNothing()
    {
        using var h = Boot(Cells);

        Assert.Equal(["PropAnimation(5)", "ShowCellTips(fill.cell,2)", "Vibrate"], Timeline.Of(h, new UseHintCommand(2)));
        // A refused hint leaves the stock and both use counts untouched, although the animation
        // has already played.
        Assert.Equal((3, 0, 0), (h.Player.HintsNumber, h.Level.HintCount, h.Player.GetPropUsedCount(PropTypes.Hint)));
    }

    [Fact]
    public void Execute_SmartHint_IsShownAndSpentAtOnce_LeavingTheBoardToTheController()
    {
        using var h = Boot(Cells);
        h.Player.SmartHintOn = true;
        var controller = new FakeHintController(h);
        // Declared after the harness, so it is disposed before it and the controller is withdrawn
        // while the game still exists.
        using var scope = GameHintControllers.Use(controller);
        var board = h.Board.CurrentGrid!.CellsToString();

        // Cell 2 is a given, which a plain hint would refuse; the smart hint does not need an
        // empty cell.
        var entries = Timeline.Of(h, new UseHintCommand(2));

        Assert.Equal(["PropAnimation(5)", "PlaySound(Hint)", "RefreshProp", "log use_smart_hint", "log use_hint", "log use_hint_1"], entries);
        Assert.Single(controller.Shown);
        Assert.Equal((board, 2, 1), (h.Board.CurrentGrid.CellsToString(), h.Player.HintsNumber, h.Level.HintCount));
    }

    /// <summary>
    /// Each row misses one condition: the setting is off, no hint is found, or the board is 6 by 6.
    /// </summary>
    [Theory]
    [InlineData(false, true, 9)]
    [InlineData(true, false, 9)]
    [InlineData(true, true, 6)]
    public void Execute_WithoutTheSettingAFoundHintOrANineByNineBoard_GivesThePlainHint(bool smartHintOn, bool found, int lineCount)
    {
        using var h = Boot(lineCount == 6 ? TestData.Level("Grid6x6", 0, 1) : Cells);
        h.Player.SmartHintOn = smartHintOn;
        var controller = new FakeHintController(h, found);
        using var scope = GameHintControllers.Use(controller);
        // Looked up rather than fixed, because the 6 by 6 fixture has its own empty cells.
        int empty = h.FirstEmpty();

        var entries = Timeline.Of(h, new UseHintCommand(empty));

        Assert.Equal(["PropAnimation(5)", "FillNumber(True," + empty + ")", "PlaySound(Hint)"], entries.Take(3));
        Assert.Empty(controller.Shown);
    }

    /// <summary>
    /// The count includes the hint now used, so 2 before gives use_hint_3. A fourth and an eleventh
    /// hint log no milestone, and from the twelfth on each hint logs 12plus.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "use_hint", "use_hint_1" })]
    [InlineData(2, new[] { "use_hint", "use_hint_3" })]
    [InlineData(3, new[] { "use_hint" })]
    [InlineData(5, new[] { "use_hint", "use_hint_6" })]
    [InlineData(9, new[] { "use_hint", "use_hint_10" })]
    [InlineData(10, new[] { "use_hint" })]
    [InlineData(11, new[] { "use_hint", "use_hint_12plus" })]
    [InlineData(30, new[] { "use_hint", "use_hint_12plus" })]
    public void Execute_LogsTheLevelsHintMilestones(int hintsBefore, string[] expected)
    {
        using var h = Boot(Cells, hints: 50);
        h.Level.HintCount = hintsBefore;
        // Puts the lifetime count at 31 after the hint, which is no milestone, so the level's logs
        // stand alone.
        for (var i = 0; i < 30; i++) h.Player.AddPropUsedCount(PropTypes.Hint);

        Assert.Equal(expected, Timeline.Of(h, new UseHintCommand(0)).Where(e => e.StartsWith("log ", StringComparison.Ordinal)).Select(e => e[4..]));
    }

    /// <summary>
    /// The lifetime count also includes the current hint: 19 becomes 20 and logs, 20 becomes 21 and
    /// does not. From 110 on, the same milestone is logged again, as 150 shows.
    /// </summary>
    [Theory]
    [InlineData(19, "hint_20")]
    [InlineData(20, null)]
    [InlineData(79, "hint_80")]
    [InlineData(108, null)]
    [InlineData(109, "hint_110plus")]
    [InlineData(150, "hint_110plus")]
    public void Execute_LogsThePlayersLifetimeHintMilestones(int hintsBefore, string? milestone)
    {
        using var h = Boot(Cells, hints: 5);
        // This becomes the level's fourth hint, which has no milestone of its own.
        h.Level.HintCount = 3;
        for (var i = 0; i < hintsBefore; i++) h.Player.AddPropUsedCount(PropTypes.Hint);

        var logs = new Timeline(h);
        h.Game.SendCommand(new UseHintCommand(0));

        // Logs holds bare names, without the "log " prefix found in the mixed entries.
        Assert.Equal(milestone == null ? ["use_hint"] : ["use_hint", milestone], logs.Logs);
    }
}
