using SudokuGame.Game.Services.Ads;
using System.Globalization;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// The desktop's platform: sharing copies the text to the clipboard and says so, mail and links open through the system's opener
/// (a link it cannot open has its address copied to the clipboard instead, and says so),
/// haptics do nothing, and local notifications are kept in a list and logged (a desktop has no notification centre to open the
/// game from). Every call is recorded.
/// </summary>
public sealed class DesktopPlatform(IUrlOpener urlOpener, IClipboard clipboard, AdsManager ads, TimeProvider clock, IEngineLog log)
    : BasePlatform(urlOpener, ads, log)
{
    public const string ShareTitle = "Share Sudoku Game!";

    private readonly List<(string Email, string Subject, string Body)> _mails = [];
    private readonly List<(string Title, string Text)> _shares = [];
    private readonly List<LocalNotification> _notifications = [];
    private DateTimeOffset _lastClickNotiTime = clock.GetLocalNow();
    private LocalNotification? _openedFrom;

    /// <summary>Raised with the shared text once it is on the clipboard, so the screen can tell the player.</summary>
    public event Action<string>? SharedToClipboard;

    /// <summary>
    /// Raised with the address of a link that could not be opened (the mail address of a mail link), once it is on the clipboard,
    /// so the screen can tell the player where to go by hand.
    /// </summary>
    public event Action<string>? LinkNotOpenedToClipboard;

    public IReadOnlyList<(string Email, string Subject, string Body)> Mails => _mails;

    public IReadOnlyList<(string Title, string Text)> Shares => _shares;

    public IReadOnlyList<LocalNotification> Notifications => _notifications;

    public int VibrateCount { get; private set; }

    public int RemoveNotificationsCount { get; private set; }

    /// <summary>Opens the mail program on a new message; the subject and body are escaped, so their text cannot add to the link.</summary>
    public override void SendMail(string email, string subject, string body)
    {
        _mails.Add((email, subject, body));
        if (email.AsSpan().IndexOfAny("?&#%/ \t\r\n") >= 0 || !email.Contains('@'))
        {
            Log.Warning("Refused to write a mail to an address that is not plain.");
            return;
        }
        OpenUrl("mailto:" + email + "?subject=" + Uri.EscapeDataString(subject) + "&body=" + Uri.EscapeDataString(body));
    }

    public override void Vibrate() => VibrateCount++;

    /// <summary>The message first, the link on its own line after it.</summary>
    public override void Share(string url, string content)
    {
        var text = content + "\n" + url;
        _shares.Add((ShareTitle, text));
        clipboard.SetText(text);
        SharedToClipboard?.Invoke(text);
    }

    protected override void LinkNotOpened(string url)
    {
        var address = AddressOf(url);
        clipboard.SetText(address);
        LinkNotOpenedToClipboard?.Invoke(address);
    }

    /// <summary>What the player needs to go there by hand: the mail address of a mail link, the whole link otherwise.</summary>
    public static string AddressOf(string url)
    {
        if (!url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)) return url;
        var address = url["mailto:".Length..];
        int query = address.IndexOf('?');
        return query >= 0 ? address[..query] : address;
    }

    public override void AddNotification(string title, string content, float day, string intentData)
    {
        var notification = new LocalNotification(NotificationChannel.Common.Id, title, content, clock.GetLocalNow().AddDays(day), intentData);
        _notifications.Add(notification);
        Log.Info("Notification \"" + title + "\" at " + notification.FireTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
                 + " (" + intentData + ")");
    }

    public override void RemoveNotifications()
    {
        RemoveNotificationsCount++;
        _notifications.Clear();
    }

    /// <summary>Records that the game was opened from the notification (a test, or a launcher that knows).</summary>
    public void OpenFromNotification(LocalNotification notification) => _openedFrom = notification;

    /// <summary>Reports each notification the game was opened from once, by its fire time.</summary>
    public override string? GetLastNotificationIntent()
    {
        if (_openedFrom == null || _openedFrom.FireTime == _lastClickNotiTime) return null;
        _lastClickNotiTime = _openedFrom.FireTime;
        return _openedFrom.IntentData;
    }
}
