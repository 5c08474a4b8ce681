/*
 * Checks that a board given as text opens as a normal level, and that a text which is no board
 * changes nothing. The running level is started first in both tests, so that replaced and kept
 * values can be told apart.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class TestGameCommandTests
{
    [Fact]
    public void Execute_OpensTheBoardOfTheText_AsTheLevelsOwn_WithoutCountingOrLogging()
    {
        using var h = new GameHarness();
        // Battle differs from the Normal type that the command must set; difficulty and level
        // number are values it must keep.
        h.StartLevel(Boards.SolvedBut(0), SudokuDifficulty.Medium, diffLevel: 7, levelId: 1, levelType: LevelType.Battle);
        var sixBySix = TestData.Level("Grid6x6", 0, 1);

        Assert.Equal(["GameStart(True)"], Timeline.Of(h, new TestGameCommand(sixBySix)));

        Assert.Equal((6, sixBySix, LevelType.Normal), (h.Board.LineCount, h.Level.CellValues, h.Level.LevelType));
        // The play count stays at the 1 that StartLevel gave.
        Assert.Equal((SudokuDifficulty.Medium, 7, 1), (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Player.PlayCount));
        // As a normal level, the opened board is then saved as the main game, both as current grid
        // and as level data.
        h.Game.SendCommand(new SaveDataCommand());
        Assert.Equal(sixBySix, h.Level.MainGameData!.currentGird.cells);
        Assert.Equal(sixBySix, h.Level.MainGameLevelData!.cells);
    }

    [Fact]
    public void Execute_ATextThatIsNoBoard_StartsNothing()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0));

        // Five characters cannot make a board, so no event is raised and an error is logged.
        Assert.Empty(Timeline.Of(h, new TestGameCommand("12345")));
        Assert.Equal(Boards.SolvedBut(0), h.Level.CellValues);
        Assert.True(h.Log.Contains(LogLevel.Error, "test level"));
    }
}
