using System.Globalization;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;

namespace SudokuGame.Game.Shell.Services;

/// <summary>
/// The reminders of a background period: one a day for the first month after the first launch, then one every second day, 30 in
/// all, and on the day of the first launch one more about eight hours later. A reminder that brought the player back is reported.
/// </summary>
public static class ReminderNotifications
{
    private const int TextCount = 30;
    private const int FirstDayIndex = 15;
    private const float FirstDayDelayDays = 0.33f;
    private const string FirstDayIntent = "16";

    /// <summary>Schedules the reminders from now; <paramref name="daysSinceFirstLaunch"/> counts calendar days from the first launch.</summary>
    public static void Schedule(BasePlatform platform, int daysSinceFirstLaunch)
    {
        var titles = ReminderTexts.NOTIFICATION_TITLES;
        var texts = ReminderTexts.NOTIFICATIONS;
        if (daysSinceFirstLaunch <= 0) platform.AddNotification(titles[FirstDayIndex], texts[FirstDayIndex], FirstDayDelayDays, FirstDayIntent);
        var passed = Math.Max(daysSinceFirstLaunch, 0);
        var day = 0f;
        for (var i = 0; i < TextCount; i++)
        {
            day += day + passed < TextCount ? 1f : 2f;
            platform.AddNotification(titles[i], texts[i], day, (i + 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Reports the reminder the app was opened from, if any ("click_noti" with "notiKey"), then cancels them all.</summary>
    public static void Remove(BasePlatform platform, EventParamFactory eventParams)
    {
        var intent = platform.GetLastNotificationIntent();
        if (!string.IsNullOrEmpty(intent)) Logger.LogEvent(EventConst.click_noti, [eventParams.GetParam("notiKey", intent)]);
        platform.RemoveNotifications();
    }
}
