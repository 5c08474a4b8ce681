using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// The app's one door to the operating system for what the engine does not cover: mail, haptics, sharing, the store page, local
/// notifications, the country and language, and the screen facts panel layout asks about. The base has neutral defaults.
/// </summary>
public abstract class BasePlatform(IUrlOpener urlOpener, IEngineLog log)
{
    private static BasePlatform? _instance;

    /// <summary>The one platform object; until the entry object installs its own, a desktop platform with a memory clipboard.</summary>
    public static BasePlatform Instance
    {
        get
        {
            var current = Volatile.Read(ref _instance);
            if (current != null) return current;
            var created = new DesktopPlatform(new SystemUrlOpener(EngineLog.Current), new RecordingClipboard(), TimeProvider.System, EngineLog.Current);
            created.Init();
            return Interlocked.CompareExchange(ref _instance, created, null) ?? created;
        }
    }

    /// <summary>Makes the platform the app's and initialises it (the entry object at start, or a test).</summary>
    public static void Install(BasePlatform platform)
    {
        platform.Init();
        Volatile.Write(ref _instance, platform);
    }

    protected IEngineLog Log { get; } = log;

    public virtual void Init()
    {
    }

    public virtual void SendMail(string email, string subject, string body)
    {
    }

    public virtual void Vibrate()
    {
    }

    public virtual void Share(string url, string content)
    {
    }

    /// <summary>Sets the ad-paused mark before leaving for the store page, so the game screen does not pause behind its panel.</summary>
    public virtual void RateUs(string storeUrl)
    {
        AdsManager.Instance.SetShowAdPausedGame();
        OpenUrl(storeUrl);
    }

    /// <summary>
    /// Opens an https or mailto link outside the game; false when it is refused or nothing could open it. Then the game has not
    /// left for the page after all, so the ad-paused mark is cleared, and the platform is told (<see cref="LinkNotOpened"/>).
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (urlOpener.Open(url)) return true;
        AdsManager.Instance.ResetShowAdPausedGame();
        LinkNotOpened(url);
        return false;
    }

    /// <summary>A link could not be opened (the opener has logged why).</summary>
    protected virtual void LinkNotOpened(string url)
    {
    }

    public virtual void AddNotification(string title, string content, float day, string intentData)
    {
    }

    public virtual void RemoveNotifications()
    {
    }

    /// <summary>The intent data of the notification the app was last opened from, once; none otherwise.</summary>
    public virtual string? GetLastNotificationIntent() => null;

    public virtual bool IsNotchScreen() => false;

    public virtual float GetBottomNaviHeight() => 0;

    /// <summary>The three-letter code of the system's region ("USA"); empty when it has none.</summary>
    public virtual string GetISO3Country()
    {
        try
        {
            return RegionInfo.CurrentRegion.ThreeLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    /// <summary>The system's display language as the platform's system-language number (43 when it is none of the game's).</summary>
    public virtual int GetSystemLanguage() => SystemLanguage.FromCulture(CultureInfo.CurrentUICulture);

    public virtual void ShowAppOpenAd()
    {
    }

    public virtual void InitAppOpenAd(AppOpenCallbacks callbacks)
    {
    }

    public virtual void UpdateConversionValue(int conversionValue) =>
        Log.Info("Update conversion value: " + conversionValue.ToString(CultureInfo.InvariantCulture));
}
