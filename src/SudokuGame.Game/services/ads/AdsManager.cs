using SudokuGame.Platform.Timing;

namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// The app's one contact with the advertising mediation SDK: one ad unit per format, loaded as soon as the SDK is ready and again
/// after every show, failed loads retried after 2, 4, 8, 16, 32 and then 64 seconds; the SDK's callbacks become this manager's
/// events. It also keeps the ad-paused mark: the app left the foreground for an advert or an outside page, not because the
/// player left.
/// </summary>
public sealed partial class AdsManager
{
    private const int MaxRetryExponent = 6;

    private IAdMediationSdk? _sdk;
    private TimerService? _timers;
    private string _userId = "";
    private string _storeUrl = "";

    private string _interstitialAdUnitId = "";
    private string _rewardedAdUnitId = "";
    private string _bannerAdUnitId = "";
    private string _appOpenAdUnitId = "";
    private bool _inited;
    private bool _isShowAdPausedGame;
    private int _retryAttemptInter;
    private int _retryAttemptRv;
    private int _retryAttemptAppOpen;

    public bool UserGeographyIsGdpr { get; private set; }

    /// <summary>Whether the banner is meant to be on screen: true from creation until it is hidden.</summary>
    public bool HasBanner { get; private set; } = true;

    public bool IsInited => _inited;

    /// <summary>
    /// Connects the manager to its SDK before <see cref="InitSDK"/>: the timers of the load retries, the user id handed to the SDK,
    /// the store page for the header-bidding partner, and the app-open unit used until <see cref="InitSDK"/> names one.
    /// </summary>
    public void Attach(IAdMediationSdk mediationSdk, TimerService delayedCalls, string adUserId, string storePageUrl, string defaultAppOpenAdUnitId)
    {
        _sdk = mediationSdk;
        _timers = delayedCalls;
        _userId = adUserId;
        _storeUrl = storePageUrl;
        _appOpenAdUnitId = defaultAppOpenAdUnitId;
    }

    private IAdMediationSdk Sdk => _sdk ?? throw NotAttached();

    private TimerService Timers => _timers ?? throw NotAttached();

    private static InvalidOperationException NotAttached() => new("AdsManager.Attach must run before the SDK is used.");

    /// <summary>Starts the SDK. The key is the SDK's own business and not used here.</summary>
    public void InitSDK(string sdkKey, string interUnitId, string rewardedUnitId, string bannerUnitId, string appOpenUnitId)
    {
        var mediation = Sdk;
        mediation.SetSdkInitializedHandler(OnSdkInitialized);
        _interstitialAdUnitId = interUnitId;
        _rewardedAdUnitId = rewardedUnitId;
        _bannerAdUnitId = bannerUnitId;
        _appOpenAdUnitId = appOpenUnitId;
        mediation.SetUserId(_userId);
        mediation.SetHasUserConsent(true);
        mediation.InitializeSdk();
        mediation.SetPartnerAppInfo(_storeUrl);
    }

    private void OnSdkInitialized(AdSdkConfiguration configuration)
    {
        _inited = true;
        UserGeographyIsGdpr = configuration.ConsentFlowUserGeography == AdConsentGeography.Gdpr;
        OnSdkInitializedEvent?.Invoke(configuration);
    }

    /// <summary>Wires the four units and loads them; the banner is created but not shown.</summary>
    public void InitAdUnits()
    {
        var mediation = Sdk;
        mediation.SetCallbacks(AdFormat.Interstitial, new AdUnitCallbacks
        {
            Loaded = OnInterstitialLoaded,
            LoadFailed = _ => RetryLoad(ref _retryAttemptInter, LoadInterstitial),
            Hidden = OnInterstitialHidden,
            DisplayFailed = OnInterstitialDisplayFailed,
            RevenuePaid = OnRevenuePaid,
        });
        LoadInterstitial();

        mediation.SetCallbacks(AdFormat.Rewarded, new AdUnitCallbacks
        {
            Loaded = OnRewardedLoaded,
            LoadFailed = _ => RetryLoad(ref _retryAttemptRv, LoadRewardedAd),
            Hidden = OnRewardedHidden,
            DisplayFailed = OnRewardedDisplayFailed,
            RewardReceived = _ => OnRewardedAdCompleted?.Invoke(),
            RevenuePaid = OnRevenuePaid,
        });
        LoadRewardedAd();

        mediation.CreateBanner(_bannerAdUnitId, AdBannerPosition.BottomCenter, (1, 1, 1, 0));
        mediation.SetCallbacks(AdFormat.Banner, new AdUnitCallbacks
        {
            RevenuePaid = OnRevenuePaid,
            Loaded = (_, info) => RaiseLoaded(OnBannerAdLoaded, info),
        });

        mediation.SetCallbacks(AdFormat.AppOpen, new AdUnitCallbacks
        {
            Hidden = OnAppOpenHidden,
            Displayed = _ => LoadAppOpen(),
            Loaded = (_, _) => _retryAttemptAppOpen = 0,
            LoadFailed = _ => RetryLoad(ref _retryAttemptAppOpen, LoadAppOpen),
            DisplayFailed = OnAppOpenDisplayFailed,
            RevenuePaid = OnRevenuePaid,
        });
        LoadAppOpen();
    }

    private void LoadInterstitial() => Sdk.Load(AdFormat.Interstitial, _interstitialAdUnitId);

    private void LoadRewardedAd() => Sdk.Load(AdFormat.Rewarded, _rewardedAdUnitId);

    private void LoadAppOpen() => Sdk.Load(AdFormat.AppOpen, _appOpenAdUnitId);

    /// <summary>Waits 2^min(6, failures in a row) seconds, then loads again; never cancelled.</summary>
    private void RetryLoad(ref int retryAttempt, Action load)
    {
        retryAttempt++;
        var delay = MathF.Pow(2, Math.Min(MaxRetryExponent, retryAttempt));
        Timers.After(delay, load);
    }

    private void OnInterstitialLoaded(string adUnitId, AdInfo? info)
    {
        _retryAttemptInter = 0;
        RaiseLoaded(OnInterstitialAdLoaded, info);
    }

    private void OnRewardedLoaded(string adUnitId, AdInfo? info)
    {
        _retryAttemptRv = 0;
        RaiseLoaded(OnRewardedAdLoaded, info);
    }

    private static void RaiseLoaded(Action<double>? loaded, AdInfo? info)
    {
        if (info != null) loaded?.Invoke(info.Revenue);
    }

    private void OnInterstitialHidden(string adUnitId)
    {
        OnInterstitialAdClosed?.Invoke(adUnitId);
        LoadInterstitial();
    }

    private void OnInterstitialDisplayFailed(string adUnitId)
    {
        LoadInterstitial();
        OnInterstitialAdShowFailed?.Invoke();
    }

    private void OnRewardedHidden(string adUnitId)
    {
        OnRewardedAdClosed?.Invoke();
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed(string adUnitId)
    {
        OnRewardedAdShowFailed?.Invoke();
        LoadRewardedAd();
    }

    private void OnAppOpenHidden(string adUnitId)
    {
        LoadAppOpen();
        OnAppOpenAdClosed?.Invoke();
    }

    private void OnAppOpenDisplayFailed(string adUnitId)
    {
        OnAppOpenAdShowFailed?.Invoke();
        LoadAppOpen();
    }

    private void OnRevenuePaid(string adUnitId, AdInfo info) => OnAdRevenuePaid?.Invoke(info.Revenue, info.NetworkName, info.AdFormat);
}
