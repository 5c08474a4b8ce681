using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Services.Ads;

public class AdsManagerTests
{
    private readonly ScriptedAdSdk sdk = new();
    private readonly HeadlessHost host = new(frameTime: 0.5f);
    private readonly AdsManager ads = AdsManager.CreateDetached();

    public AdsManagerTests()
    {
        ads.Attach(sdk, host.Host.Timers, "install-1", "https://store.example/app", "appopen-default");
        ads.InitSDK("key", "inter", "rv", "banner", "appopen");
    }

    private void Ready(AdConsentGeography geography = AdConsentGeography.Other)
    {
        sdk.RaiseInitialized(geography);
        ads.InitAdUnits();
        sdk.Calls.Clear();
    }

    [Fact]
    public void InitSDK_HandsTheSdkTheInstallIdConsentAndStorePage() =>
        Assert.Equal(["SetUserId install-1", "SetHasUserConsent True", "InitializeSdk", "SetPartnerAppInfo https://store.example/app"], sdk.Calls);

    [Theory]
    [InlineData(AdConsentGeography.Gdpr, true)]
    [InlineData(AdConsentGeography.Other, false)]
    public void ReadyHandler_SetsTheFlagsBeforeTellingListeners(AdConsentGeography geography, bool gdpr)
    {
        (bool, bool)? seen = null;
        ads.OnSdkInitializedEvent += _ => seen = (ads.IsInited, ads.UserGeographyIsGdpr);
        sdk.RaiseInitialized(geography);
        Assert.Equal((true, gdpr), seen);
    }

