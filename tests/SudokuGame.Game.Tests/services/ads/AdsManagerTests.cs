/*
 * Pins how AdsManager talks to the mediation SDK and to its own listeners: start-up, ad unit
 * wiring, retry delays, callback order, showing, the banner and price floors. The constructor
 * attaches a scripted SDK and the timers of a headless host, then calls InitSDK; most tests go on
 * through Ready, which completes initialisation and wires the units. From there a test raises SDK
 * callbacks or calls the manager, and compares the recorded SDK calls or raised events. Time
 * passes only when the host is stepped.
 */
using SudokuGame.Game.Services.Ads;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Services.Ads;

public class AdsManagerTests
{
    private readonly ScriptedAdSdk _sdk = new();
    /// <summary>
    /// Half a second per frame is exact in binary, so the retry delays can be compared without a
    /// tolerance: 2 seconds is 4 frames.
    /// </summary>
    private readonly HeadlessHost _host = new(frameTime: 0.5f);
    private readonly AdsManager _ads = new AdsManager();

    public AdsManagerTests()
    {
        _ads.Attach(_sdk, _host.Host.Timers, "install-1", "https://store.example/app", "appopen-default");
        _ads.InitSDK("key", "inter", "rv", "banner", "appopen");
    }

    private void Ready(AdConsentGeography geography = AdConsentGeography.Other)
    {
        _sdk.RaiseInitialized(geography);
        _ads.InitAdUnits();
        // Drops the start-up calls, so that a test's expected list holds only what its own actions
        // cause.
        _sdk.Calls.Clear();
    }

    [Fact]
    public void InitSDK_HandsTheSdkTheInstallIdConsentAndStorePage() =>
        Assert.Equal(["SetUserId install-1", "SetHasUserConsent True", "InitializeSdk", "SetPartnerAppInfo https://store.example/app"], _sdk.Calls);

    [Theory]
    [InlineData(AdConsentGeography.Gdpr, true)]
    [InlineData(AdConsentGeography.Other, false)]
    public void ReadyHandler_SetsTheFlagsBeforeTellingListeners(AdConsentGeography geography, bool gdpr)
    {
        (bool, bool)? seen = null;
        // The flags are read inside the listener, since reading them afterwards would not show
        // whether they were set before the event; seen stays null if the event is not raised.
        _ads.OnSdkInitializedEvent += _ => seen = (_ads.IsInited, _ads.UserGeographyIsGdpr);
        _sdk.RaiseInitialized(geography);
        Assert.Equal((true, gdpr), seen);
    }

