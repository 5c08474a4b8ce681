/*
 * Carries a round from each placed number to its end. A fill event leads either to a cell score
 * followed by the win check, or to a lost heart and possibly a fail; the update event drives the
 * clock. Win and fail both set Paused on the level model, which makes OnUpdate return early, so
 * Timer stands still while the result is recorded. The level and board models hold the shared
 * state, and the number must already be on the grid when the fill event arrives. Save writes the
 * level and its board as a pair.
 */
using System.Collections.Immutable;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>What follows a placed number (cell score, regions completed, win, hearts and fail), the level clock and the main-game save.</summary>
public sealed partial class LevelSystem
{
    private const float RegionWaveStepSeconds = 0.065f;

    /// <summary>
    /// The ascending order matters, because LogPlayTimeMilestone logs the first entry that is due
    /// and then stops.
    /// </summary>
    private static readonly (int Minutes, string EventName)[] PlayTimeMilestones =
    [
        (5, EventConst.play5min), (7, EventConst.play7min), (10, EventConst.play10min), (15, EventConst.play15min),
        (20, EventConst.play20min), (30, EventConst.play30min), (40, EventConst.play40min), (50, EventConst.play50min),
    ];

    /// <summary>
    /// Scores a cell by how full its surroundings are, so it must run after the number is written.
    /// With no empty peer in row, column and box it gives 45, with at least one of the three full
    /// 35. Otherwise the total of empty peers decides: up to 6 give 19, 7 to 10 give 21, more give
    /// 29. A full row with 8 empty peers elsewhere therefore scores 35, not 21.
    /// </summary>
    public int GenerateCellScore(int cellIndex)
    {
        var grid = GetModel<ISudokuModel>().CurrentGrid!;
        var cell = grid.GetCell(cellIndex);
        int rowEmpty = 0, colEmpty = 0, boxEmpty = 0, empty = 0;
        foreach (var peer in grid.GetUnitIndexes(cellIndex))
        {
            if (grid.GetCellValue(peer) != 0) continue;
            empty++;
            var other = grid.GetCell(peer);
            if (other.Row == cell.Row) rowEmpty++;
            if (other.Col == cell.Col) colEmpty++;
            // A peer can lie in the box and also in the row or column, so it may raise two of
            // these counters, while "empty" counts it once.
            if (other.BoxIndex == cell.BoxIndex) boxEmpty++;
        }
        if (rowEmpty == 0 && colEmpty == 0 && boxEmpty == 0) return 45;
        if (rowEmpty == 0 || colEmpty == 0 || boxEmpty == 0) return 35;
        if (empty < 7) return 19;
        return empty <= 10 ? 21 : 29;
    }

    public void Save()
    {
        var level = GetModel<ILevelModel>();
        if (level.IsGuide) return;
        var grid = GetModel<ISudokuModel>().CurrentGrid;
        // A board without any level text is refused in the same way as one whose givens differ
        // from it.
        if (grid != null && (level.CellValues == null || grid.BaseGridToString() != level.CellValues))
        {
            // The board is not the level whose cell text the level state holds; saving both would pair two puzzles.
            Log.Error("The board does not belong to the level being saved; the saved main game is kept as it was.");
            return;
        }
        if (level.CellValues != null)
        {
            level.MainGameLevelData = ToLevelData(level);
            level.Save();
        }
        // With no board in play the level state above is still saved, and the stored board stays
        // untouched.
        if (grid == null) return;
        var data = new SudokuData { currentGird = GridData.Of(grid), gameId = level.GameId };
        foreach (var entry in GetModel<ISudokuModel>().History) data.historyGrids.Add(GridData.Of(entry));
        GetUtility<IStorageUtility>().Save(LevelModel.SudokuDataKey, LevelModel.SudokuSaveFile, data);
        level.MainGameData = data;
    }

    private void OnNumberFilled(FillNumberEvent e)
    {
        if (e.IsCorrect) OnCorrectNumber(e.CellIndex);
        else OnWrongNumber();
    }

