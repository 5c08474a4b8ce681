/*
 * Checks what a fill, a clock tick and a save do to the level, the player and the mode models.
 * StartLevel puts up a board, FillNumber or OnUpdate drives it, and an EventRecorder registered
 * after that start catches the events that follow. Many tests use the solved tutorial with cell
 * 40, the middle of the board, emptied; a second empty cell then keeps its fill from winning the
 * game.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Gameplay;

public class LevelRulesTests
{
    /// <summary>
    /// The first row leaves nothing else empty and gets 45. 36 lies in the row of cell 40, 4 in its
    /// column and 30 in its box, and one empty cell in each brings the score to 19. 0 and 80 share
    /// no unit with cell 40, so the last two rows both give 29.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 45)]
    [InlineData(new[] { 36 }, 35)]
    [InlineData(new[] { 36, 4, 30 }, 19)]
    [InlineData(new[] { 36, 37, 38, 4, 13, 22, 30, 32 }, 21)]
    [InlineData(new[] { 36, 37, 38, 42, 43, 44, 4, 13, 22, 58, 30, 32 }, 29)]
    [InlineData(new[] { 36, 37, 38, 42, 43, 44, 4, 13, 22, 58, 30, 32, 0, 80 }, 29)]
    public void ACorrectNumber_ScoresByTheEmptyCellsLeftInItsUnits(int[] otherEmpty, int score)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut([40, .. otherEmpty]));
        h.Rules.FillNumber(40, 5);
        Assert.Equal(score, h.Level.CellScores[40]);
    }

    [Fact]
    public void ACellScoresOnce_EvenWhenUndoneAndFilledAgain()
    {
        using var h = new GameHarness();
        // Cell 36 stays empty throughout, which makes the first fill worth 35 and keeps the game
        // from being won. Filling 40 again after Undo must not add a second 35.
        h.StartLevel(Boards.SolvedBut(40, 36, 0));
        h.Rules.FillNumber(40, 5);
        h.Rules.Undo();
        h.Rules.FillNumber(0, 6);
        h.Rules.FillNumber(40, 5);
        Assert.Equal(35, h.Level.CellScores[40]);
    }

    [Fact]
    public void ModeLevels_EarnNoCellScores()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(40, 0), levelType: LevelType.DailyChallenge);
        h.Rules.FillNumber(40, 5);
        Assert.Equal(0, h.Level.GetTotalCellScore());
    }

    [Fact]
    public void CompletingARowColumnAndBox_SendsAWaveFromTheFilledCell()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(40, 0));
        var recorder = new EventRecorder(h.Game).Listen<RegionCompleteEvent>().Listen<GameWinEvent>();
        h.Rules.FillNumber(40, 5);

        var waves = recorder.Of<RegionCompleteEvent>();
        // Nine events each for the row, the column and the box, in that order, so cell 40 itself
        // comes up three times.
        Assert.Equal(27, waves.Count);
        Assert.Equal(Enumerable.Range(36, 9), waves.Take(9).Select(e => e.Index));
        Assert.Equal(Enumerable.Range(0, 9).Select(r => r * 9 + 4), waves.Skip(9).Take(9).Select(e => e.Index));
        Assert.Equal([30, 31, 32, 39, 40, 41, 48, 49, 50], waves.Skip(18).Select(e => e.Index));
        // The row wave spreads from the filled cell: four cells away is a delay of 0.26, or 0.065
        // a cell.
        Assert.Equal([0.26f, 0f, 0.26f], new[] { waves[0], waves[4], waves[8] }.Select(e => MathF.Round(e.Delay, 3)));
        // The box runs in reading order from its first cell instead: cell 40 is fifth, 4 x 0.065 =
        // 0.26, and cell 50 is ninth, 8 x 0.065 = 0.52.
        Assert.Equal([0f, 0.26f, 0.52f], new[] { waves[18], waves[22], waves[26] }.Select(e => MathF.Round(e.Delay, 3)));
    }

    [Fact]
    public void TheWinningFill_RecordsEverythingThenLetsTheModeRecordThenAnnouncesTheWin()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(40, 36), SudokuDifficulty.Easy, 3, 2, LevelType.Battle);
        // Times are cut to whole seconds before they are compared: 95.7 counts as 95 and beats the
        // stored 96.
        h.Level.Timer = 95.7f;
        h.Player.SetBestTimeOfDifficulty(SudokuDifficulty.Easy, 96);
        var recorder = new EventRecorder(h.Game).Listen<BattleGameOverEvent>().Listen<GameWinEvent>().Listen<RegionCompleteEvent>();
        int analyticsAtWin = -1;
        // Counting the analytics inside the win handler lets the test show below that nothing more
        // is logged once the win is announced.
        h.Game.RegisterEvent<GameWinEvent>(_ => analyticsAtWin = h.EventNames.Count);
        h.Rules.FillNumber(36, 9);
        Assert.False(h.Level.IsWin);

        h.Rules.FillNumber(40, 5);

        Assert.Equal(["BattleGameOverEvent", "GameWinEvent"], recorder.Names.Skip(recorder.Names.Count - 2));
        Assert.Equal((true, true, true), (h.Level.Paused, h.Level.IsWin, h.Level.IsNewRecorder));
        var easy = h.Player.GetStatisticsData(SudokuDifficulty.Easy);
        Assert.Equal((1, 95, 95), (easy.gamesWon, easy.bestTime, easy.averageTime));
        // A battle win adds to the total but not to today's count, which a classic win does raise.
        Assert.Equal((1, 0), (h.Player.TotalCompleteLevel, h.Player.TodayCompleteCount));
        Assert.Equal([95], h.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.latestRoundTimes);
        Assert.Equal([(LeaderboardConst.EasyTimeLeaderboardID, 95)], h.Leaderboards.Reports);
        Assert.Equal(1, h.Game.GetModel<IBattleModel>().Wins);
        Assert.Equal(h.EventNames.Count, analyticsAtWin);
        Assert.Contains("complete_level", h.EventNames);
    }

    [Theory]
    [InlineData(SudokuDifficulty.Easy, 300, 200f, false, 0)]
    [InlineData(SudokuDifficulty.Expert, 0, 500f, true, 1)]
    [InlineData(SudokuDifficulty.Extreme, 0, 500f, true, 0)]
    public void ABestTime_IsReportedOnlyWhenBeatenAndOnlyForTheFourBoards(SudokuDifficulty difficulty, int best, float timer, bool record, int reports)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(40), difficulty);
        h.Player.SetBestTimeOfDifficulty(difficulty, best);
        // A stored best of 0 means no time yet, so 500 is a record. With a best of 300 the timer
        // becomes 200 + 300 = 500, which is too slow.
        h.Level.Timer = timer + (best == 0 ? 0 : best);
        h.Rules.FillNumber(40, 5);
        // A win may also report to the score leaderboard, so that one is left out of the count.
        Assert.Equal((record, reports), (h.Level.IsNewRecorder, h.Leaderboards.Reports.Count(r => r.LeaderboardId != LeaderboardConst.ScoreLeaderboardID)));
        Assert.Equal(1, h.Player.TodayCompleteCount);
    }

    [Fact]
    public void ADailyWin_CompletesItsDayOnceAndCountsEveryWin()
    {
        using var h = new GameHarness();
        var daily = h.Game.GetModel<DailyChallengeModel>();
        var day = new DailyData { date = daily.CurrentDate, baseGrid = Boards.SolvedBut(40) };
        daily.AddDailyData(day);
        for (var round = 0; round < 2; round++)
        {
            h.StartLevel(Boards.SolvedBut(40), levelType: LevelType.DailyChallenge);
            h.Rules.FillNumber(40, 5);
        }
        Assert.Equal((true, 2), (day.isCompleted, day.completedCount));
        Assert.Equal(1, daily.GetMonthCompleteCount(new DateTime(2026, 3, 1)));
    }

    [Fact]
    public void WrongNumbers_CostHeartsDownToAFail()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial, SudokuDifficulty.Easy);
        h.Level.GroupID = 3;
        var recorder = new EventRecorder(h.Game).Listen<RefreshHeartsEvent>().Listen<GameFailEvent>();
        // Cell 0 wants 6, so this and the next two fills are wrong and use up the three hearts; a
        // wrong number may be overwritten.
        h.Rules.FillNumber(0, 9);
        h.Rules.FillNumber(0, 1);
        Assert.Equal(["RefreshHeartsEvent", "RefreshHeartsEvent"], recorder.Names);
        Assert.False(h.Level.Paused);

        h.Rules.FillNumber(0, 2);

        Assert.Equal(["RefreshHeartsEvent", "RefreshHeartsEvent", "RefreshHeartsEvent", "GameFailEvent"], recorder.Names);
        Assert.Equal((0, 3, true), (h.Level.Hearts, h.Level.Mistakes, h.Level.Paused));
        // The second mistake logs nothing: the two names belong to the first mistake and to the
        // third, which ends the game.
        Assert.Equal(["mistake_1time", "mistake_limit3"], h.EventNames);
        Assert.Single(h.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.latestRoundTimes);
    }

    /// <summary>
    /// With the limit off no event is sent; in the tutorial the hearts are refreshed once although
    /// none is lost.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 0, 0)]
    [InlineData(true, true, 3, 0, 1)]
    public void WithoutTheLimitOrInTheTutorial_AWrongNumberCostsNothing(bool limitOn, bool tutorial, int hearts, int mistakes, int refreshes)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Player.MistakesLimitOn = limitOn;
        h.Level.IsGuide = tutorial;
        var recorder = new EventRecorder(h.Game).Listen<RefreshHeartsEvent>();
        h.Rules.FillNumber(0, 9);
        Assert.Equal((hearts, mistakes, refreshes), (h.Level.Hearts, h.Level.Mistakes, recorder.Events.Count));
    }

    [Fact]
    public void TheClock_RunsOnlyWhileUnpaused()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Update.OnUpdate(1.5f);
        h.Level.Paused = true;
        h.Update.OnUpdate(10f);
        Assert.Equal((1.5f, 1.5), (h.Level.Timer, h.Player.PlayTime.TotalSeconds));
    }

    [Fact]
    public void ATimeRace_FailsOnTheFirstUnpausedFrameAtItsGoalByTheWallClock()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial, levelType: LevelType.TimeRace);
        var race = h.Level.TimeRaceData = new TimeRaceData { Goal = 160, StartTime = h.Environment.Now };
        var recorder = new EventRecorder(h.Game).Listen<GameFailEvent>();
        // The race goes by the fake clock, not by the frame times of 0.016: 159.5 s is half a
        // second short of the goal.
        h.Clock.Advance(TimeSpan.FromSeconds(159.5));
        h.Update.OnUpdate(0.016f);
        Assert.Empty(recorder.Events);

        // After this advance 189.5 s have gone, past the goal, but a paused frame does not end the
        // race.
        h.Level.Paused = true;
        h.Clock.Advance(TimeSpan.FromSeconds(30));
        h.Update.OnUpdate(0.016f);
        Assert.Empty(recorder.Events);

        h.Level.Paused = false;
        h.Update.OnUpdate(0.016f);
        h.Update.OnUpdate(0.016f);
        Assert.Single(recorder.Events);
        Assert.Equal((true, 1), (race.GameOver, race.FailReason));
        Assert.Equal(["fail_time"], h.EventNames);
    }

    [Theory]
    [InlineData("hearts", 2, true)]
    [InlineData("win", 0, true)]
    public void ATimeRace_EndsByHeartsWithReasonTwoAndByAWinWithoutAReason(string end, int reason, bool over)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(40, 0), levelType: LevelType.TimeRace);
        var race = h.Level.TimeRaceData = new TimeRaceData { Goal = 160, StartTime = h.Environment.Now };
        // Cell 0 wants 6, so 1, 2 and 3 take the three hearts. That end has reason 2 and a run-out
        // clock has reason 1, yet both log fail_time.
        if (end == "hearts")
            foreach (var n in new[] { 1, 2, 3 }) h.Rules.FillNumber(0, n);
        else
        {
            h.Rules.FillNumber(0, 6);
            h.Rules.FillNumber(40, 5);
        }
        Assert.Equal((over, reason), (race.GameOver, race.FailReason));
        Assert.Contains(end == "win" ? "pass_time" : "fail_time", h.EventNames);
    }

    /// <summary>
    /// 719 s plus a 2 s frame is 721 s, twelve full minutes: from mark 4 the first milestone passed
    /// is 5, so play5min is logged and the mark jumps to 12. With the mark already at 7, seven
    /// minutes and one second log nothing.
    /// </summary>
    [Theory]
    [InlineData(299, 0, 2, new[] { "play5min" }, 5)]
    [InlineData(12 * 60 - 1, 4, 2, new[] { "play5min" }, 12)]
    [InlineData(420, 7, 1, new string[0], 7)]
    public void PlayTime_LogsTheFirstMilestonePassedAtMostOncePerFrame(int seconds, int mark, float frame, string[] logged, int newMark)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Player.PlayTime = TimeSpan.FromSeconds(seconds);
        h.Player.PlayTimeLogMark = mark;
        h.Update.OnUpdate(frame);
        Assert.Equal(logged, h.EventNames);
        Assert.Equal(newMark, h.Player.PlayTimeLogMark);
    }

    [Fact]
    public void PlayTime_AfterACatchUpLogsTheNextMilestoneOnly()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Player.PlayTime = TimeSpan.FromMinutes(12);
        h.Player.PlayTimeLogMark = 4;
        h.Update.OnUpdate(1);
        // 720 + 1 + 180 = 901 s, just past 15 minutes. The mark stands at 12 by now, so 15 is the
        // next milestone.
        h.Update.OnUpdate(180);
        Assert.Equal(["play5min", "play15min"], h.EventNames);
    }

    [Fact]
    public void Save_WritesEveryUndoStepOldestFirst()
    {
        using var h = new GameHarness();
        h.StartLevel(TestData.Level("Easy", 9, 1));
        // A note leaves the cell's value at 0, so FirstEmpty gives the same cell each time, and
        // each call adds one undo step.
        for (var i = 0; i < 40; i++) h.Rules.FillCellNotes(h.FirstEmpty(), 1 + i % 9);
        h.Levels.Save();
        var saved = h.Level.MainGameData!;
        Assert.Equal(40, saved.historyGrids.Count);
        // The first entry has no notes, so it is the state before the first step; the current
        // board is saved apart from the history.
        Assert.Equal(0, saved.historyGrids[0].candidates.Sum());
        Assert.Equal(h.Board.CurrentGrid!.CandidatesToInts(), saved.currentGird.candidates);
    }

    [Fact]
    public void Save_InTheTutorialWritesNothing()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Level.IsGuide = true;
        h.Levels.Save();
        Assert.Null(h.Level.MainGameLevelData);
        Assert.False(h.Store.KeyExists("sudoku_data", "sudoku"));
    }

    [Fact]
    public void Save_OfABoardThatIsNotTheLevelsPuzzle_KeepsTheSavedGame()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.Tutorial);
        h.Levels.Save();
        // The level model still holds the tutorial's cells while the board is now a 6x6 one, a
        // mismatch Save has to notice before it writes.
        h.Board.LoadLevel(TestData.Level("Grid6x6", 0, 1));

        h.Levels.Save();

        // Read from the store, not the model: 81 cells are the first save, 36 would be the small
        // board.
        Assert.Equal(81, h.Store.Read<SudokuData>("sudoku_data", "sudoku")!.currentGird.cells.Length);
        Assert.True(h.Log.Contains(LogLevel.Error, "does not belong"));
    }
}