    [Fact]
    public void InitAdUnits_WiresAndLoadsEachFormatInOrderWithoutShowingTheBanner()
    {
        _sdk.Calls.Clear();
        // Runs without RaiseInitialized, so wiring and loading do not wait for the SDK's ready
        // report. The interstitial, rewarded and app-open callbacks are set before their load is
        // asked for, while the banner is created first and wired after.
        _ads.InitAdUnits();
        Assert.Equal(
        [
            "SetCallbacks Interstitial", "Load Interstitial inter",
            "SetCallbacks Rewarded", "Load Rewarded rv",
            "CreateBanner banner BottomCenter (1, 1, 1, 0)", "SetCallbacks Banner",
            "SetCallbacks AppOpen", "Load AppOpen appopen",
        ], _sdk.Calls);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "inter")]
    [InlineData(AdFormat.Rewarded, "rv")]
    [InlineData(AdFormat.AppOpen, "appopen")]
    public void FailedLoads_WaitTwoToSixtyFourSecondsAndASuccessStartsOver(AdFormat format, string unit)
    {
        Ready();
        var callbacks = _sdk.Of(format);
        // The wait doubles with each failure in a row and stops growing at 64 seconds, reached at
        // the sixth failure.
        int[] expectedSeconds = [2, 4, 8, 16, 32, 64, 64, 64];
        foreach (var seconds in expectedSeconds)
        {
            callbacks.LoadFailed!(unit);
            Assert.Equal(seconds, SecondsUntilTheNextLoad(format, unit));
        }
        // A successful load resets the failure count, so the next failure waits 2 seconds again
        // instead of 64.
        callbacks.Loaded!(unit, null);
        callbacks.LoadFailed!(unit);
        Assert.Equal(2, SecondsUntilTheNextLoad(format, unit));
    }

    /// <summary>
    /// Steps the host until the SDK hears a call and turns the frames into seconds, for example 128
    /// frames into 64. The limit of 1000 frames, 500 seconds, ends the loop if no retry comes, and
    /// the assertion on the calls then fails.
    /// </summary>
    private float SecondsUntilTheNextLoad(AdFormat format, string unit)
    {
        _sdk.Calls.Clear();
        var frames = 0;
        while (_sdk.Calls.Count == 0 && frames < 1000)
        {
            _host.Step();
            frames++;
        }
        Assert.Equal(["Load " + format + " " + unit], _sdk.Calls);
        return frames * _host.FrameTime;
    }

    /// <summary>
    /// The order of event and reload differs by format and callback: a closed interstitial raises
    /// its event before the reload, a closed app-open advert reloads first. Listeners may depend on
    /// it, so each row fixes one order.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, "Hidden", "closed inter", "Load Interstitial inter")]
    [InlineData(AdFormat.Interstitial, "DisplayFailed", "Load Interstitial inter", "show failed")]
    [InlineData(AdFormat.Rewarded, "Hidden", "closed", "Load Rewarded rv")]
    [InlineData(AdFormat.Rewarded, "DisplayFailed", "show failed", "Load Rewarded rv")]
    [InlineData(AdFormat.Rewarded, "RewardReceived", "completed")]
    [InlineData(AdFormat.AppOpen, "Hidden", "Load AppOpen appopen", "closed")]
    [InlineData(AdFormat.AppOpen, "DisplayFailed", "show failed", "Load AppOpen appopen")]
    [InlineData(AdFormat.AppOpen, "Displayed", "Load AppOpen appopen")]
    public void SdkCallbacks_BecomeEventsAndReloadsInTheirOrder(AdFormat format, string callback, params string[] expected)
    {
        Ready();
        // Listeners write into the same list as the SDK calls, which is what makes the order
        // between events and reloads visible.
        _ads.OnInterstitialAdClosed += unit => _sdk.Calls.Add("closed " + unit);
        _ads.OnInterstitialAdShowFailed += () => _sdk.Calls.Add("show failed");
        _ads.OnRewardedAdClosed += () => _sdk.Calls.Add("closed");
        _ads.OnRewardedAdShowFailed += () => _sdk.Calls.Add("show failed");
        _ads.OnRewardedAdCompleted += () => _sdk.Calls.Add("completed");
        _ads.OnAppOpenAdClosed += () => _sdk.Calls.Add("closed");
        _ads.OnAppOpenAdShowFailed += () => _sdk.Calls.Add("show failed");

        var callbacks = _sdk.Of(format);
        var unit = format switch { AdFormat.Interstitial => "inter", AdFormat.Rewarded => "rv", _ => "appopen" };
        var handler = callback switch
        {
            "Hidden" => callbacks.Hidden,
            "DisplayFailed" => callbacks.DisplayFailed,
            "Displayed" => callbacks.Displayed,
            _ => callbacks.RewardReceived,
        };
        handler!(unit);
        Assert.Equal(expected, _sdk.Calls);
    }

    [Fact]
    public void LoadedEvents_CarryTheRevenueOnlyWhenTheSdkSentAdvertInformation()
    {
        Ready();
        var revenues = new List<string>();
        _ads.OnInterstitialAdLoaded += r => revenues.Add("inter " + r);
        _ads.OnRewardedAdLoaded += r => revenues.Add("rv " + r);
        _ads.OnBannerAdLoaded += r => revenues.Add("banner " + r);
        _ads.OnAdRevenuePaid += (r, network, format) => revenues.Add($"paid {r} {network} {format}");

        // A load without advert information raises no loaded event, so the first entry comes from
        // the second callback.
        _sdk.Of(AdFormat.Interstitial).Loaded!("inter", null);
        _sdk.Of(AdFormat.Interstitial).Loaded!("inter", new AdInfo(0.5, "Net", "INTER"));
        _sdk.Of(AdFormat.Rewarded).Loaded!("rv", new AdInfo(0.25, "Net", "REWARDED"));
        _sdk.Of(AdFormat.Banner).Loaded!("banner", new AdInfo(0.125, "Net", "BANNER"));
        _sdk.Of(AdFormat.AppOpen).RevenuePaid!("appopen", new AdInfo(0.75, "Net", "APPOPEN"));

        Assert.Equal(["inter 0.5", "rv 0.25", "banner 0.125", "paid 0.75 Net APPOPEN"], revenues);
    }

    [Fact]
    public void Show_BeforeTheSdkIsReady_RefusesAndAsksForNothing()
    {
        _sdk.Calls.Clear();
        // The adverts are marked ready so that the refusal can only come from the missing
        // initialisation.
        _sdk.SetReady(AdFormat.Rewarded, true);
        _sdk.SetReady(AdFormat.Interstitial, true);
        Assert.False(_ads.ShowRewardedAd());
        Assert.False(_ads.ShowInterstitialAd());
        Assert.False(_ads.IsAppOpenReady());
        Assert.Empty(_sdk.Calls);
        Assert.False(_ads.IsShowAdPausedGame());
    }

    [Fact]
    public void Show_NothingLoaded_InterstitialAsksForALoadRewardedDoesNot()
    {
        // The SDK is initialised but nothing is marked ready: a refused interstitial requests a
        // load at once, whereas a refused rewarded advert leaves the SDK untouched.
        Ready();
        Assert.False(_ads.ShowInterstitialAd());
        Assert.Equal(["Load Interstitial inter"], _sdk.Calls);
        _sdk.Calls.Clear();
        Assert.False(_ads.ShowRewardedAd());
        Assert.Empty(_sdk.Calls);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, "Show Rewarded rv")]
    [InlineData(AdFormat.Interstitial, "Show Interstitial inter")]
    [InlineData(AdFormat.AppOpen, "Show AppOpen appopen")]
    public void Show_Loaded_SetsTheAdPausedMarkAndShows(AdFormat format, string expected)
    {
        Ready();
        _sdk.SetReady(format, true);
        var shown = format switch
        {
            AdFormat.Rewarded => _ads.ShowRewardedAd(),
            AdFormat.Interstitial => _ads.ShowInterstitialAd(),
            _ => _ads.ShowAppOpenAds(),
        };
        Assert.True(shown);
        Assert.True(_ads.IsShowAdPausedGame());
        Assert.Equal([expected], _sdk.Calls);
        // The mark stays set after a show until it is reset explicitly.
        _ads.ResetShowAdPausedGame();
        Assert.False(_ads.IsShowAdPausedGame());
    }

    [Fact]
    public void Banner_IsMeantToShowFromCreationUntilHidden()
    {
        // A new manager already reports a banner, before any SDK is attached; the flag tells what
        // is wanted, not what is on screen.
        Assert.True(new AdsManager().HasBanner);
        Ready();
        _ads.HideBannerAd();
        Assert.False(_ads.HasBanner);
        _ads.ShowBannerAd();
        Assert.True(_ads.HasBanner);
        Assert.Equal(["HideBanner banner", "ShowBanner banner"], _sdk.Calls);
    }

    [Fact]
    public void PriceFloorsAndUnitChange_GoToTheirUnits()
    {
        Ready();
        _ads.SetInterstitialAdmCv4b("1.5");
        _ads.SetRewardVedAdmCv4b("3");
        _ads.SetBannerAdmCv4b("0.2");
        // The price floors set earlier went to the old unit id; only the later show uses the new
        // one.
        _ads.ChangeInterId("inter2");
        _sdk.SetReady(AdFormat.Interstitial, true);
        _ads.ShowInterstitialAd();
        Assert.Equal(
            ["Extra Interstitial inter mCv4b=1.5", "Extra Rewarded rv mCv4b=3", "Extra Banner banner mCv4b=0.2", "Show Interstitial inter2"],
            _sdk.Calls);
    }

    [Fact]
    public void AppOpenBridge_ShowedSetsTheMarkAndTheOthersRaiseTheirEvents()
    {
        var raised = new List<string>();
        _ads.OnAppOpenAdClosed += () => raised.Add("closed");
        _ads.OnAppOpenAdShowFailed += () => raised.Add("failed");
        // Ready is not called, so these entry points work without SDK initialisation or wired
        // units. The paid event must add nothing to the list.
        _ads.OnAppOpenAdClosedEvent();
        _ads.OnAppOpenShowFailedEvent();
        _ads.OnAppOpenPaidEvent("USD", 1000);
        _ads.OnAppOpenShowed();
        Assert.Equal(["closed", "failed"], raised);
        Assert.True(_ads.IsShowAdPausedGame());
    }

    /// <summary>
    /// The figure is the mean of the two revenues times 1000: (0.002 + 0.004) / 2 * 1000 = 3. It is
    /// computed even for an invalid record, so 0 and 0.004 give 2 while IsValid is false.
    /// </summary>
    [Theory]
    [InlineData(0.002, 0.004, true, 3.0)]
    [InlineData(0, 0.004, false, 2.0)]
    [InlineData(0.002, 0, false, 1.0)]
    public void AdMaxRevenue_ValidWhenBothDaysHaveRevenueAndCpmIsTheirMeanPerThousand(double first, double second, bool valid, double cpm)
    {
        var record = new AdMaxRevenue { Revenue1 = first, Revenue2 = second };
        Assert.Equal(valid, record.IsValid);
        Assert.Equal(cpm, record.GetCPM(), 12);
    }
}
