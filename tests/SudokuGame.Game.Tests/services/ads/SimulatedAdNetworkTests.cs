using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Services.Ads;

public class SimulatedAdNetworkTests
{
    private readonly HeadlessHost host = new(frameTime: 0.25f);
    private readonly HeadlessRewardedAdScreen screen = new();
    private readonly SimulatedAdNetwork network;
    private readonly AdsManager ads = AdsManager.CreateDetached();
    private readonly List<string> heard = [];
    private int screenClosures;

    public SimulatedAdNetworkTests()
    {
        network = new SimulatedAdNetwork(host.Host.Timers, screen, loadSeconds: 1.5f, rewardedSeconds: 5) { FullScreenClosed = () => screenClosures++ };
        ads.Attach(network, host.Host.Timers, "install-1", "https://store.example/app", "appopen-default");
        ads.OnSdkInitializedEvent += _ => ads.InitAdUnits();
        ads.OnRewardedAdCompleted += () => heard.Add("completed");
        ads.OnRewardedAdClosed += () => heard.Add("closed");
        ads.OnRewardedAdShowFailed += () => heard.Add("failed");
        ads.InitSDK("key", "inter", "rv", "banner", "appopen");
    }

    private void StartAndLoad() => Assert.True(host.StepUntil(() => network.IsReady(AdFormat.Rewarded, "rv"), 20));

    [Fact]
    public void Start_ReadyOnTheNextFrameAndAdvertsLoadAfterTheDelay()
    {
        Assert.False(ads.IsInited);
        host.Step();
        Assert.True(ads.IsInited);
        host.Step(5);
        Assert.False(network.IsReady(AdFormat.Rewarded, "rv"));
        host.Step();
        Assert.True(network.IsReady(AdFormat.Rewarded, "rv"));
        Assert.Equal("install-1", network.UserId);
    }

    [Fact]
    public void RewardedAdvert_WatchedToTheEnd_RewardThenCloseOnLaterFramesThenReload()
    {
        StartAndLoad();
        Assert.True(ads.ShowRewardedAd());
        Assert.Empty(screen.Shown);
        Assert.Empty(heard);

        host.Step();
        var playback = screen.Current!;
        Assert.Equal(5, playback.SecondsLeft);
        playback.Tick(4.5f);
        Assert.Equal(1, playback.SecondsLeft);
        playback.Tick(1f);
        playback.Close();
        Assert.Empty(heard);

        host.Step();
        Assert.Equal(["completed", "closed"], heard);
        Assert.Equal(1, screenClosures);
        Assert.False(network.IsReady(AdFormat.Rewarded, "rv"));
        host.Step(6);
        Assert.True(network.IsReady(AdFormat.Rewarded, "rv"));
    }

    [Fact]
    public void RewardedAdvert_ClosedEarly_ClosesWithoutReward()
    {
        StartAndLoad();
        ads.ShowRewardedAd();
        host.Step();
        screen.Current!.Tick(4.9f);
        screen.Current.Close();
        screen.Current.Close();
        host.Step();
        Assert.Equal(["closed"], heard);
    }

    [Fact]
    public void RewardedAdvert_AutoWatchingScreen_EarnsTheReward()
    {
        screen.AutoWatch = true;
        StartAndLoad();
        ads.ShowRewardedAd();
        host.Step(3);
        Assert.Equal(["completed", "closed"], heard);
    }

    [Fact]
    public void Show_WhenNothingIsLoaded_FailsOnALaterFrame()
    {
        host.Step();
        network.Show(AdFormat.Rewarded, "rv");
        Assert.Empty(heard);
        host.Step();
        Assert.Equal(["failed"], heard);
    }

    [Fact]
    public void BannerAndExtras_AreRecorded()
    {
        StartAndLoad();
        ads.ShowBannerAd();
        Assert.True(network.IsBannerVisible("banner"));
        ads.HideBannerAd();
        Assert.False(network.IsBannerVisible("banner"));
        ads.SetBannerAdmCv4b("0.3");
        Assert.Equal("0.3", network.ExtraParameter(AdFormat.Banner, "banner", "mCv4b"));
        Assert.Contains("CreateBanner(banner, BottomCenter, 1,1,1,0)", network.Calls);
    }
}
