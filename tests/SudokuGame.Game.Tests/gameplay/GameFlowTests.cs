/*
 * Plays games through the rules system, writes them with SaveAll and checks what a second
 * GameHarness reads back from the same directory. The two harnesses share nothing but _folder, so
 * expected values are copied to locals before the first is disposed. NewGame and Continue repeat
 * by hand the steps that start play, and both unpause after the board is loaded.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>Whole games on a real save folder: played, saved, and found again after the game starts anew on the same folder.</summary>
public sealed class GameFlowTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so the GUID gives each its own
    /// folder and no test reads another's saves.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sudoku-flow-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private GameHarness Boot() => new(store: new FileSaveStore(_folder));

    /// <summary>What starting a new classic game does: the level choice, the board, the level state, the play counts, then play.</summary>
    private static void NewGame(GameHarness h, SudokuDifficulty difficulty)
    {
        // LoadGrid also records the chosen level in the level model, and Reset needs the grid that
        // LoadLevel builds, so these three keep their order.
        var cells = h.Levels.LoadGrid(difficulty)!;
        h.Board.LoadLevel(cells);
        h.Level.Reset(h.Board.CurrentGrid!);
        h.Level.LevelType = LevelType.Normal;
        h.Player.PlayCountToday++;
        h.Player.PlayCount++;
        h.Player.AddPlayCountOfDifficulty(difficulty);
        h.Level.Paused = false;
        h.Rules.SelectCell(0);
    }

    /// <summary>What continuing the saved main game does.</summary>
    private static void Continue(GameHarness h)
    {
        h.Level.LoadLevelData(h.Level.MainGameLevelData!);
        h.Level.LevelType = LevelType.Normal;
        h.Board.LoadLevel(h.Level.MainGameLevelData!.cells!);
        h.Board.LoadHistories(h.Level.MainGameData!.currentGird, h.Level.MainGameData.historyGrids);
        h.Level.Paused = false;
    }

    [Fact]
    public void AnEasyGameWonAndSaved_IsFoundWonWithItsStatisticsAndScoreAfterARestart()
    {
        int points, wrongCell;
        string cells;
        using (var h = Boot())
        {
            NewGame(h, SudokuDifficulty.Easy);
            cells = h.Level.CellValues!;
            Assert.Equal(1, h.Level.GroupID);
            wrongCell = h.FirstEmpty();
            // The answer % 9 + 1 is a digit from 1 to 9 that differs from the answer: 5 becomes 6,
            // 9 becomes 1. It costs the one heart and the one mistake checked below.
            h.Rules.FillNumber(wrongCell, h.Board.GetAnswerAt(wrongCell) % 9 + 1);
            var grid = h.Board.CurrentGrid!;
            for (var i = 0; i < grid.CellCount; i++)
            {
                h.Update.OnUpdate(2f);
                // Comparing with the answer, not with zero, also replaces the wrong number at
                // wrongCell.
                if (grid.GetCellValue(i) != h.Board.GetAnswerAt(i)) h.Rules.FillNumber(i, h.Board.GetAnswerAt(i));
            }
            Assert.True(h.Level.IsWin);
            points = h.ScoreRules.CurrentAddedScore;
            Assert.True(points > 0);
            h.SaveAll();
        }
        Assert.True(File.Exists(Path.Combine(_folder, "sudoku.json")));

        using var again = Boot();
        var saved = again.Level.MainGameLevelData!;
        Assert.Equal((true, cells, 2, 1), (saved.isWin, saved.cells, saved.hearts, saved.mistakes));
        var easy = again.Player.GetStatisticsData(SudokuDifficulty.Easy);
        Assert.Equal((1, 1, (int)saved.timer, (int)saved.timer), (easy.gamesPlayed, easy.gamesWon, easy.bestTime, easy.averageTime));
        Assert.Equal((1, 1), (again.Player.TotalCompleteLevel, again.Player.TodayCompleteCount));
        Assert.Equal(points, again.Score.TotalScore);
        Assert.Equal([(int)saved.timer], again.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.latestRoundTimes);
        // The level's own points depend on its difficulty level, and a drawn level other than 7, 6
        // or 3 would throw here. For level 6 the total is 15 + 5 + the sum of the cell scores.
        var easyPoints = new Dictionary<int, int> { [7] = 10, [6] = 15, [3] = 20 };
        Assert.Equal(easyPoints[saved.diffLevel] + 5 + saved.cellScores!.Sum(), points);
    }

    [Fact]
    public void AGameSavedMidway_ComesBackWithItsBoardNotesAndUndoHistory()
    {
        string board;
        int[] notes;
        List<string> history;
        using (var h = Boot())
        {
            NewGame(h, SudokuDifficulty.Easy);
            int first = h.FirstEmpty();
            h.Rules.FillNumber(first, h.Board.GetAnswerAt(first));
            int second = h.FirstEmpty();
            // The wrong number stays in its cell, so the next FirstEmpty moves on to a later one.
            h.Rules.FillNumber(second, h.Board.GetAnswerAt(second) % 9 + 1);
            h.Rules.FillCellNotes(h.FirstEmpty(), 3);
            h.Rules.AutoNotes();
            h.Rules.FillCellNotes(h.FirstEmpty(), 7);
            h.Update.OnUpdate(42.5f);
            board = h.Board.CurrentGrid!.CellsToString();
            notes = h.Board.CurrentGrid.CandidatesToInts();
            // Cells and notes are joined into one text because a note step leaves the cells
            // unchanged and would not show in them.
            history = h.Board.History.ConvertAll(g => g.CellsToString() + string.Join(",", g.CandidatesToInts()));
            h.SaveAll();
        }

        using var again = Boot();
        Continue(again);
        var grid = again.Board.CurrentGrid!;
        Assert.Equal(board, grid.CellsToString());
        Assert.Equal(notes, grid.CandidatesToInts());
        Assert.Equal(history, again.Board.History.ConvertAll(g => g.CellsToString() + string.Join(",", g.CandidatesToInts())));
        Assert.Equal((2, 1, 42.5f), (again.Level.Hearts, again.Level.Mistakes, again.Level.Timer));
        Assert.True(again.Level.CellScores.Sum() > 0);

        Assert.True(again.Rules.Undo());
        // The last history entry is the state before the latest step. The grid was taken before
        // Undo, so this also needs Undo to restore into the same object.
        Assert.Equal(history[^1], grid.CellsToString() + string.Join(",", grid.CandidatesToInts()));
        int empty = again.FirstEmpty();
        Assert.Equal(1, again.Rules.FillNumber(empty, again.Board.GetAnswerAt(empty)));
    }
}
