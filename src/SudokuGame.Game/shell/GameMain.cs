using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell;

/// <summary>
/// The entry object. It starts the services, creates the architecture by its first use, places a new player in a user group and
/// stamps the first launch, runs the day refresh, shows the first panel, drives the update pump every frame, saves on pause and
/// on quit once start-up has finished, schedules and cancels the reminders, and plays sounds and vibrations on request.
/// </summary>
public sealed partial class GameMain : ViewControllerBase
{
    private const float FirstPanelDelay = 1f;

    /// <summary>The toast of a save that could not write everything.</summary>
    public const string SaveFailedKey = "save.failed";

    private AudioManager? _audioManager;
    private AdRevenueTracker? _revenue;
    private bool _inited;
    private IDisposable? _languageHandler;
    private DesktopPlatform? _desktop;

    public static GameMain? Instance { get; private set; }

    /// <summary>The logo overlay, shown at creation; set in the scene.</summary>
    public Node? LogoScreen { get; set; }

    /// <summary>The clock, the dice and the leaderboards of the game's environment.</summary>
    public GameEnvironment Environment { get; set; } = GameEnvironment.Process;

    public GameMainSetup Setup { get; set; } = null!;

    /// <summary>The cool-down of full-screen adverts, counted down every frame while above 0.</summary>
    public float InterAdsCD { get; set; }

    /// <summary>True once start-up has run through the day refresh; saving waits for it.</summary>
    public bool Inited => _inited;

    /// <summary>Set by <see cref="Quit"/>: the program ends after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public AdRevenueTracker Revenue => _revenue ?? throw new InvalidOperationException("Start-up has not run.");

    private DateTime Now => Environment.Now;

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    /// <summary>Ends the app: the program closes the window, which saves.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Shows the share panel for the position and logs "click_share".</summary>
    public void Share(int sharePos) => SharePanel.Open(sharePos);

    protected override void OnAwake()
    {
        Instance = this;
        LogoScreen?.SetActive(true);
    }

    protected override void OnStart()
    {
        LogManager.Current.Analytics.Init(Setup.Analytics);
        var ads = Environment.Ads;
        var units = Setup.Settings.Ads;
        ads.InitSDK(units.SdkKey, units.InterstitialUnitId, units.RewardedUnitId, units.BannerUnitId, units.AppOpenUnitId);
        ads.OnSdkInitializedEvent += OnSdkInitialized;
        ads.OnAdRevenuePaid += AdRevenueHandler;
        ads.OnRewardedAdLoaded += RewardedAdLoaded;
        ads.OnBannerAdLoaded += BannerAdLoaded;
        ads.OnInterstitialAdLoaded += InterAdLoaded;
        Environment.Leaderboards.Authenticate();
        _audioManager = Node.GetComponentInChildren<AudioManager>(includeInactive: true);
        UnRegisterWhenDestroyed(this.RegisterEvent<PlaySoundEvent>(OnPlaySound));
        UnRegisterWhenDestroyed(this.RegisterEvent<VibrateEvent>(OnVibrate));
        UnRegisterWhenDestroyed(this.RegisterEvent<InterAdCooldownEvent>(e => InterAdsCD = e.Seconds));
        UnRegisterWhenDestroyed(this.RegisterEvent<ThemeChangeEvent>(e => PaintBackground(e.ThemeType)));
        UnRegisterWhenDestroyed(this.RegisterEvent<SaveFailedEvent>(_ => Environment.Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(SaveFailedKey))));
        PaintBackground(Player.ThemeType);
        FollowLanguage();
        if (Environment.Platform is DesktopPlatform desktop)
        {
            desktop.LinkNotOpenedToClipboard += OnLinkNotOpened;
            _desktop = desktop;
        }

        var player = Player;
        if (!player.UserGroupGiven)
        {
            player.UserGroup = Environment.Random.Next(0, 10) <= 4 ? 1 : 2;
            player.UserGroupGiven = true;
            Logger.LogEvent(player.UserGroup == 1 ? EventConst.PlayID1 : EventConst.PlayID2, []);
        }
        if (player.IsFirstDay)
        {
            player.FirstDateTime = Now;
            player.LastLoginDateTime = Now.AddDays(-1);
            player.IsFirstDay = false;
            player.HasHintTips = false;
            Logger.LogEvent(EventConst.Newregister, []);
            Environment.Platform.UpdateConversionValue(0);
        }
        _revenue = new AdRevenueTracker(GetArchitecture().GetUtility<IStorageUtility>(), Environment.EventParams);
        _revenue.Load();
        CheckDayRefresh();
        CountSession();
        _inited = true;

