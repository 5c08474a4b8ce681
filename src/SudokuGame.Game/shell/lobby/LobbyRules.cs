using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>The home screen's rules of the calendar: the continue button and the time race's days.</summary>
public static class LobbyRules
{
    /// <summary>Whole days from one moment to another, the total days truncated toward zero.</summary>
    public static int DaysSince(DateTime from, DateTime now) => (int)(now - from).TotalDays;

    /// <summary>The time race shows on three days of every four, counted from its start date; hidden first on 11 June 2022.</summary>
    public static bool IsTimeRaceShown(DateTime now) => DaysSince(CommonConst.TimeRaceStartDate, now) % 4 != 3;

    /// <summary>A saved classic game can be continued while it is neither lost nor won, and only with a board of its own game.</summary>
    public static bool CanContinue(SudokuData? game, LevelData? level) =>
        game != null && level != null && game.gameId == level.gameId && level.hearts >= 1 && !level.isWin;
}
