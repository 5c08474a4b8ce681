using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Plays the running level again from its givens, of whatever kind it is: its kind, identity, group and time-race goal stay.
/// A time race that was over runs again against the same goal.
/// </summary>
public sealed class RestartGameCommand : LevelStartCommand
{
    protected override void OnExecute()
    {
        var level = Level;
        if (string.IsNullOrEmpty(level.CellValues)) return;
        StartBoard(level.CellValues);
        if (level.TimeRaceData is { } race)
        {
            race.GameOver = false;
            race.FailReason = 0;
        }
        Player.PlayCountToday++;
        CountPlay();
        LogPlayToday(PlayTodayEvents);
        OpenGame(EventConst.inter_restart, isNewGame: true);
        LogLevelEvent(EventConst.click_restart);
    }
}
