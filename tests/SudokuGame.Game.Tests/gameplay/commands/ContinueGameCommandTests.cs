/*
 * Checks that a saved game comes back whole in a new session, and that nothing happens when there
 * is no save. The first harness plays and saves, and a second one built on the same store
 * continues, so the state can pass between them only through storage.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class ContinueGameCommandTests
{
    private static readonly string Cells = Boards.SolvedBut(0, 1, 9, 10);

    [Fact]
    public void Execute_RestoresTheSavedLevelBoardNotesAndHistory_CountsAndLogsNothing()
    {
        using var first = new GameHarness();
        first.StartLevel(Cells, SudokuDifficulty.Medium, diffLevel: 7, levelId: 1);
        first.Rules.FillNumber(0, 1);
        first.Rules.FillCellNotes(1, 4);
        first.Update.OnUpdate(30f);
        first.Game.SendCommand(new SaveDataCommand());
        using var h = new GameHarness(store: first.Store);
        // Opens a different board first, so the later checks can pass only if the command replaces
        // it.
        h.Game.SendCommand(new TestGameCommand(Boards.SolvedBut(40)));
        int plays = h.Player.PlayCount;

        Assert.Equal(["GameStart(False)"], Timeline.Of(h, new ContinueGameCommand()));

        Assert.Equal((SudokuDifficulty.Medium, 7, Cells, LevelType.Normal), (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.CellValues, h.Level.LevelType));
        // The wrong 1 in cell 0 took one of three hearts; the cast drops the fraction of the
        // timer.
        Assert.Equal((2, 1, 30), (h.Level.Hearts, h.Level.Mistakes, (int)h.Level.Timer));
        var grid = h.Board.CurrentGrid!;
        Assert.Equal((1, true, 2), (grid.GetCellValue(0), grid.HasCandidateValue(1, 4), h.Board.History.Count));
        // Cell 0 holds a number but must not come back as a given, or the player could no longer
        // change it.
        Assert.True(grid.IsGiven(2) && !grid.IsGiven(0));
        Assert.Equal(plays, h.Player.PlayCount);
    }

    [Fact]
    public void Execute_WithoutASavedGame_ChangesNothing()
    {
        using var h = new GameHarness();
        h.StartLevel(Cells, levelType: LevelType.Battle);

        Assert.Empty(Timeline.Of(h, new ContinueGameCommand()));
        Assert.Equal((LevelType.Battle, Cells), (h.Level.LevelType, h.Board.CurrentGrid!.BaseGridToString()));
    }
}
