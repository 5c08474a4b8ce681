/*
 * Runs the rules of a time race on the TimeRaceData held by the level model. OnStart stamps the
 * start time, OnTick compares the clock with the goal, and a win or loss sets GameOver, after
 * which ticks do nothing. FailReason is kept for TimeRaceFailPanel, which OnLost names as the
 * panel for a lost race. Each handler tolerates a level without race data.
 */
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.TimeRace;

/// <summary>A race against a goal time: the header counts down, running out of time or hearts loses, and a win offers another round.</summary>
public sealed class TimeRaceLevelMode : ILevelMode
{
    /// <summary>Why a race was lost, as the race record keeps it.</summary>
    public const int OutOfTime = 1;
    public const int OutOfHearts = 2;

    public LevelType Type => LevelType.TimeRace;

    public string AnalyticsName => "time";

    public bool IsRace => true;

    public bool HasRaceClock => true;

    public GameScreenParts HiddenParts => GameScreenParts.NewGameButton | GameScreenParts.Timer;

    public void OnStart(IArchitecture game, UIMain panels)
    {
        // The race is timed from here, not from the creation of its data, so the time spent on the
        // goal panel need not count against the player.
        if (game.GetModel<ILevelModel>().TimeRaceData is { } race) race.StartTime = ControllerEnvironment.Of(game).Now;
    }

    public void OnWin(IArchitecture game, ILevelModel level)
    {
        // Marking the race over stops OnTick from declaring a loss when the goal time passes after
        // the win.
        if (level.TimeRaceData != null) level.TimeRaceData.GameOver = true;
        Logger.LogEvent(EventConst.pass_time, []);
    }

    public void OnLostByMistakes(ILevelModel level)
    {
        // Sends no GameFailEvent, unlike the loss in OnTick; it only records the outcome and logs
        // it.
        if (level.TimeRaceData == null) return;
        level.TimeRaceData.GameOver = true;
        level.TimeRaceData.FailReason = OutOfHearts;
        Logger.LogEvent(EventConst.fail_time, []);
    }

    public void OnTick(IArchitecture game, ILevelModel level)
    {
        var race = level.TimeRaceData;
        if (race == null || race.GameOver) return;
        // Elapsed time is the difference of two clock readings, not a sum of ticks, so late ticks
        // do not lengthen the race. With a goal of 160, a tick at 159.9 seconds returns here and
        // one at 160 or later loses.
        if ((ControllerEnvironment.Of(game).Now - race.StartTime).TotalSeconds < race.Goal) return;
        // Both fields are set before the event is sent, so its listeners find the race over with
        // its reason, and the next tick cannot report the loss again.
        race.GameOver = true;
        race.FailReason = OutOfTime;
        game.SendEvent<GameFailEvent>();
        Logger.LogEvent(EventConst.fail_time, []);
    }

    public string? OnLost(IArchitecture game) => UIConst.TimeRaceFailPanel;

    public string? WinLine => Screen.WinLine.TimeRace;

    public NextLevelChoice NextChoice => NextLevelChoice.NewRound;

    public void StartNewRound(IArchitecture game)
    {
        game.SendCommand(new StartTimeRaceGameCommand());
        Logger.LogEvent(EventConst.time_new_round, []);
    }
}
