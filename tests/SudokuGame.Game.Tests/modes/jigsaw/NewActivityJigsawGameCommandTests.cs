/*
 * Pins what starting a jigsaw piece does to the timeline, the jigsaw and level models, the board
 * and the play counters. A test builds a GameHarness, usually initialises the jigsaw model with
 * activity 7, and runs the command through Timeline.Of, which returns the start and log entries in
 * order. Whether a piece goes on or begins anew depends on the state SaveDataCommand stored for
 * it, so the restart tests differ in what they do between two starts.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes.Jigsaw;

public sealed class NewActivityJigsawGameCommandTests
{
    /// <summary>
    /// The day's event follows the counter after this start: playsToday 2 makes it the third play
    /// and logs round3_time24h, while 1 and 3 make it the second and fourth and log no day event.
    /// </summary>
    [Theory]
    [InlineData(1, new string[0])]
    [InlineData(2, new[] { "log round3_time24h" })]
    [InlineData(3, new string[0])]
    [InlineData(4, new[] { "log time24h_round5" })]
    public void Execute_APiecesFirstStart_IsANewGame_LoggingOnlyTheDaysThirdAndFifthPlay(int playsToday, string[] dayEvents)
    {
        using var h = new GameHarness();
        var jigsaw = h.Game.GetModel<IActivityJigsawModel>();
        jigsaw.InitWithActivityId(7);
        (h.Player.PlayCount, h.Player.PlayCountToday) = (3, playsToday);

        var entries = Timeline.Of(h, new NewActivityJigsawGameCommand(2, 5));

        Assert.Equal(["GameStart(True)", "log play_event_jigsaw", .. dayEvents], entries);
        Assert.Equal((2, 5, LevelType.Jigsaw), (jigsaw.JigsawIndex, jigsaw.Index, h.Level.LevelType));
        Assert.Equal(h.Level.CellValues, jigsaw.GetLevelData(2, 5)!.baseGrid);
        var logged = h.Analytics.Backend.Events.Single(e => e.Name == "play_event_jigsaw").Parameters!;
        Assert.Equal(["groupId", "difficulty", "diffLevel", "levelId", "emptyCount", "jigsawName"], logged.Select(p => p.Name));
        Assert.Equal(jigsaw.GetJigsawName(2), logged[^1].StringValue);
        Assert.Equal((4, playsToday + 1), (h.Player.PlayCount, h.Player.PlayCountToday));
    }

    [Theory]
    [InlineData("playing", false)]
    [InlineData("won", true)]
    [InlineData("lost", true)]
    public void Execute_APieceStartedAgain_GoesOnWhileNeitherWonNorLost_ElseStartsAgainOnTheSameGivens(string outcome, bool isNewGame)
    {
        using var h = new GameHarness();
        h.Game.GetModel<IActivityJigsawModel>().InitWithActivityId(7);
        // The two setup starts raise this to 5, and the last start makes it 6 only if it counts as
        // a new game.
        h.Player.PlayCount = 3;
        h.Game.SendCommand(new NewActivityJigsawGameCommand(1, 2));
        var cells = h.Level.CellValues!;
        int empty = h.FirstEmpty();
        // Modulo 9 plus 1 gives a digit from 1 to 9 that differs from the answer: 3 becomes 4 and
        // 9 becomes 1. The wrong move costs one of three hearts and adds one history entry, which
        // a resumed game shows as (2, 1).
        h.Rules.FillNumber(empty, h.Board.GetAnswerAt(empty) % 9 + 1);
        if (outcome == "won") h.Level.IsWin = true;
        if (outcome == "lost") h.Level.Hearts = 0;
        h.Game.SendCommand(new SaveDataCommand());
        // Another piece takes over the level and board, so going on with piece (1, 2) must draw on
        // its saved state.
        h.Game.SendCommand(new NewActivityJigsawGameCommand(3, 1));

        var entries = Timeline.Of(h, new NewActivityJigsawGameCommand(1, 2));

        Assert.Equal(isNewGame ? ["GameStart(True)", "log play_event_jigsaw", "log round3_time24h"] : ["GameStart(False)", "log play_event_jigsaw"], entries);
        Assert.Equal(cells, h.Board.CurrentGrid!.BaseGridToString());
        Assert.Equal(isNewGame ? (3, 0) : (2, 1), (h.Level.Hearts, h.Board.History.Count));
        Assert.Equal(isNewGame ? 6 : 5, h.Player.PlayCount);
    }

    [Fact]
    public void Execute_APieceNeverSavedSinceItsStart_StartsAgainOnItsGivens()
    {
        using var h = new GameHarness();
        h.Game.GetModel<IActivityJigsawModel>().InitWithActivityId(7);
        h.Game.SendCommand(new NewActivityJigsawGameCommand(1, 2));
        var cells = h.Level.CellValues!;

        var entries = Timeline.Of(h, new NewActivityJigsawGameCommand(1, 2));

        Assert.Equal("GameStart(True)", entries[0]);
        // With no save between the two starts, the board must equal the givens and the history
        // must be empty.
        Assert.Equal((cells, 0), (h.Board.CurrentGrid!.CellsToString(), h.Board.History.Count));
    }

    [Fact]
    public void Execute_APieceTheActivityLacks_StartsNothing()
    {
        using var h = new GameHarness();

        Assert.Empty(Timeline.Of(h, new NewActivityJigsawGameCommand(1, 0)));
        Assert.True(h.Log.Contains(SudokuGame.Platform.Diagnostics.LogLevel.Error, "no piece 0 of jigsaw 1"));
    }
}
