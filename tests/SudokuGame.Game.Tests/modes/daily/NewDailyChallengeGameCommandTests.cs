/*
 * Runs the command that starts a day's challenge and compares the ordered list of events and log
 * entries with the state left in the level, player, board and daily models. A date without a
 * record draws a difficulty from weight tables, which Boot cuts down to one row each so that the
 * draw is certain. A date with a record is either resumed from its saved board or started again
 * from its stored givens. The tests reach those cases by playing and saving, or by placing a
 * record in the model directly.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Modes.Daily;

public sealed class NewDailyChallengeGameCommandTests
{
    private static readonly DateTime Date = new(2026, 2, 14);

    /// <summary>Player type 1 plays Easy level 3 and rounds up to 30 completions Medium level 7; no other row exists.</summary>
    private static GameHarness Boot()
    {
        var h = new GameHarness();
        var daily = h.Game.GetModel<DailyChallengeModel>();
        daily.DifficultyWeights.Clear();
        daily.DifficultyWeightsRound.Clear();
        // A lone entry makes the weighted choice certain: the player-type table can only give Easy
        // 3, and the round table below only Medium 7.
        daily.DifficultyWeights[1] = new() { [new DRDifficultyDailyChallenge { difficulty = "Easy", diffLevel = 3, weight = 1, playerType = 1 }] = 1 };
        daily.DifficultyWeightsRound[30] = new() { [new DRDifficultyDailyChallengeRound { difficulty = "Medium", diffLevel = 7, weight = 1, round = 30 }] = 1 };
        return h;
    }

    private static DailyChallengeModel Daily(GameHarness h) => h.Game.GetModel<DailyChallengeModel>();

    /// <summary>
    /// Type 3 has no row in Boot, yet it gets Easy 3, so a type without weights falls back on type
    /// 1. From 20 completions the type no longer counts: 20 goes up to the row for 30, and 45,
    /// beyond the last row, uses it too.
    /// </summary>
    [Theory]
    [InlineData(19, 3, SudokuDifficulty.Easy, 3)]
    [InlineData(19, 1, SudokuDifficulty.Easy, 3)]
    [InlineData(20, 1, SudokuDifficulty.Medium, 7)]
    [InlineData(45, 1, SudokuDifficulty.Medium, 7)]
    public void Execute_TheDatesFirstStart_ChoosesByPlayerTypeBelowTwentyCompletions_ElseByRound(int completed, int playerType,
        SudokuDifficulty difficulty, int diffLevel)
    {
        // Three earlier plays keep the first-play log entries out of the expected list.
        using var h = Boot();
        (h.Player.TotalCompleteLevel, h.Player.PlayerType, h.Player.PlayCount) = (completed, playerType, 3);

        var entries = Timeline.Of(h, new NewDailyChallengeGameCommand(Date));

        Assert.Equal(["GameStart(True)", "log play_daily", "log round_daily"], entries);
        Assert.Equal((difficulty, diffLevel, LevelType.DailyChallenge), (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.LevelType));
        var record = Daily(h).GetDailyData(Date)!;
        // A fresh start stores the givens but no played board: the current cells are empty, the
        // history has no steps and there is no level data until a save.
        Assert.Equal((h.Level.CellValues, "", 0, null), (record.baseGrid, record.currentGrid?.cells, record.histories?.Count, record.levelData));
        Assert.Equal(Date, Daily(h).CurrentDate);
        Assert.Equal((4, 1), (h.Player.PlayCount, h.Player.PlayCountToday));
    }

    [Fact]
    public void Execute_ThePlayersFirstLevelEver_LogsTheFirstDailyBeforeTheFirstLevel()
    {
        using var h = Boot();

        var entries = Timeline.Of(h, new NewDailyChallengeGameCommand(Date));

        Assert.Equal(["GameStart(True)", "log play_daily", "log round_daily", "log first_play_daily", "log first_play_level"], entries);
    }

    [Fact]
    public void Execute_ADayLeftUnfinished_IsResumedAndCountsNothing_AndADayLost_StartsAgainFromItsGivens()
    {
        using var h = Boot();
        h.Player.PlayCount = 3;
        h.Game.SendCommand(new NewDailyChallengeGameCommand(Date));
        var cells = h.Level.CellValues!;
        int empty = h.FirstEmpty();
        // The remainder plus one is a digit from 1 to 9 that differs from the answer (4 gives 5, 9
        // gives 1), so this move is a mistake and costs one of the three hearts.
        h.Rules.FillNumber(empty, h.Board.GetAnswerAt(empty) % 9 + 1);
        h.Game.SendCommand(new SaveDataCommand());
        // Puts another level in the models after the save, so the board seen below can only have
        // come from the day's record.
        h.StartLevel(Boards.SolvedBut(0));

        Assert.Equal(["GameStart(False)", "log play_daily"], Timeline.Of(h, new NewDailyChallengeGameCommand(Date)));
        Assert.Equal((cells, 2, 1, LevelType.DailyChallenge), (h.Level.CellValues, h.Level.Hearts, h.Board.History.Count, h.Level.LevelType));
        Assert.NotEqual(0, h.Board.CurrentGrid!.GetCellValue(empty));
        // From 3, the first daily start and the other level each add one; resuming adds none.
        Assert.Equal(5, h.Player.PlayCount);

        // Saving with no hearts left makes the day a lost one, so the next start goes back to the
        // givens instead of resuming.
        h.Level.Hearts = 0;
        h.Game.SendCommand(new SaveDataCommand());
        Assert.Equal(["log restart_daily", "GameStart(True)", "log play_daily", "log round_daily", "log time24h_round2"],
            Timeline.Of(h, new NewDailyChallengeGameCommand(Date)));
        // The wrong digit, the mistake and the history step are all gone, and the hearts are full
        // again.
        Assert.Equal((cells, 3, 0, 0), (h.Board.CurrentGrid!.CellsToString(), h.Level.Hearts, h.Level.Mistakes, h.Board.History.Count));
        Assert.Equal(6, h.Player.PlayCount);
    }

    [Fact]
    public void Execute_ARecordSavedOnlyWithItsGivens_StartsThoseGivensAsANewGame()
    {
        using var h = Boot();
        var cells = TestData.Level("Easy", 3, 1);
        // With givens but no level data there is nothing to resume. The existing record still
        // makes this a restart, and its givens are used instead of a weighted draw.
        Daily(h).AddDailyData(new DailyData { date = Date, baseGrid = cells });

        var entries = Timeline.Of(h, new NewDailyChallengeGameCommand(Date));

        // Only the first four entries are compared, because this player has no earlier plays and
        // first-play entries may follow.
        Assert.Equal(["log restart_daily", "GameStart(True)", "log play_daily", "log round_daily"], entries.Take(4));
        Assert.Equal((cells, 3, LevelType.DailyChallenge), (h.Board.CurrentGrid!.CellsToString(), h.Level.Hearts, h.Level.LevelType));
        Assert.Equal(cells.Count(c => c == '0'), h.Level.EmptyCellCount);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("board of another size", 36)]
    [InlineData("history of another size", 81)]
    public void Execute_ADayWhoseSavedBoardDoesNotFitItsGivens_StartsAgainFromThem(string damage, int boardCells)
    {
        using var h = Boot();
        var cells = TestData.Level("Easy", 3, 1);
        // For 81 cells the board itself fits and only the history step, with four cells, is wrong;
        // the other two cases have a board of 0 or 36 cells.
        var board = new GridData { cells = boardCells == 81 ? cells : new string('0', boardCells), candidates = new int[boardCells] };
        var history = damage == "history of another size" ? [new GridData { cells = "0000", candidates = new int[4] }] : new List<GridData>();
        // Two saved hearts tell the outcomes apart: a resumed day would show 2, a restarted one
        // shows 3.
        Daily(h).AddDailyData(new DailyData
        {
            date = Date, baseGrid = cells, currentGrid = board, histories = history, levelData = new LevelData { cells = cells, hearts = 2 },
        });

        var entries = Timeline.Of(h, new NewDailyChallengeGameCommand(Date));

        Assert.Equal(["log restart_daily", "GameStart(True)"], entries.Take(2));
        Assert.Equal((cells, 3, 0), (h.Board.CurrentGrid!.CellsToString(), h.Level.Hearts, h.Board.History.Count));
    }

    [Fact]
    public void Execute_WithoutWeightsForThePlayer_StartsNothing()
    {
        using var h = new GameHarness();
        // The round rows stay, but a player with no completions is below twenty and chooses by
        // player type, so they do not help.
        Daily(h).DifficultyWeights.Clear();

        Assert.Empty(Timeline.Of(h, new NewDailyChallengeGameCommand(Date)));
        Assert.Null(Daily(h).GetDailyData(Date));
        Assert.Equal(0, h.Player.PlayCount);
    }
}
