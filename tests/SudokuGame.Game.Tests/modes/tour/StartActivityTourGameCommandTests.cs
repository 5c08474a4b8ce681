/*
 * Checks the command that opens a tour level in its two situations: with no level in progress the
 * given level starts as a new game, and with one in progress that one is continued. Each test
 * prepares the tour model and runs the command through Timeline.Of to get the ordered events and
 * log entries. The level, player and board state are read afterwards, so the timeline must be
 * taken first.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes.Tour;

public sealed class StartActivityTourGameCommandTests
{
    /// <summary>
    /// Cell 0 has to be open, because the second test fills it and later expects either that 1 or
    /// an empty cell.
    /// </summary>
    private static readonly string Cells = Boards.SolvedBut(0, 1, 9, 10);

    [Fact]
    public void Execute_WithoutALevelInProgress_StartsTheGivenTourLevelAsANewGame()
    {
        using var h = new GameHarness();
        var tour = h.Game.GetModel<IActivityTourModel>();
        (tour.LevelId, h.Player.PlayCount) = (7, 3);

        Assert.Equal(["GameStart(True)", "log play_event_trip"], Timeline.Of(h, new StartActivityTourGameCommand(8)));

        Assert.Equal(8L, h.Analytics.Backend.Events[^1].Parameters!.Single(p => p.Name == "game_level").IntValue);
        // The new game is stored by its givens alone: baseGrid holds them, while currentGrid
        // exists with an empty cell string.
        Assert.Equal((h.Level.CellValues, "", null), (tour.LevelData!.baseGrid, tour.LevelData.currentGrid?.cells, tour.LevelData.levelData));
        Assert.Equal((LevelType.Tour, 4, 1), (h.Level.LevelType, h.Player.PlayCount, h.Player.PlayCountToday));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Execute_ALevelInProgress_IsContinued_FromItsBoardOrAfterALossFromItsGivens(bool hasBoard)
    {
        using var h = new GameHarness();
        var tour = h.Game.GetModel<IActivityTourModel>();
        h.StartLevel(Cells, SudokuDifficulty.Hard, diffLevel: 12, levelType: LevelType.Tour);
        tour.LevelData = new ActivityTourLevelData { baseGrid = Cells };
        // This 1 costs a heart, hence 2 hearts, value 1 and one history entry when the board is
        // continued.
        h.Rules.FillNumber(0, 1);
        h.Game.SendCommand(new SaveDataCommand());
        // Saving with no hearts left makes this a lost level, which comes back with 3 hearts and
        // cell 0 empty.
        if (!hasBoard)
        {
            h.Level.Hearts = 0;
            h.Game.SendCommand(new SaveDataCommand());
        }
        // Another level replaces the live board, so what the command brings back must come from
        // the saved tour data.
        h.StartLevel(Boards.SolvedBut(40));

        Assert.Equal(["GameStart(False)", "log play_event_trip"], Timeline.Of(h, new StartActivityTourGameCommand(8)));

        Assert.Equal((SudokuDifficulty.Hard, 12, LevelType.Tour), (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.LevelType));
        Assert.Equal(hasBoard ? (2, 1, 1) : (3, 0, 0), (h.Level.Hearts, h.Board.CurrentGrid!.GetCellValue(0), h.Board.History.Count));
        // The two levels started above make 2, so continuing does not count as another play.
        Assert.Equal(2, h.Player.PlayCount);
    }
}