    private void OnCorrectNumber(int cellIndex)
    {
        var level = GetModel<ILevelModel>();
        var board = GetModel<ISudokuModel>();
        // The score has to be stored before the win check: Win sends GameWinEvent, on which
        // ScoreSystem adds the level's total cell score, and the last cell belongs in it.
        if (Architecture.CurrentLevelMode().IsMainGame) level.SetCellScore(cellIndex, GenerateCellScore(cellIndex));
        if (board.CheckGameWin()) Win(level);
        else AnnounceCompletedRegions(board);
    }

    private void Win(ILevelModel level)
    {
        var player = GetModel<IPlayerModel>();
        var mode = Architecture.CurrentLevelMode();
        var difficulty = level.CurrentDifficulty;
        level.Paused = true;
        level.IsWin = true;
        // The old best is read before anything is written. A best of 0 means none is stored yet,
        // so a first finish is a record. The comparison uses the unrounded timer but whole seconds
        // are stored: against a best of 120, a time of 120.6 is no record, while 119.9 is one and
        // is stored as 119.
        int bestTime = player.GetBestTimeOfDifficulty(difficulty);
        bool newRecord = level.Timer < bestTime || bestTime == 0;
        player.TotalCompleteLevel++;
        if (mode.IsMainGame) player.TodayCompleteCount++;
        player.AddCompleteCountOfDifficulty(difficulty);
        int roundTime = (int)level.Timer;
        if (newRecord)
        {
            player.SetBestTimeOfDifficulty(difficulty, roundTime);
            // Difficulties without a time leaderboard give null; their record is kept in the
            // player model and not reported.
            var board = TimeLeaderboard(difficulty);
            if (board != null) environment.Leaderboards.ReportScore(roundTime, board);
        }
        player.SetAverageTimeOfDifficulty(difficulty, roundTime);
        if (_difficultyGroupsDict.ContainsKey(difficulty)) level.RecordRoundTime(difficulty, roundTime);
        LevelCompletionAnalytics.LogCompleteLevel(level, player, mode, Architecture);
        mode.OnWin(Architecture, level);
        SaveRoundHistoryOfModeLevel(mode, level);
        level.IsNewRecorder = newRecord;
        // Sent last, so that listeners find the win flag, the new-record flag and the player's
        // counts already set.
        SendEvent<GameWinEvent>();
    }

    /// <summary>The row, column and box of the filled cell that now hold their answers, each as a wave of completion events.</summary>
    private void AnnounceCompletedRegions(ISudokuModel board)
    {
        // The filled cell is taken from the selection, not from the event, so whoever places a
        // number must select its cell first. Without a selection no region is announced.
        var selected = board.CellSelected;
        if (selected == null) return;
        var grid = board.CurrentGrid!;
        var cell = grid.GetCell(selected.Index);
        AnnounceRegion(board, grid.GetRegionIndexes(RegionType.Row, cell.Row), selected.Index, fromFilledCell: true);
        AnnounceRegion(board, grid.GetRegionIndexes(RegionType.Column, cell.Col), selected.Index, fromFilledCell: true);
        // The box wave starts at the first cell of its index list, wherever the filled cell lies
        // in it.
        AnnounceRegion(board, grid.GetRegionIndexes(RegionType.Box, cell.BoxIndex), selected.Index, fromFilledCell: false);
    }

    /// <summary>
    /// Sends nothing unless the whole region holds its answers. Each cell's delay grows with its
    /// distance in the list from the origin: with the filled cell at position 4 of a row of nine,
    /// that cell gets 0 s, its neighbours 0.065 s and both ends 0.26 s.
    /// </summary>
    private void AnnounceRegion(ISudokuModel board, ImmutableArray<int> indexes, int filledIndex, bool fromFilledCell)
    {
        if (!board.CheckAnswers(indexes)) return;
        int origin = fromFilledCell ? indexes.IndexOf(filledIndex) : 0;
        for (var i = 0; i < indexes.Length; i++) SendEvent(new RegionCompleteEvent(indexes[i], Math.Abs(origin - i) * RegionWaveStepSeconds));
    }

