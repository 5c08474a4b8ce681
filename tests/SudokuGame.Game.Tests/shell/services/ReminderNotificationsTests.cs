/*
 * Checks which reminders are scheduled for a given number of days since the first launch, what
 * texts they carry, and how an app start from a reminder is reported. Tests call the static
 * scheduling and removal methods with a test platform that records the results. The last test goes
 * through the entry object's pause handler instead.
 */
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Platform.Desktop;

namespace SudokuGame.Game.Tests.Shell.Services;

// Builds the game scene with its entry object, which becomes the process's; the scene starts the process's display language and
// sets the root the scene singletons are found under.
[Collection(ProcessWideShellState.Name)]
public class ReminderNotificationsTests
{
    private readonly TestPlatform _platform = new(new RecordingUrlOpener(), new AdsManager());

    /// <summary>
    /// Reminders come daily up to day 30 after the first launch, then every second day. From day 25
    /// that is days 1 to 5, then 7, 9 and so on: 5 daily and 25 spaced ones, ending at 5 + 2 * 25 =
    /// 55. From day 30 on they are all spaced, up to 60.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 0.33f, 1, 2, 3, 29, 30 })]
    [InlineData(25, new float[] { 1, 2, 3, 4, 5, 7, 53, 55 })]
    [InlineData(29, new float[] { 1, 3, 5, 59 })]
    [InlineData(30, new float[] { 2, 4, 60 })]
    [InlineData(400, new float[] { 2, 4, 60 })]
    public void Schedule_DailyForTheFirstMonthThenEverySecondDay(int daysSinceFirstLaunch, float[] someDays)
    {
        ReminderNotifications.Schedule(_platform, daysSinceFirstLaunch);
        var days = _platform.Scheduled.Select(n => n.Days).ToList();
        // Thirty reminders in each case, plus the extra one at 0.33 days when the app was first
        // launched today.
        Assert.Equal(daysSinceFirstLaunch == 0 ? 31 : 30, days.Count);
        foreach (var day in someDays) Assert.Contains(day, days);
        Assert.Equal(daysSinceFirstLaunch + 30 > 30 ? someDays[^1] : 30f, days.Max());
    }

    [Fact]
    public void FirstDay_TheExtraReminderComesFirstWithTheSixteenthTexts_TheOthersInOrder()
    {
        ReminderNotifications.Schedule(_platform, 0);
        var extra = _platform.Scheduled[0];
        // Index 15 is the sixteenth text, and the intent is its number counted from 1, as a
        // string. The regular thirty follow with intents 1 to 30.
        Assert.Equal((ReminderTexts.NOTIFICATION_TITLES[15], ReminderTexts.NOTIFICATIONS[15], 0.33f, "16"), extra);
        Assert.Equal(Enumerable.Range(1, 30).Select(i => i.ToString()), _platform.Scheduled.Skip(1).Select(n => n.Intent));
        Assert.Equal(ReminderTexts.NOTIFICATION_TITLES, _platform.Scheduled.Skip(1).Select(n => n.Title));
    }

    [Fact]
    public void Texts_AreThirtyPairsWithTheirJoinersAndSpacing()
    {
        Assert.Equal((30, 30), (ReminderTexts.NOTIFICATION_TITLES.Count, ReminderTexts.NOTIFICATIONS.Count));
        // The zero-width joiner and the variation selector cannot be seen in most editors, so they
        // are written as escapes here to catch a text that lost them.
        Assert.Equal("Can you solve it faster than your friend? ⏳👯\u200D♀\uFE0F", ReminderTexts.NOTIFICATION_TITLES[9]);
        Assert.Equal("Find out now! 😏💪  YES✅   NO❌", ReminderTexts.NOTIFICATIONS[2]);
        Assert.Equal("Let’s see your skills!", ReminderTexts.NOTIFICATIONS[0]);
    }

    [Fact]
    public void Remove_ReportsTheReminderThatOpenedTheAppOnce_AndCancelsAll()
    {
        using var analytics = new Tests.Services.AnalyticsHarness();
        _platform.OpenedFrom = "3";
        // Both calls cancel the reminders, but the opening from reminder 3 is reported by the
        // first call alone: one event, two removals.
        ReminderNotifications.Remove(_platform, new EventParamFactory());
        ReminderNotifications.Remove(_platform, new EventParamFactory());
        Assert.Equal([EventConst.click_noti], analytics.Backend.Names);
        Assert.Equal("3", analytics.Backend.Events[0].Parameters![1].StringValue);
        Assert.Equal(2, _platform.Removals);
    }

    [Fact]
    public void GoingToTheBackground_WithNotificationsOff_SchedulesNothing()
    {
        using var h = new ShellHarness(withEntry: true);
        h.Host.Step();
        h.Player.NotificationOn = false;
        h.Main!.OnApplicationPause(true);
        // Reads the harness's own platform, since the entry object schedules there and not on the
        // _platform field.
        Assert.Empty(h.Platform.Scheduled);
    }
}
