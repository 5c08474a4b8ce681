using SudokuGame.Game.Framework;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// The app's one contact with the advertising mediation SDK: one ad unit per format, loaded as soon as the SDK is ready and again
/// after every show, failed loads retried after 2, 4, 8, 16, 32 and then 64 seconds; the SDK's callbacks become this manager's
/// events. It also keeps the ad-paused mark: the app left the foreground for an advert or an outside page, not because the
/// player left.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private const int MaxRetryExponent = 6;

    private IAdMediationSdk? sdk;
    private TimerService? timers;
    private string userId = "";
    private string storeUrl = "";

    private string interstitialAdUnitId = "";
    private string rewardedAdUnitId = "";
    private string bannerAdUnitId = "";
    private string appOpenAdUnitId = "";
    private bool inited;
    private bool isShowAdPausedGame;
    private int retryAttemptInter;
    private int retryAttemptRv;
    private int retryAttemptAppOpen;

    private AdsManager()
    {
    }

    public bool UserGeographyIsGdpr { get; private set; }

    /// <summary>Whether the banner is meant to be on screen: true from creation until it is hidden.</summary>
    public bool HasBanner { get; private set; } = true;

    public bool IsInited => inited;

    /// <summary>
    /// Connects the manager to its SDK before <see cref="InitSDK"/>: the timers of the load retries, the user id handed to the SDK,
    /// the store page for the header-bidding partner, and the app-open unit used until <see cref="InitSDK"/> names one.
    /// </summary>
    public void Attach(IAdMediationSdk mediationSdk, TimerService delayedCalls, string adUserId, string storePageUrl, string defaultAppOpenAdUnitId)
    {
        sdk = mediationSdk;
        timers = delayedCalls;
        userId = adUserId;
        storeUrl = storePageUrl;
        appOpenAdUnitId = defaultAppOpenAdUnitId;
    }

    private IAdMediationSdk Sdk => sdk ?? throw NotAttached();

    private TimerService Timers => timers ?? throw NotAttached();

    private static InvalidOperationException NotAttached() => new("AdsManager.Attach must run before the SDK is used.");

    /// <summary>Starts the SDK. The key is the SDK's own business and not used here.</summary>
    public void InitSDK(string sdkKey, string interUnitId, string rewardedUnitId, string bannerUnitId, string appOpenUnitId)
    {
        var mediation = Sdk;
        mediation.SetSdkInitializedHandler(OnSdkInitialized);
        interstitialAdUnitId = interUnitId;
        rewardedAdUnitId = rewardedUnitId;
        bannerAdUnitId = bannerUnitId;
        appOpenAdUnitId = appOpenUnitId;
        mediation.SetUserId(userId);
        mediation.SetHasUserConsent(true);
        mediation.InitializeSdk();
        mediation.SetPartnerAppInfo(storeUrl);
    }

    private void OnSdkInitialized(AdSdkConfiguration configuration)
    {
        inited = true;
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
            LoadFailed = _ => RetryLoad(ref retryAttemptInter, LoadInterstitial),
            Hidden = OnInterstitialHidden,
            DisplayFailed = OnInterstitialDisplayFailed,
            RevenuePaid = OnRevenuePaid,
        });
        LoadInterstitial();

        mediation.SetCallbacks(AdFormat.Rewarded, new AdUnitCallbacks
        {
            Loaded = OnRewardedLoaded,
            LoadFailed = _ => RetryLoad(ref retryAttemptRv, LoadRewardedAd),
            Hidden = OnRewardedHidden,
            DisplayFailed = OnRewardedDisplayFailed,
            RewardReceived = _ => OnRewardedAdCompleted?.Invoke(),
            RevenuePaid = OnRevenuePaid,
        });
        LoadRewardedAd();

        mediation.CreateBanner(bannerAdUnitId, AdBannerPosition.BottomCenter, (1, 1, 1, 0));
        mediation.SetCallbacks(AdFormat.Banner, new AdUnitCallbacks
        {
            RevenuePaid = OnRevenuePaid,
            Loaded = (_, info) => RaiseLoaded(OnBannerAdLoaded, info),
        });

        mediation.SetCallbacks(AdFormat.AppOpen, new AdUnitCallbacks
        {
            Hidden = OnAppOpenHidden,
            Displayed = _ => LoadAppOpen(),
            Loaded = (_, _) => retryAttemptAppOpen = 0,
            LoadFailed = _ => RetryLoad(ref retryAttemptAppOpen, LoadAppOpen),
            DisplayFailed = OnAppOpenDisplayFailed,
            RevenuePaid = OnRevenuePaid,
        });
        LoadAppOpen();
    }

    private void LoadInterstitial() => Sdk.Load(AdFormat.Interstitial, interstitialAdUnitId);

    private void LoadRewardedAd() => Sdk.Load(AdFormat.Rewarded, rewardedAdUnitId);

    private void LoadAppOpen() => Sdk.Load(AdFormat.AppOpen, appOpenAdUnitId);

    /// <summary>Waits 2^min(6, failures in a row) seconds, then loads again; never cancelled.</summary>
    private void RetryLoad(ref int retryAttempt, Action load)
    {
        retryAttempt++;
        var delay = MathF.Pow(2, Math.Min(MaxRetryExponent, retryAttempt));
        Timers.After(delay, load);
    }

    private void OnInterstitialLoaded(string adUnitId, AdInfo? info)
    {
        retryAttemptInter = 0;
        RaiseLoaded(OnInterstitialAdLoaded, info);
    }

    private void OnRewardedLoaded(string adUnitId, AdInfo? info)
    {
        retryAttemptRv = 0;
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
