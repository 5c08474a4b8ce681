using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The mode the calendar card suggests for a day, in turn by the day of the year: the running activity, then the time race, then
/// the daily challenge. The time race gives way to the daily challenge on the days the lobby hides its entry.
/// </summary>
public static class CalendarSuggestion
{
    private const int TimeRaceCycle = 4;
    private const int TimeRaceRestDay = 3;

    /// <summary>The suggested mode at a moment, with the kind of the running activity (1 jigsaw, else the world tour).</summary>
    public static LevelType ModeOf(DateTime now, int activityType)
    {
        switch (now.DayOfYear % 3)
        {
            case 1:
                return activityType == (int)ActivityType.Jigsaw ? LevelType.Jigsaw : LevelType.Tour;
            case 2:
                int days = (int)(now - CommonConst.TimeRaceStartDate).TotalDays;
                return days % TimeRaceCycle == TimeRaceRestDay ? LevelType.DailyChallenge : LevelType.TimeRace;
            default:
                return LevelType.DailyChallenge;
        }
    }

    /// <summary>The card's icon of a mode: 0 the daily challenge, 1 the jigsaw, 2 the world tour, 3 the time race.</summary>
    public static int IconOf(LevelType mode) => mode switch
    {
        LevelType.Jigsaw => 1,
        LevelType.Tour => 2,
        LevelType.TimeRace => 3,
        _ => 0,
    };
}