        var timers = Host!.Timers;
        timers.After(FirstPanelDelay, ShowFirstPanel);
        timers.After(FirstPanelDelay, () => this.SendCommand(new ShowBannerCommand(true)));
    }

    protected override void Update(float deltaTime)
    {
        this.GetSystem<IUpdateSystem>().OnUpdate(deltaTime);
        if (InterAdsCD > 0) InterAdsCD -= deltaTime;
    }

    protected override void OnDestroy()
    {
        var ads = Environment.Ads;
        ads.OnSdkInitializedEvent -= OnSdkInitialized;
        ads.OnAdRevenuePaid -= AdRevenueHandler;
        ads.OnRewardedAdLoaded -= RewardedAdLoaded;
        ads.OnBannerAdLoaded -= BannerAdLoaded;
        ads.OnInterstitialAdLoaded -= InterAdLoaded;
        _languageHandler?.Dispose();
        if (_desktop != null) _desktop.LinkNotOpenedToClipboard -= OnLinkNotOpened;
        if (Instance == this) Instance = null;
    }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            AddNotifications();
            if (!_inited) return;
            Save();
            this.GetSystem<IUpdateSystem>().OnApplicationPause(true);
        }
        else
        {
            RemoveNotifications();
            if (!_inited) return;
            CheckDayRefresh();
            CountSession();
            this.GetSystem<IUpdateSystem>().OnApplicationPause(false);
            Environment.Ads.ResetShowAdPausedGame();
        }
    }

    /// <summary>The app is closing: everything is saved once start-up has finished, and is on disk before this returns.</summary>
    public void OnApplicationQuit()
    {
        if (_inited) Save();
        Environment.SaveStore.Flush();
    }

    /// <summary>The player record, the daily quiz and the running level, the advertising counters and the score record.</summary>
    public void Save()
    {
        this.SendCommand(new SaveDataCommand());
        Revenue.Store();
        this.GetModel<IScoreModel>().Save();
    }

    public void AddNotifications()
    {
        var player = Player;
        if (player.NotificationOn) ReminderNotifications.Schedule(Environment.Platform, DaysSince(player.FirstDateTime));
    }

    public void RemoveNotifications() => ReminderNotifications.Remove(Environment.Platform, Environment.EventParams);

    private void OnLinkNotOpened(string address) =>
        Environment.Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam("could not open " + address));

    private void ShowFirstPanel() => Environment.Panels?.ShowPanel(Player.PlayerType <= 0 ? UIConst.GuidePanel : UIConst.LobbyPanel);

    private void CountSession()
    {
        var sessions = ++Player.SessionCount24h;
        if (sessions == 5) Logger.LogEvent(EventConst.time24h_session5, []);
        else if (sessions == 7) Logger.LogEvent(EventConst.time24h_session7, []);
    }

    private void OnPlaySound(PlaySoundEvent e)
    {
        if (Player.AudioEffectOn) _audioManager?.PlaySound(e.AudioName);
    }

    private void OnVibrate(VibrateEvent e)
    {
        if (Player.VibrationOn) Environment.Platform.Vibrate();
    }

    private void OnSdkInitialized(AdSdkConfiguration configuration)
    {
        LogManager.Current.InitAttribution(Setup.Settings.AttributionAppToken);
        Environment.Ads.InitAdUnits();
    }

    public void AdRevenueHandler(double revenue, string adNetwork, string adFormat) =>
        Revenue.AdRevenueHandler(revenue, adNetwork, adFormat, Player, Now);

    public void RewardedAdLoaded(double revenue) => Revenue.RewardedAdLoaded(revenue);

    public void BannerAdLoaded(double revenue) => Revenue.BannerAdLoaded(revenue);

    public void InterAdLoaded(double revenue) => Revenue.InterAdLoaded(revenue);

    /// <summary>The canvas behind every panel and the bars around it take the theme's background.</summary>
    private void PaintBackground(int themeType)
    {
        var theme = ThemePalette.Of(themeType);
        Host!.BackgroundColor = theme.Background;
        Host.BarColor = theme.Background;
    }

    /// <summary>The desktop prepares its glyphs for what the current language shows, now and on every change of language.</summary>
    private void FollowLanguage()
    {
        if (Setup.UseTexts is not { } useTexts) return;
        useTexts(Localizer.GlyphTexts);
        _languageHandler = EventManager.Register<ChangeLanguageEvent>().Subscribe(_ => useTexts(Localizer.GlyphTexts));
    }

    /// <summary>Whole days from the start of the calendar day of a date to now.</summary>
    private int DaysSince(DateTime date) => (int)(Now - date.Date).TotalDays;
}
