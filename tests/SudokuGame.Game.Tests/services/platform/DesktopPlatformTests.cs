/*
 * Tests how the desktop build answers calls that a phone would pass to its system: sharing, mail,
 * store links, notifications, vibration and locale. DesktopPlatform works on recording doubles for
 * the link opener, clipboard and log, a fake clock and a real AdsManager. Share text, and the
 * address of a link that cannot open, end up on the clipboard, and an event tells the listener.
 * Opening a link also involves the ad-paused mark in AdsManager, which must be set before the
 * program is left and cleared if the link fails.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Services.Platform;

public class DesktopPlatformTests
{
    private readonly RecordingUrlOpener _opener = new();
    private readonly RecordingClipboard _clipboard = new();
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2024, 6, 1, 20, 0, 0, TimeSpan.Zero));
    private readonly RecordingLog _log = new();
    /// <summary>
    /// The same instance is given to the platform, so a test can set or read the ad-paused mark
    /// from outside.
    /// </summary>
    private readonly AdsManager _ads = new();
    private readonly DesktopPlatform _platform;

    public DesktopPlatformTests()
    {
        // Local time is fixed to UTC, so notification times do not depend on the zone of the
        // machine running the tests.
        _clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        _platform = new DesktopPlatform(_opener, _clipboard, _ads, _clock, _log);
    }

    [Fact]
    public void Share_PutsTheMessageThenTheLinkOnTheClipboardAndSaysSo()
    {
        string? told = null;
        _platform.SharedToClipboard += text => told = text;
        _platform.Share("https://store.example/app", "Play with me!");
        Assert.Equal("Play with me!\nhttps://store.example/app", _clipboard.Current);
        Assert.Equal(_clipboard.Current, told);
        Assert.Equal(("Share Sudoku Game!", _clipboard.Current), _platform.Shares.Single());
    }

    [Fact]
    public void SendMail_EscapesSubjectAndBody()
    {
        _platform.SendMail("support@sudoku.example", "Sudoku Support", "I need some help. My question is: &cc=x");
        // Spaces become %20 and "&cc=x" becomes %26cc%3Dx. Left unescaped, that text would end the
        // body and add a cc field to the mail.
        Assert.Equal("mailto:support@sudoku.example?subject=Sudoku%20Support&body=I%20need%20some%20help.%20My%20question%20is%3A%20%26cc%3Dx",
            Assert.Single(_opener.Opened));
    }

    [Theory]
    [InlineData("support@sudoku.example?cc=other@x.example")]
    [InlineData("not-an-address")]
    [InlineData("a b@sudoku.example")]
    public void SendMail_AddressThatIsNotPlain_OpensNothing(string address)
    {
        // The address goes into the link as it stands, so one with a query, without an @ or with a
        // space is refused with a warning before anything is opened.
        _platform.SendMail(address, "s", "b");
        Assert.Empty(_opener.Opened);
        Assert.True(_log.Contains(LogLevel.Warning, "not plain"));
    }

    [Fact]
    public void RateUs_SetsTheAdPausedMarkBeforeOpeningTheStorePage()
    {
        var markWhenOpened = new List<bool>();
        // The opener reads the mark at the moment it is called. Reading it after RateUs returns
        // could not tell whether it was set before or after the opening.
        var ratePlatform = new DesktopPlatform(new ObservingOpener(() => markWhenOpened.Add(_ads.IsShowAdPausedGame())), _clipboard, _ads, _clock, _log);
        ratePlatform.RateUs("https://store.example/app");
        Assert.Equal([true], markWhenOpened);
    }

    [Fact]
    public void AddNotification_IsKeptWithItsFireTimeOnTheCommonChannelAndRemovable()
    {
        _platform.AddNotification("Title", "Come back", 1.5f, "7");
        var kept = Assert.Single(_platform.Notifications);
        // The delay is counted in days: 1.5 days are 36 hours, so 20:00 on 1 June gives 08:00 on 3
        // June.
        Assert.Equal(_clock.GetLocalNow().AddHours(36), kept.FireTime);
        Assert.Equal(("channel_common", "7"), (kept.ChannelId, kept.IntentData));
        Assert.True(_log.Contains(LogLevel.Info, "Notification \"Title\""));
        _platform.RemoveNotifications();
        Assert.Empty(_platform.Notifications);
    }

    [Fact]
    public void GetLastNotificationIntent_ReportsEachTapOnce()
    {
        Assert.Null(_platform.GetLastNotificationIntent());
        var tapped = new LocalNotification("channel_common", "t", "c", _clock.GetLocalNow().AddDays(1), "16");
        _platform.OpenFromNotification(tapped);
        Assert.Equal("16", _platform.GetLastNotificationIntent());
        // Reading the intent consumes it, so a second read without a new tap gives null.
        Assert.Null(_platform.GetLastNotificationIntent());
        // A later notification with other data counts as a new tap, so having reported the first
        // must not block it.
        _platform.OpenFromNotification(tapped with { FireTime = tapped.FireTime.AddDays(1), IntentData = "17" });
        Assert.Equal("17", _platform.GetLastNotificationIntent());
    }

    [Fact]
    public void ScreenFactsHapticsAndConversionValue_HaveTheirDesktopAnswers()
    {
        _platform.Vibrate();
        _platform.UpdateConversionValue(0);
        // There is no notch and no navigation bar to allow for, and a vibration is only counted.
        Assert.Equal((false, 0f, 1), (_platform.IsNotchScreen(), _platform.GetBottomNaviHeight(), _platform.VibrateCount));
        Assert.True(_log.Contains(LogLevel.Info, "Update conversion value: 0"));
    }

    [Fact]
    public void CountryAndLanguage_ComeFromTheSystemCulture()
    {
        // The culture belongs to the running thread and could leak into later tests, so it is
        // saved here and restored even when an assertion fails.
        var saved = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("fr-FR");
            Assert.Equal("FRA", _platform.GetISO3Country());
            Assert.Equal(SystemLanguage.French, _platform.GetSystemLanguage());
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = saved;
        }
    }

    /// <summary>
    /// Regions of one language share a number, as en-GB does with 10. Chinese is split by script:
    /// zh-CN and zh-Hans give 40, zh-TW and zh-Hant-HK give 41. Dutch is not among the nine and
    /// falls to 43.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 10)]
    [InlineData("de-AT", 15)]
    [InlineData("ja-JP", 22)]
    [InlineData("ko-KR", 23)]
    [InlineData("pt-BR", 28)]
    [InlineData("es-MX", 34)]
    [InlineData("zh-CN", 40)]
    [InlineData("zh-Hans", 40)]
    [InlineData("zh-TW", 41)]
    [InlineData("zh-Hant-HK", 41)]
    [InlineData("nl-NL", 43)]
    public void SystemLanguage_NumbersTheNineLanguagesAndNothingElse(string culture, int expected) =>
        Assert.Equal(expected, SystemLanguage.FromCulture(new CultureInfo(culture)));

    [Theory]
    [InlineData("https://sudoku.example/privacy", "https://sudoku.example/privacy", false)]
    [InlineData("mailto:support@sudoku.example?subject=Help&body=Hi", "support@sudoku.example", false)]
    [InlineData("https://sudoku.example/privacy", "https://sudoku.example/privacy", true)]
    public void LinkThatCannotOpen_PutsItsAddressOnTheClipboard_SaysSo_AndClearsTheAdPausedMark(string url, string address, bool failsLater)
    {
        var later = new RecordingUrlOpener();
        // A link can fail in two ways: the opener refuses at once by returning false, or it
        // accepts and reports the failure afterwards through its event.
        IUrlOpener opener = failsLater ? later : new ObservingOpener(() => { }, opens: false);
        var platform = new DesktopPlatform(opener, _clipboard, _ads, _clock, _log);
        string? told = null;
        platform.LinkNotOpenedToClipboard += text => told = text;
        // The mark is set first so that its clearing can be seen; left standing, it would outlive
        // a link that never took the player away.
        _ads.SetShowAdPausedGame();

        // With a late failure OpenUrl has already returned true, so the caller learns of it only
        // through LinkNotOpenedToClipboard.
        Assert.Equal(failsLater, platform.OpenUrl(url));
        if (failsLater) later.FailLater(url);

        // For a mail link the copied text is the bare address, without the scheme, subject and
        // body.
        Assert.Equal((address, address, false), (_clipboard.Current, told, _ads.IsShowAdPausedGame()));
    }

    /// <summary>
    /// Runs a callback at the moment of opening and then gives a preset answer. NotOpened has empty
    /// accessors because this opener never reports a late failure.
    /// </summary>
    private sealed class ObservingOpener(Action onOpen, bool opens = true) : IUrlOpener
    {
        public event Action<string>? NotOpened { add { } remove { } }

        public bool Open(string url)
        {
            onOpen();
            return opens;
        }
    }
}
