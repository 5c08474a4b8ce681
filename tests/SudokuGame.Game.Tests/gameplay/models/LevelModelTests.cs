/*
 * Covers the level model's state in play, its per-difficulty round history, and how a
 * half-finished game is saved, restored or refused. The restart tests share one MemorySaveStore
 * between several harnesses: the first plays and saves, is disposed, and a later one loads the
 * same store as a new launch would. A resumable game consists of two records, the level under
 * level_data and the board under sudoku_data in the file sudoku, and it is offered only when both
 * can be read and belong together.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Gameplay.Models;

public class LevelModelTests
{
    [Fact]
    public void AfterStartUp_TheLevelIsPausedAndNormalWithNoSavedGame()
    {
        using var h = new GameHarness();
        Assert.Equal((true, LevelType.Normal, null, null), (h.Level.Paused, h.Level.LevelType, h.Level.MainGameLevelData, h.Level.MainGameData));
    }

    [Fact]
    public void Reset_StartsTheLevelOnTheGridAndKeepsItsIdentity()
    {
        using var h = new GameHarness();
        var level = h.Level;
        level.CurrentLevelId = 9;
        level.GroupID = 4;
        level.Hearts = 1;
        level.Timer = 50;
        var grid = new Grid(9);
        // Thirty ones break the sudoku rules, but only the 51 blanks count here: they must become
        // EmptyCellCount.
        grid.ParseCells(new string('1', 30) + new string('0', 51));
        level.Reset(grid);
        // Hearts go back from 1 to 3 and the timer from 50 to 0, with one zero score per cell.
        // Level id and group survive, so they may be set before Reset.
        Assert.Equal((51, 3, 0f, 81, 0), (level.EmptyCellCount, level.Hearts, level.Timer, level.CellScores.Count, level.GetTotalCellScore()));
        Assert.Equal((9, 4), (level.CurrentLevelId, level.GroupID));
    }

    [Theory]
    [InlineData(81, 81)]
    [InlineData(80, 81)]
    [InlineData(-1, 81)]
    public void LoadLevelData_FitsTheScoreListToTheCellTextAndSharesIt(int scores, int expected)
    {
        using var h = new GameHarness();
        // Minus one stands for a record with no score list, 80 for a list one short of the 81
        // cells. Only the full list carries a score already, 21 at cell 3.
        var record = new LevelData { cells = new string('0', 81), cellScores = scores < 0 ? null : [.. new int[scores]] };
        if (scores == 81) record.cellScores![3] = 21;
        h.Level.LoadLevelData(record);

        Assert.Equal(expected, h.Level.CellScores.Count);
        // The write goes through the model but must show up in the record, since both hold the
        // same list; a copy would leave the record's scores behind. The total is 21 + 19 = 40 for
        // the full list and 19 for the others.
        h.Level.SetCellScore(5, 19);
        Assert.Equal(19, record.cellScores![5]);
        Assert.Equal(scores == 81 ? 40 : 19, h.Level.GetTotalCellScore());
    }

    /// <summary>
    /// The second score for cell 5 (45) is ignored because 21 is already there. Indexes -1 and 81
    /// lie just outside the board; they must neither throw nor spill into the edge cells 0 and 80,
    /// which are probed for that.
    /// </summary>
    [Theory]
    [InlineData(5, 21, 5, 45, 21)]
    [InlineData(-1, 10, 0, 0, 0)]
    [InlineData(81, 10, 80, 0, 0)]
    public void SetCellScore_KeepsTheFirstScoreAndIgnoresOutsideIndexes(int first, int firstScore, int probe, int secondScore, int expected)
    {
        using var h = new GameHarness();
        h.Level.Reset(new Grid(9));
        h.Level.SetCellScore(first, firstScore);
        h.Level.SetCellScore(probe, secondScore);
        Assert.Equal(expected, h.Level.CellScores[probe]);
    }

    /// <summary>
    /// Six times drop the first one: 20 to 60 add up to 200, divided by 5 is 40. Three times are
    /// divided by three, giving 200, and an empty history gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200, 300 }, 200f)]
    [InlineData(new[] { 10, 20, 30, 40, 50, 60 }, 40f)]
    [InlineData(new[] { 300, 200, 100, 100, 100, 100 }, 120f)]
    [InlineData(new int[0], 0f)]
    public void AverageTime_IsTheMeanOfTheLastFive(int[] times, float average)
    {
        var data = new DifficultyLevelData();
        foreach (var t in times) data.AddNewRoundTime(t);
        Assert.Equal(average, data.GetAverageTime());
    }

    [Fact]
    public void RoundHistory_KeepsTwentyTimesRaisesTheMaxGroupAndIgnoresTheTutorial()
    {
        using var h = new GameHarness();
        // The twenty-first time pushes out the oldest, so the list starts at 2. Recording group 3
        // and then 2 leaves the maximum at 3 while the current group follows down to 2.
        for (var i = 1; i <= 21; i++) h.Level.RecordRoundTime(SudokuDifficulty.Easy, i);
        h.Level.RecordDifficultyMaxGroupId(SudokuDifficulty.Easy, 3);
        h.Level.RecordDifficultyMaxGroupId(SudokuDifficulty.Easy, 2);
        var easy = h.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!;
        Assert.Equal((20, 2, 3, 2), (easy.latestRoundTimes.Count, easy.latestRoundTimes[0], easy.maxGroupId, easy.currentGroupId));

        // In the tutorial a round leaves no trace: not even an empty record is created for the
        // difficulty.
        h.Level.IsGuide = true;
        h.Level.RecordRoundTime(SudokuDifficulty.Hard, 100);
        Assert.Null(h.Level.GetDifficultyLevelData(SudokuDifficulty.Hard));
    }

    [Fact]
    public void SavedRecords_UseTheirFieldNamesAndComeBackAtTheNextStart()
    {
        var store = new MemorySaveStore();
        using (var h = new GameHarness(store: store))
        {
            h.StartLevel(TestData.Level("Easy", 3, 1), SudokuDifficulty.Easy, 3, 1);
            h.Rules.FillCellNotes(h.FirstEmpty(), 4);
            h.Level.RecordRoundTime(SudokuDifficulty.Easy, 321);
            h.Levels.Save();
        }
        // The field names are part of the save format, including the spelling currentGird;
        // renaming one would make existing saves lose that value. The board sits in its own file,
        // level and history in the default one.
        Assert.Contains("\"currentGird\":", store.GetFileText("sudoku"));
        Assert.Contains("\"emptyCellCount\":", store.GetFileText(null));
        Assert.Contains("\"latestRoundTimes\":[321]", store.GetFileText(null));

        using var again = new GameHarness(store: store);
        Assert.Equal((3, 1, TestData.Level("Easy", 3, 1)), (again.Level.MainGameLevelData!.diffLevel, again.Level.MainGameLevelData.levelId, again.Level.MainGameLevelData.cells));
        // Setting one note counts as a move, so the restored board brings one history entry with
        // it.
        Assert.Single(again.Level.MainGameData!.historyGrids);
        Assert.Equal(321f, again.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.GetAverageTime());
    }

    [Theory]
    [InlineData("board of another size")]
    [InlineData("board of another puzzle")]
    [InlineData("history entry cut short")]
    [InlineData("puzzle with a bad character")]
    [InlineData("puzzle without givens")]
    public void ASavedGameThatCannotBeResumed_IsKeptAsideAndNotOffered(string damage)
    {
        var store = new MemorySaveStore();
        using (var h = new GameHarness(store: store))
        {
            h.StartLevel(Boards.Tutorial);
            h.Rules.FillNumber(0, 6);
            // Saved normally first, then the live records are spoiled and written straight to the
            // store, so each case differs from a good save in one detail only.
            h.Levels.Save();
            var board = h.Level.MainGameData!;
            var level = h.Level.MainGameLevelData!;
            // The cases break different rules: a 6x6 board under a 9x9 puzzle, a board whose
            // givens are not the puzzle's, a history entry with two candidates, a puzzle of the
            // right length with an x in it, and a puzzle with no givens at all.
            if (damage == "board of another size") board.currentGird.cells = TestData.Level("Grid6x6", 0, 1);
            else if (damage == "board of another puzzle") board.currentGird.cells = TestData.Level("Easy", 0, 2);
            else if (damage.StartsWith("history")) board.historyGrids[0].candidates = [1, 2];
            else if (damage == "puzzle with a bad character") level.cells = "x" + level.cells![1..];
            else level.cells = new string('0', 81);
            store.Write("sudoku_data", "sudoku", board);
            store.Write("level_data", null, level);
        }

        // Only the first launch has something to set aside. The later ones show that a refused
        // game does not come back and that no further copies pile up.
        for (int launch = 0; launch < 3; launch++)
        {
            using var again = new GameHarness(store: store);

            Assert.Null(again.Level.MainGameLevelData);
            Assert.Null(again.Level.MainGameData);
        }
        // Both records are set aside even though only one was spoiled, because neither half can be
        // resumed without the other.
        Assert.True(store.KeyExists("level_data_damaged"));
        Assert.True(store.KeyExists("sudoku_data_damaged", "sudoku"));
        Assert.False(store.KeyExists("level_data_damaged2"));
        Assert.False(store.KeyExists("sudoku_data_damaged2", "sudoku"));
    }

    [Fact]
    public void AnUnreadableSavedGame_IsKeptAsideOnce_OverRepeatedLaunches()
    {
        var store = new MemorySaveStore();
        // The file itself is well formed, but the entry is a plain string where a level record
        // belongs, so reading this one record fails and not the whole store.
        store.SetFileText(null, "{\"format\":1,\"entries\":{\"level_data\":\"not a record\"}}");

        for (int launch = 0; launch < 5; launch++)
        {
            using var h = new GameHarness(store: store);

            Assert.Null(h.Level.MainGameLevelData);
        }

        Assert.Equal("not a record", store.Read<string>("level_data_damaged"));
        Assert.False(store.KeyExists("level_data_damaged2"));
    }

    /// <summary>A save writes the level record, then the board (the round history, unchanged, is not written again).</summary>
    [Theory]
    [InlineData(1, "level_data_damaged", null)]
    [InlineData(2, "sudoku_data_damaged", "sudoku")]
    public void AFailedWriteOfOneHalf_KeepsTheOlderHalfAsideAtTheNextLaunch_AndTheNextSaveIsWhole(int failingWrite, string olderHalf, string? olderFile)
    {
        var store = new MemorySaveStore();
        using (var h = new GameHarness(store: store))
        {
            PlayAMove(h, TestData.Level("Easy", 0, 1));
            h.Levels.Save();
            PlayAMove(h, TestData.Level("Easy", 0, 2));
            // Armed after the second game's move and right before its save, so the count starts
            // with the level record. Failing write 1 leaves the first game's level beside the
            // second game's board; failing write 2 leaves the reverse.
            store.FailNthWrite(failingWrite);
            h.Levels.Save();
        }

        using (var again = new GameHarness(store: store))
        {
            // The two halves are each readable but come from different games, so nothing may be
            // continued: the older one is set aside and the mismatch is logged as an error.
            Assert.False(LobbyRules.CanContinue(again.Level.MainGameData, again.Level.MainGameLevelData));
            Assert.True(store.KeyExists(olderHalf, olderFile));
            Assert.True(again.Log.Contains(LogLevel.Error, "different games"));
            PlayAMove(again, TestData.Level("Easy", 1, 1));
            again.Levels.Save();
        }

        using var third = new GameHarness(store: store);
        Assert.True(LobbyRules.CanContinue(third.Level.MainGameData, third.Level.MainGameLevelData));
        Assert.Equal(TestData.Level("Easy", 1, 1), third.Level.MainGameLevelData!.cells);
        // Continuing proves more than the offer does: the board put into play must have the new
        // puzzle as its givens.
        third.Game.SendCommand(new ContinueGameCommand());
        Assert.Equal(TestData.Level("Easy", 1, 1), third.Board.CurrentGrid!.BaseGridToString());
    }

    [Fact]
    public void ASavedGameWithoutGameNumbers_IsStillOffered_WhenItsBoardHoldsItsGivens()
    {
        var store = new MemorySaveStore();
        using (var h = new GameHarness(store: store))
        {
            PlayAMove(h, TestData.Level("Easy", 0, 1));
            h.Levels.Save();
        }
        foreach (var (key, file) in new[] { ("level_data", (string?)null), ("sudoku_data", "sudoku") })
        {
            var record = store.Read<System.Text.Json.Nodes.JsonObject>(key, file)!;
            // Remove returns false for a missing key, so the assertion also makes sure the record
            // really had a gameId before the test relies on its absence.
            Assert.True(record.Remove("gameId"));
            store.Write(key, file, record);
        }

        using var again = new GameHarness(store: store);

        Assert.True(LobbyRules.CanContinue(again.Level.MainGameData, again.Level.MainGameLevelData));
        Assert.Single(again.Level.MainGameData!.historyGrids);
    }

    /// <summary>
    /// Starts a level and fills its first empty cell with the right answer, which leaves a game in
    /// progress with one history entry and no mistake.
    /// </summary>
    private static void PlayAMove(GameHarness h, string cells)
    {
        h.StartLevel(cells);
        int cell = h.FirstEmpty();
        h.Rules.FillNumber(cell, h.Board.GetAnswerAt(cell));
    }
}
