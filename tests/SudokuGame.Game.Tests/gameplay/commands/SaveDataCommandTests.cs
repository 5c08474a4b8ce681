/*
 * Checks what saving writes for each kind of level, and what it must leave alone. A test plays in
 * one harness, sends the save command and opens a second harness on the same store, so the checks
 * read what was really stored. Classic levels go to the main game, while daily, jigsaw and tour
 * levels go to the record of their own mode. The mode tests therefore prepare a record whose base
 * grid equals the level's cells before they save.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class SaveDataCommandTests
{
    /// <summary>Cells 0, 1, 9 and 10 are empty (answers 6, 9, 1 and 8).</summary>
    private static readonly string Cells = Boards.SolvedBut(0, 1, 9, 10);

    /// <summary>A wrong number in cell 0 and a note in cell 1: two moves in the history, two hearts left.</summary>
    private static void PlayTwoMoves(GameHarness h)
    {
        h.Rules.FillNumber(0, 1);
        h.Rules.FillCellNotes(1, 4);
    }

    /// <summary>
    /// Brings the level to the named outcome. Losing just sets the hearts to 0, so the mistakes
    /// keep their count; winning fills the answers through the rules, so the usual win path runs.
    /// Another text, such as "playing", changes nothing.
    /// </summary>
    private static void WinOrLose(GameHarness h, string outcome)
    {
        if (outcome == "lost") h.Level.Hearts = 0;
        if (outcome != "won") return;
        // Cell 0 may hold the wrong 1 from PlayTwoMoves; the rules let the answer replace it.
        foreach (var i in new[] { 0, 1, 9, 10 }) h.Rules.FillNumber(i, h.Board.GetAnswerAt(i));
        Assert.True(h.Level.IsWin);
    }

    [Fact]
    public void Execute_ClassicLevel_WritesThePlayerTheQuizAndTheMainGame_AndSendsNothing()
    {
        using var h = new GameHarness();
        h.StartLevel(Cells);
        PlayTwoMoves(h);
        // Values of two models that have nothing to do with the board, to show that the save
        // covers the player and the daily tasks too.
        h.Player.HintsNumber = 7;
        h.Game.GetModel<DailyTaskModel>().Score = 4;

        Assert.Empty(Timeline.Of(h, new SaveDataCommand()));

        using var again = new GameHarness(store: h.Store);
        Assert.Equal((7, 4), (again.Player.HintsNumber, again.Game.GetModel<DailyTaskModel>().Score));
        Assert.Equal((Cells, 2), (again.Level.MainGameLevelData!.cells, again.Level.MainGameLevelData.hearts));
        // The level data keeps the givens, while the current grid holds the wrong 1 that was
        // played into cell 0.
        Assert.Equal('1', again.Level.MainGameData!.currentGird.cells[0]);
        Assert.Equal(2, again.Level.MainGameData.historyGrids.Count);
    }

    /// <summary>
    /// The Normal row is the tutorial one: its level type alone would be saved as the main game,
    /// and IsGuide is what prevents it.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, true)]
    [InlineData(LevelType.Battle, false)]
    [InlineData(LevelType.TimeRace, false)]
    [InlineData(LevelType.None, false)]
    public void Execute_TutorialBattleTimeRaceAndNoLevel_KeepTheSavedMainGame(LevelType levelType, bool tutorial)
    {
        using var h = new GameHarness();
        h.StartLevel(Cells);
        // Stores a main game on the Cells board first, which the second save must not overwrite
        // with the board started next.
        h.Game.SendCommand(new SaveDataCommand());
        h.StartLevel(Boards.SolvedBut(0), levelType: levelType);
        h.Level.IsGuide = tutorial;
        h.Player.HintsNumber = 9;

        h.Game.SendCommand(new SaveDataCommand());

        using var again = new GameHarness(store: h.Store);
        // The new hint stock shows that the second save did run and wrote the player, so the kept
        // main game is not just the result of a skipped command.
        Assert.Equal(9, again.Player.HintsNumber);
        Assert.Equal(Cells, again.Level.MainGameLevelData!.cells);
        Assert.Equal(Cells, again.Level.MainGameData!.currentGird.cells);
    }

    [Theory]
    [InlineData("playing")]
    [InlineData("won")]
    [InlineData("lost")]
    public void Execute_DailyChallenge_KeepsTheBoardAndHistoryOnlyWhileTheLevelGoesOn(string outcome)
    {
        using var h = new GameHarness();
        var daily = h.Game.GetModel<DailyChallengeModel>();
        h.StartLevel(Cells, SudokuGame.Engine.Engine.SudokuDifficulty.Medium, diffLevel: 7, levelId: 1, levelType: LevelType.DailyChallenge);
        h.Level.GroupID = 3;
        // The record's base grid must equal the level's cells, since the save refuses a record
        // that holds another board.
        daily.AddDailyData(new DailyData { date = daily.CurrentDate, baseGrid = Cells });
        PlayTwoMoves(h);
        // Time passes before the outcome is reached, while the level is still in play.
        h.Update.OnUpdate(12.5f);
        WinOrLose(h, outcome);

        h.Game.SendCommand(new SaveDataCommand());

        using var again = new GameHarness(store: h.Store);
        var record = again.Game.GetModel<DailyChallengeModel>().GetDailyData(daily.CurrentDate)!;
        Assert.Equal(Cells, record.baseGrid);
        bool goesOn = outcome == "playing";
        // Once the level is won or lost, the board and history are dropped and read back as null,
        // while the level data is still written.
        Assert.Equal(goesOn ? "1" : null, record.currentGrid?.cells[..1]);
        Assert.Equal(goesOn ? 2 : null, record.histories?.Count);
        var level = record.levelData!;
        Assert.Equal((SudokuGame.Engine.Engine.SudokuDifficulty.Medium, 7, 1, Cells), (level.difficulty, level.diffLevel, level.levelId, level.cells));
        // 12.5 seconds are cut to 12. One wrong fill leaves 2 hearts and 1 mistake in each
        // outcome, except that a loss sets the hearts to 0. The empty count stays 4 even after a
        // win, because it describes the level at its start.
        Assert.Equal((12, outcome == "lost" ? 0 : 2, 1, 4, outcome == "won"), ((int)level.timer, level.hearts, level.mistakes, level.emptyCellCount, level.isWin));
        // The group id reads 0 although the level had 3: the daily record does not carry it over.
        Assert.Equal((0, 0, false), (level.groupId, level.autoPencilCount, level.isGuide));
        Assert.Empty(level.cellScores!);
    }

    [Fact]
    public void Execute_DailyChallengeWhoseDateHoldsAnotherLevelOrNone_KeepsTheRecords()
    {
        using var h = new GameHarness();
        var daily = h.Game.GetModel<DailyChallengeModel>();
        h.StartLevel(Cells, levelType: LevelType.DailyChallenge);
        PlayTwoMoves(h);
        // The first save finds no record for the date; the second, below, finds one with another
        // board.
        h.Game.SendCommand(new SaveDataCommand());
        var other = new DailyData { date = daily.CurrentDate, baseGrid = Boards.Tutorial };
        daily.AddDailyData(other);

        h.Game.SendCommand(new SaveDataCommand());

        Assert.Equal((Boards.Tutorial, "", null), (other.baseGrid, other.currentGrid?.cells, other.levelData));
        Assert.True(h.Log.Contains(LogLevel.Error, "does not belong to its mode record"));
        using var again = new GameHarness(store: h.Store);
        // AddDailyData changed the model in memory, and neither save wrote it, so a new session
        // finds nothing for the date.
        Assert.Null(again.Game.GetModel<DailyChallengeModel>().GetDailyData(daily.CurrentDate));
    }

    [Fact]
    public void Execute_JigsawPieceWonTwice_CompletesThePieceOnce()
    {
        using var h = new GameHarness();
        var jigsaw = h.Game.GetModel<IActivityJigsawModel>();
        jigsaw.InitWithActivityId(7);
        (jigsaw.JigsawIndex, jigsaw.Index) = (2, 5);
        for (var round = 0; round < 2; round++)
        {
            h.StartLevel(Cells, levelType: LevelType.Jigsaw);
            // Gives the current piece's record the same board as the level, so that the save
            // accepts the two as belonging together.
            jigsaw.GetCurrentLevelData()!.baseGrid = Cells;
            WinOrLose(h, "won");
            h.Game.SendCommand(new SaveDataCommand());
        }

        using var again = new GameHarness(store: h.Store);
        var record = again.Game.GetModel<IActivityJigsawModel>().GetLevelData(2, 5)!;
        Assert.Equal((Cells, true, true, null), (record.baseGrid, record.isCompleted, record.levelData!.isWin, record.currentGrid));
        // Two wins were saved, but the total is 1 because the piece was already complete in the
        // second round.
        Assert.Equal(1, again.Game.GetUtility<IStorageUtility>().Load("jigsaw_total_completes", ActivityJigsawModel.SaveFile, 0));
    }

    [Theory]
    [InlineData("playing")]
    [InlineData("lost")]
    public void Execute_TourLevelNotWon_WritesTheBoardWhileHeartsAreLeft_AndLeavesTheGivens(string outcome)
    {
        using var h = new GameHarness();
        var tour = h.Game.GetModel<IActivityTourModel>();
        // Three hearts mark this older level data, so the end of the test can tell it from the
        // played level, which has two.
        var earlier = new LevelData { cells = Cells, hearts = 3 };
        tour.LevelData = new ActivityTourLevelData { LevelId = 4, baseGrid = Cells, levelData = earlier };
        h.StartLevel(Cells, levelType: LevelType.Tour);
        PlayTwoMoves(h);
        WinOrLose(h, outcome);

        h.Game.SendCommand(new SaveDataCommand());

        using var again = new GameHarness(store: h.Store);
        var record = again.Game.GetModel<IActivityTourModel>().LevelData!;
        Assert.Equal(Cells, record.baseGrid);
        Assert.Equal(outcome == "playing" ? 2 : null, record.histories?.Count);
        Assert.Equal(outcome == "playing" ? '1' : null, record.currentGrid?.cells[0]);
        // While playing, the save replaces the level data and gives 2 hearts. After a loss it
        // leaves the earlier data, so 3 is read and not the 0 of the lost level.
        Assert.Equal(outcome == "playing" ? 2 : 3, record.levelData!.hearts);
    }

    [Fact]
    public void Execute_TourLevelsWon_AdvanceTheTourOnceEach_AndTheHundredthWinLogs()
    {
        using var h = new GameHarness();
        var tour = h.Game.GetModel<IActivityTourModel>();
        // Starting at 99, the first win moves the tour to 100 without a log, and the second moves
        // it to 101 and logs trip100.
        tour.LevelId = 99;
        var logs = new List<List<string>>();
        for (var round = 0; round < 2; round++)
        {
            tour.LevelData = new ActivityTourLevelData { LevelId = tour.LevelId + 1, baseGrid = Cells };
            h.StartLevel(Cells, levelType: LevelType.Tour);
            WinOrLose(h, "won");
            // Starts recording after the win, so that the logs of winning itself stay out of the
            // list.
            var timeline = new Timeline(h);
            h.Game.SendCommand(new SaveDataCommand());
            // The first save has cleared the record, so this second one must neither advance the
            // tour nor log again.
            h.Game.SendCommand(new SaveDataCommand());
            logs.Add(timeline.Entries);
        }

        Assert.Equal([[], ["log trip100"]], logs);
        using var again = new GameHarness(store: h.Store);
        var saved = again.Game.GetModel<IActivityTourModel>();
        Assert.Equal((101, null), (saved.LevelId, saved.LevelData));
    }
}