    private void OnWrongNumber()
    {
        // With the mistakes limit off, a wrong number costs no heart, is not counted and cannot
        // end the round.
        if (!GetModel<IPlayerModel>().MistakesLimitOn) return;
        var level = GetModel<ILevelModel>();
        // A guide level keeps its hearts and mistake count, but the refresh event below is still
        // sent.
        if (!level.IsGuide)
        {
            level.Hearts--;
            level.Mistakes++;
        }
        if (level.Mistakes is 1 or 3)
        {
            var parameters = LevelEventParams.WithCostAndMistakes(environment.EventParams, level);
            Logger.LogEvent(level.Mistakes == 1 ? EventConst.mistake_1time : EventConst.mistake_limit3, parameters);
        }
        SendEvent<RefreshHeartsEvent>();
        if (level.Hearts > 0) return;
        // The clock stops before the failed round's time is recorded. The history is saved before
        // the fail event, and the mode reacts after the listeners have run.
        level.Paused = true;
        RecordFailRoundTime();
        var mode = Architecture.CurrentLevelMode();
        SaveRoundHistoryOfModeLevel(mode, level);
        SendEvent<GameFailEvent>();
        mode.OnLostByMistakes(level);
    }

    private void OnUpdate(UpdateEvent e)
    {
        var level = GetModel<ILevelModel>();
        if (level.Paused) return;
        level.Timer += e.DeltaTime;
        LogPlayTimeMilestone(e.DeltaTime);
        Architecture.CurrentLevelMode().OnTick(Architecture, level);
    }

    /// <summary>
    /// Logs at most one milestone per call and then marks the minutes reached, not the milestone.
    /// With 12 minutes played and a mark of 0, it logs the 5-minute event and sets the mark to 12;
    /// the 7 and 10 minute events are then passed over, and 15 is next.
    /// </summary>
    private void LogPlayTimeMilestone(float deltaTime)
    {
        var player = GetModel<IPlayerModel>();
        player.PlayTime += TimeSpan.FromSeconds(deltaTime);
        int minutes = (int)player.PlayTime.TotalMinutes;
        foreach (var (milestone, eventName) in PlayTimeMilestones)
        {
            if (minutes < milestone || player.PlayTimeLogMark >= milestone) continue;
            Logger.LogEvent(eventName, []);
            player.PlayTimeLogMark = minutes;
            return;
        }
    }

    /// <summary>
    /// The round history changes with the wins and fails of every kind of level, but the save of the main game writes it only
    /// for classic levels; a mode level's result is written at once so that it is not lost when no classic save follows.
    /// </summary>
    private static void SaveRoundHistoryOfModeLevel(ILevelMode mode, ILevelModel level)
    {
        if (!mode.IsMainGame) level.Save();
    }

    private static string? TimeLeaderboard(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Easy => LeaderboardConst.EasyTimeLeaderboardID,
        SudokuDifficulty.Medium => LeaderboardConst.MediumTimeLeaderboardID,
        SudokuDifficulty.Hard => LeaderboardConst.HardTimeLeaderboardID,
        SudokuDifficulty.Expert => LeaderboardConst.ExpertTimeLeaderboardID,
        _ => null,
    };

    private static LevelData ToLevelData(ILevelModel level)
    {
        var data = LevelData.Of(level);
        data.autoPencilCount = level.AutoPencilCount;
        data.interAdCount = level.InterAdCount;
        data.groupId = level.GroupID;
        data.isGuide = level.IsGuide;
        data.guideThumb = level.GuideThumb;
        // When the model's scores already are a List<int>, the saved data refers to that same
        // list, so later changes to it show in both; any other collection is copied.
        data.cellScores = level.CellScores as List<int> ?? [.. level.CellScores];
        return data;
    }
}