    [Fact]
    public void InitAdUnits_WiresAndLoadsEachFormatInOrderWithoutShowingTheBanner()
    {
        sdk.Calls.Clear();
        ads.InitAdUnits();
        Assert.Equal(
        [
            "SetCallbacks Interstitial", "Load Interstitial inter",
            "SetCallbacks Rewarded", "Load Rewarded rv",
            "CreateBanner banner BottomCenter (1, 1, 1, 0)", "SetCallbacks Banner",
            "SetCallbacks AppOpen", "Load AppOpen appopen",
        ], sdk.Calls);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "inter")]
    [InlineData(AdFormat.Rewarded, "rv")]
    [InlineData(AdFormat.AppOpen, "appopen")]
    public void FailedLoads_WaitTwoToSixtyFourSecondsAndASuccessStartsOver(AdFormat format, string unit)
    {
        Ready();
        var callbacks = sdk.Of(format);
        int[] expectedSeconds = [2, 4, 8, 16, 32, 64, 64, 64];
        foreach (var seconds in expectedSeconds)
        {
            callbacks.LoadFailed!(unit);
            Assert.Equal(seconds, SecondsUntilTheNextLoad(format, unit));
        }
        callbacks.Loaded!(unit, null);
        callbacks.LoadFailed!(unit);
        Assert.Equal(2, SecondsUntilTheNextLoad(format, unit));
    }

    private float SecondsUntilTheNextLoad(AdFormat format, string unit)
    {
        sdk.Calls.Clear();
        var frames = 0;
        while (sdk.Calls.Count == 0 && frames < 1000)
        {
            host.Step();
            frames++;
        }
        Assert.Equal(["Load " + format + " " + unit], sdk.Calls);
        return frames * host.FrameTime;
    }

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
        ads.OnInterstitialAdClosed += unit => sdk.Calls.Add("closed " + unit);
        ads.OnInterstitialAdShowFailed += () => sdk.Calls.Add("show failed");
        ads.OnRewardedAdClosed += () => sdk.Calls.Add("closed");
        ads.OnRewardedAdShowFailed += () => sdk.Calls.Add("show failed");
        ads.OnRewardedAdCompleted += () => sdk.Calls.Add("completed");
        ads.OnAppOpenAdClosed += () => sdk.Calls.Add("closed");
        ads.OnAppOpenAdShowFailed += () => sdk.Calls.Add("show failed");

        var callbacks = sdk.Of(format);
        var unit = format switch { AdFormat.Interstitial => "inter", AdFormat.Rewarded => "rv", _ => "appopen" };
        var handler = callback switch
        {
            "Hidden" => callbacks.Hidden,
            "DisplayFailed" => callbacks.DisplayFailed,
            "Displayed" => callbacks.Displayed,
            _ => callbacks.RewardReceived,
        };
        handler!(unit);
        Assert.Equal(expected, sdk.Calls);
    }

    [Fact]
    public void LoadedEvents_CarryTheRevenueOnlyWhenTheSdkSentAdvertInformation()
    {
        Ready();
        var revenues = new List<string>();
        ads.OnInterstitialAdLoaded += r => revenues.Add("inter " + r);
        ads.OnRewardedAdLoaded += r => revenues.Add("rv " + r);
        ads.OnBannerAdLoaded += r => revenues.Add("banner " + r);
        ads.OnAdRevenuePaid += (r, network, format) => revenues.Add($"paid {r} {network} {format}");

        sdk.Of(AdFormat.Interstitial).Loaded!("inter", null);
        sdk.Of(AdFormat.Interstitial).Loaded!("inter", new AdInfo(0.5, "Net", "INTER"));
        sdk.Of(AdFormat.Rewarded).Loaded!("rv", new AdInfo(0.25, "Net", "REWARDED"));
        sdk.Of(AdFormat.Banner).Loaded!("banner", new AdInfo(0.125, "Net", "BANNER"));
        sdk.Of(AdFormat.AppOpen).RevenuePaid!("appopen", new AdInfo(0.75, "Net", "APPOPEN"));

        Assert.Equal(["inter 0.5", "rv 0.25", "banner 0.125", "paid 0.75 Net APPOPEN"], revenues);
    }

    [Fact]
    public void Show_BeforeTheSdkIsReady_RefusesAndAsksForNothing()
    {
        sdk.Calls.Clear();
        sdk.SetReady(AdFormat.Rewarded, true);
        sdk.SetReady(AdFormat.Interstitial, true);
        Assert.False(ads.ShowRewardedAd());
        Assert.False(ads.ShowInterstitialAd());
        Assert.False(ads.IsAppOpenReady());
        Assert.Empty(sdk.Calls);
        Assert.False(ads.IsShowAdPausedGame());
    }

    [Fact]
    public void Show_NothingLoaded_InterstitialAsksForALoadRewardedDoesNot()
    {
        Ready();
        Assert.False(ads.ShowInterstitialAd());
        Assert.Equal(["Load Interstitial inter"], sdk.Calls);
        sdk.Calls.Clear();
        Assert.False(ads.ShowRewardedAd());
        Assert.Empty(sdk.Calls);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, "Show Rewarded rv")]
    [InlineData(AdFormat.Interstitial, "Show Interstitial inter")]
    [InlineData(AdFormat.AppOpen, "Show AppOpen appopen")]
    public void Show_Loaded_SetsTheAdPausedMarkAndShows(AdFormat format, string expected)
    {
        Ready();
        sdk.SetReady(format, true);
        var shown = format switch
        {
            AdFormat.Rewarded => ads.ShowRewardedAd(),
            AdFormat.Interstitial => ads.ShowInterstitialAd(),
            _ => ads.ShowAppOpenAds(),
        };
        Assert.True(shown);
        Assert.True(ads.IsShowAdPausedGame());
        Assert.Equal([expected], sdk.Calls);
        ads.ResetShowAdPausedGame();
        Assert.False(ads.IsShowAdPausedGame());
    }

    [Fact]
    public void Banner_IsMeantToShowFromCreationUntilHidden()
    {
        Assert.True(AdsManager.CreateDetached().HasBanner);
        Ready();
        ads.HideBannerAd();
        Assert.False(ads.HasBanner);
        ads.ShowBannerAd();
        Assert.True(ads.HasBanner);
        Assert.Equal(["HideBanner banner", "ShowBanner banner"], sdk.Calls);
    }

    [Fact]
    public void PriceFloorsAndUnitChange_GoToTheirUnits()
    {
        Ready();
        ads.SetInterstitialAdmCv4b("1.5");
        ads.SetRewardVedAdmCv4b("3");
        ads.SetBannerAdmCv4b("0.2");
        ads.ChangeInterId("inter2");
        sdk.SetReady(AdFormat.Interstitial, true);
        ads.ShowInterstitialAd();
        Assert.Equal(
            ["Extra Interstitial inter mCv4b=1.5", "Extra Rewarded rv mCv4b=3", "Extra Banner banner mCv4b=0.2", "Show Interstitial inter2"],
            sdk.Calls);
    }

    [Fact]
    public void AppOpenBridge_ShowedSetsTheMarkAndTheOthersRaiseTheirEvents()
    {
        var raised = new List<string>();
        ads.OnAppOpenAdClosed += () => raised.Add("closed");
        ads.OnAppOpenAdShowFailed += () => raised.Add("failed");
        ads.OnAppOpenAdClosedEvent();
        ads.OnAppOpenShowFailedEvent();
        ads.OnAppOpenPaidEvent("USD", 1000);
        ads.OnAppOpenShowed();
        Assert.Equal(["closed", "failed"], raised);
        Assert.True(ads.IsShowAdPausedGame());
    }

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
