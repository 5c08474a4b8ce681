/*
 * Plugs the daily challenge into the common level flow: what the game screen hides, what a win
 * records, how progress is saved and where the player goes next. It keeps no state of its own;
 * each step looks up the record of the model's CurrentDate, so the selected date must stay the
 * played one until the result is handled. OnWin has to run before OpenResultBox, which reads the
 * counts it raises.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>The daily challenge: one puzzle a day, kept in the day's record, won days marked on the calendar and counted toward the month's box.</summary>
public sealed class DailyChallengeLevelMode : ILevelMode
{
    public LevelType Type => LevelType.DailyChallenge;

    public string AnalyticsName => "daily";

    public GameScreenParts HiddenParts => GameScreenParts.NewGameButton | GameScreenParts.Difficulty;

    /// <summary>
    /// Shows the selected challenge date, which may be an earlier day than today.
    /// </summary>
    public string? HeaderDate(IArchitecture game)
    {
        var date = game.GetModel<DailyChallengeModel>().CurrentDate;
        return TimeUtility.GetMonthDayString(date.Month, date.Day);
    }

    public void OnStart(IArchitecture game, UIMain panels) => panels.ShowPanel(UIConst.GameStartTipsPanel);

    public void OnWin(IArchitecture game, ILevelModel level)
    {
        var daily = game.GetModel<DailyChallengeModel>();
        var day = daily.GetCurrentDailyData();
        if (day == null)
        {
            Logger.E("daily data is null!!!");
            return;
        }
        // MarkDateComplete adds one on each call without checking for repeats, so this flag keeps
        // replays out of the month's count. With 9 dates done, a first win makes it 10; a replay
        // leaves it at 10.
        if (!day.isCompleted)
        {
            daily.MarkDateComplete(day.date);
            day.isCompleted = true;
        }
        // Counts replays too. The model's GetMonthChestToOpen relies on the value being exactly 1
        // after a first win, and gives no chest at 2 or more.
        day.completedCount++;
    }

    public void Save(IArchitecture game)
    {
        var daily = game.GetModel<DailyChallengeModel>();
        var record = daily.GetCurrentDailyData();
        // SaveInto fills the record's own fields through the refs, and that record sits in the
        // model's dictionary, so daily.Save then writes it along with the other dates. Without a
        // record, or on a null result, nothing is written.
        if (record == null || ModeLevelSnapshot.SaveInto(game, record.baseGrid, ref record.currentGrid, ref record.histories, ref record.levelData) == null)
            return;
        daily.Save();
    }

    public NextLevelChoice NextChoice => NextLevelChoice.Continue;

    public void Continue(UIMain panels)
    {
        panels.ShowPanel(UIConst.DailyChallengePanel, new DailyChallengePanelParam { PlayRewardFly = true });
        Logger.LogEvent(EventConst.click_daily_continue, []);
    }

    public ResultBox OpenResultBox(IArchitecture game, UIMain panels, Action afterBox)
    {
        var daily = game.GetModel<DailyChallengeModel>();
        var month = DailyChallengeModel.MonthOf(daily.CurrentDate);
        var record = daily.GetCurrentDailyData();
        // A null event name means no box is due, so this one value decides both whether the panel
        // opens and what is logged. On NoneDue afterBox is not called here, and the caller has to
        // carry on itself.
        var boxEvent = record == null ? null
            : ResultChainRules.DailyBoxEvent(record.completedCount, daily.GetMonthCompleteCount(month), DailyChallengeModel.DaysInMonth(month));
        if (boxEvent == null) return ResultBox.NoneDue;
        panels.ShowPanel(UIConst.OpenBoxPanel, new OpenBoxPanelParam(OpenBoxPanelParam.DailyChallenge, null)).HideCallback(afterBox);
        Logger.LogEvent(boxEvent, [ControllerEnvironment.Of(game).EventParams.GetParam("userType", game.GetModel<IPlayerModel>().PlayerType)]);
        return ResultBox.Shown;
    }

    public bool RestartsOnFail => true;

    public void Restart(IArchitecture game)
    {
        // Restarts the selected date, not today's.
        game.SendCommand(new NewDailyChallengeGameCommand(game.GetModel<DailyChallengeModel>().CurrentDate));
        Logger.LogEvent(EventConst.click_daily_restart, []);
    }

    public string ReturnPanel => UIConst.DailyChallengePanel;

    public string? FirstCompletionEvent => EventConst.first_complete_daily;

    public void LogCompletion(IArchitecture game, LevelCompletionParams parameters) =>
        Logger.LogEvent(EventConst.complete_daily, parameters.Standard().Cost().Mistakes().HintCount().AutoPencil().UserType().List);
}
