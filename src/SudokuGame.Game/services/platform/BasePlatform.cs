using System.Globalization;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// The app's one door to the operating system for what the engine does not cover: mail, haptics, sharing, the store page, local
/// notifications, the country and language, and the screen facts panel layout asks about. The base has neutral defaults.
/// </summary>
public abstract class BasePlatform
{
    private static BasePlatform? _instance;
    private readonly IUrlOpener _urlOpener;
    private readonly AdsManager _ads;

    protected BasePlatform(IUrlOpener urlOpener, AdsManager ads, IEngineLog log)
    {
        _urlOpener = urlOpener;
        _ads = ads;
        Log = log;
        urlOpener.NotOpened += NotOpened;
    }

    /// <summary>The process's platform once the composition root has installed it; code reaches its game's platform through the game's environment.</summary>
    public static BasePlatform? Instance => Volatile.Read(ref _instance);

    /// <summary>Initialises the platform and makes it the process's (the composition root, at start).</summary>
    public static void Install(BasePlatform platform)
    {
        platform.Init();
        Volatile.Write(ref _instance, platform);
    }

    protected IEngineLog Log { get; }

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
        _ads.SetShowAdPausedGame();
        OpenUrl(storeUrl);
    }

    /// <summary>
    /// Opens an https or mailto link outside the game; false when it is refused or nothing could open it. Then, or when the opener
    /// gives up a moment later, the game has not left for the page after all, so the ad-paused mark is cleared, and the platform is
    /// told (<see cref="LinkNotOpened"/>).
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (_urlOpener.Open(url)) return true;
        NotOpened(url);
        return false;
    }

    private void NotOpened(string url)
    {
        _ads.ResetShowAdPausedGame();
        LinkNotOpened(url);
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
