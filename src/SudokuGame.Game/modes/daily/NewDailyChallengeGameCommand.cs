using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// Starts the daily challenge of a date: its day record resumed while it has hearts left and is not won, played again from its
/// givens otherwise, and on the date's first start a new level chosen by weight for the player. The challenge's date becomes
/// this date, so that the save writes this day's record.
/// </summary>
public sealed class NewDailyChallengeGameCommand(DateTime dateTime) : LevelStartCommand
{
    private readonly DateTime _dateTime = dateTime;

    protected override void OnExecute()
    {
        var daily = GetModel<DailyChallengeModel>();
        var record = daily.GetDailyData(_dateTime);
        bool isNewGame;
        // A record without a playable level is replaced by a new start of its date.
        if (record != null && IsPlayable(record.baseGrid)) isNewGame = Resume(record);
        else if (StartNew(daily)) isNewGame = true;
        else
        {
            RefuseStart();
            return;
        }
        daily.CurrentDate = _dateTime.Date;
        OpenGame(isNewGame ? EventConst.inter_newgame : EventConst.inter_continue, isNewGame);
        LogLevelEvent(EventConst.play_daily);
        if (!isNewGame) return;
        Logger.LogEvent(EventConst.round_daily, []);
        CountNewPlay(firstPlayEvent: EventConst.first_play_daily);
    }

    /// <summary>The day's record made the running level; true when it is played again from its givens.</summary>
    private bool Resume(DailyData record)
    {
        // A record never saved since its start holds its givens alone (an empty board); it starts again.
        bool saved = record.levelData != null;
        var levelData = RecordOrNew(record.levelData, record.baseGrid, new SudokuDifficultyLevel(SudokuDifficulty.Easy, 0));
        record.levelData = levelData;
        bool goesOn = saved && !levelData.isWin && levelData.hearts > 0 && CanResume(record.baseGrid, record.currentGrid, record.histories);
        if (!goesOn) Logger.LogEvent(EventConst.restart_daily, []);
        RestoreRecord(record.baseGrid, levelData, goesOn ? record.currentGrid : null, record.histories);
        Level.LevelType = LevelType.DailyChallenge;
        return !goesOn;
    }

    /// <summary>The date's first start: a level chosen by weight and a new day record holding its givens; false when none can be loaded.</summary>
    private bool StartNew(DailyChallengeModel daily)
    {
        var choice = daily.ChooseNewLevel(Player.PlayerType, Player.TotalCompleteLevel);
        if (choice == null)
        {
            Environment.Log.Error("The daily challenge tables give no difficulty for this player; no daily level is started.");
            return false;
        }
        var cells = StartLevel(choice.difficulty, choice.level);
        if (cells == null) return false;
        Level.LevelType = LevelType.DailyChallenge;
        daily.AddDailyData(new DailyData { date = _dateTime.Date, baseGrid = cells });
        return true;
    }
}
