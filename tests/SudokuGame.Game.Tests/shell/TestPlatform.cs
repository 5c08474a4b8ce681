/*
 * Replaces the platform's outward calls with lists, counters and settable values, so a test can
 * set what the game reads from the platform and look up afterwards what it asked for.
 */
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>A platform whose country and opening notification the test sets, recording notifications, vibrations and links.</summary>
internal sealed class TestPlatform(IUrlOpener links, AdsManager ads) : BasePlatform(links, ads, NullLog.Instance)
{
    public string Country { get; set; } = "FRA";

    /// <summary>The intent the app was opened from, reported once.</summary>
    public string? OpenedFrom { get; set; }

    /// <summary>
    /// Holds what was scheduled since the last removal, not the whole history.
    /// </summary>
    public List<(string Title, string Text, float Days, string Intent)> Scheduled { get; } = [];

    public int Removals { get; private set; }

    public int Vibrations { get; private set; }

    public List<int> ConversionValues { get; } = [];

    public List<string> Mails { get; } = [];

    public override void SendMail(string email, string subject, string body) => Mails.Add(email + "|" + subject + "|" + body);

    public override string GetISO3Country() => Country;

    public override void AddNotification(string title, string content, float day, string intentData) => Scheduled.Add((title, content, day, intentData));

    /// <summary>
    /// Counts the call even when nothing is scheduled.
    /// </summary>
    public override void RemoveNotifications()
    {
        Removals++;
        Scheduled.Clear();
    }

    /// <summary>
    /// Clears the intent as it hands it over: with OpenedFrom set to "daily", the first call gives
    /// "daily" and the next gives null.
    /// </summary>
    public override string? GetLastNotificationIntent()
    {
        var intent = OpenedFrom;
        OpenedFrom = null;
        return intent;
    }

    public override void Vibrate() => Vibrations++;

    public override void UpdateConversionValue(int conversionValue) => ConversionValues.Add(conversionValue);
}
