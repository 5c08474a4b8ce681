/*
 * Runs AdsManager against the simulated ad network on a headless host, from start-up through
 * loading, showing, rewarding and reloading. Frames are stepped by hand and the network delivers
 * its callbacks on later frames, so the tests check both what is heard and when. The constructor
 * has the ad units wired from the initialised event, and rewarded events land in a shared list
 * whose order is asserted.
 */
using SudokuGame.Game.Services.Ads;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Services.Ads;

public class SimulatedAdNetworkTests
{
    private readonly HeadlessHost _host = new(frameTime: 0.25f);
    private readonly HeadlessRewardedAdScreen _screen = new();
    private readonly SimulatedAdNetwork _network;
    private readonly AdsManager _ads = new AdsManager();
    private readonly List<string> _heard = [];
    private int _screenClosures;

    public SimulatedAdNetworkTests()
    {
        // At 0.25 seconds a frame, the 1.5 second load takes 6 frames.
        _network = new SimulatedAdNetwork(_host.Host.Timers, _screen, loadSeconds: 1.5f, rewardedSeconds: 5) { FullScreenClosed = () => _screenClosures++ };
        _ads.Attach(_network, _host.Host.Timers, "install-1", "https://store.example/app", "appopen-default");
        _ads.OnSdkInitializedEvent += _ => _ads.InitAdUnits();
        _ads.OnRewardedAdCompleted += () => _heard.Add("completed");
        _ads.OnRewardedAdClosed += () => _heard.Add("closed");
        _ads.OnRewardedAdShowFailed += () => _heard.Add("failed");
        _ads.InitSDK("key", "inter", "rv", "banner", "appopen");
    }

    /// <summary>
    /// Initialisation takes one frame and the load six more, well inside the limit of 20.
    /// </summary>
    private void StartAndLoad() => Assert.True(_host.StepUntil(() => _network.IsReady(AdFormat.Rewarded, "rv"), 20));

    [Fact]
    public void Start_ReadyOnTheNextFrameAndAdvertsLoadAfterTheDelay()
    {
        Assert.False(_ads.IsInited);
        _host.Step();
        Assert.True(_ads.IsInited);
        // Five frames make 1.25 seconds, just short of the load time; the sixth reaches 1.5.
        _host.Step(5);
        Assert.False(_network.IsReady(AdFormat.Rewarded, "rv"));
        _host.Step();
        Assert.True(_network.IsReady(AdFormat.Rewarded, "rv"));
        Assert.Equal("install-1", _network.UserId);
    }

    [Fact]
    public void RewardedAdvert_WatchedToTheEnd_RewardThenCloseOnLaterFramesThenReload()
    {
        StartAndLoad();
        Assert.True(_ads.ShowRewardedAd());
        Assert.Empty(_screen.Shown);
        Assert.Empty(_heard);

        _host.Step();
        var playback = _screen.Current!;
        Assert.Equal(5, playback.SecondsLeft);
        // Half a second remains after this tick, and SecondsLeft rounds it up to 1.
        playback.Tick(4.5f);
        Assert.Equal(1, playback.SecondsLeft);
        playback.Tick(1f);
        playback.Close();
        // The advert has been watched and closed, yet listeners hear nothing until the host steps
        // again.
        Assert.Empty(_heard);

        _host.Step();
        Assert.Equal(["completed", "closed"], _heard);
        Assert.Equal(1, _screenClosures);
        Assert.False(_network.IsReady(AdFormat.Rewarded, "rv"));
        // Closing starts a new load, which again needs 6 frames.
        _host.Step(6);
        Assert.True(_network.IsReady(AdFormat.Rewarded, "rv"));
    }

    [Fact]
    public void RewardedAdvert_ClosedEarly_ClosesWithoutReward()
    {
        StartAndLoad();
        _ads.ShowRewardedAd();
        _host.Step();
        // A tenth of a second short of the full 5, so no reward is earned; the second close must
        // not raise another event.
        _screen.Current!.Tick(4.9f);
        _screen.Current.Close();
        _screen.Current.Close();
        _host.Step();
        Assert.Equal(["closed"], _heard);
    }

    [Fact]
    public void RewardedAdvert_AutoWatchingScreen_EarnsTheReward()
    {
        _screen.AutoWatch = true;
        StartAndLoad();
        _ads.ShowRewardedAd();
        _host.Step(3);
        Assert.Equal(["completed", "closed"], _heard);
    }

    [Fact]
    public void Show_WhenNothingIsLoaded_FailsOnALaterFrame()
    {
        _host.Step();
        // Calls the network directly, because the manager refuses to show an advert that is not
        // loaded; one frame after initialisation the load is still running.
        _network.Show(AdFormat.Rewarded, "rv");
        Assert.Empty(_heard);
        _host.Step();
        Assert.Equal(["failed"], _heard);
    }

    [Fact]
    public void BannerAndExtras_AreRecorded()
    {
        StartAndLoad();
        _ads.ShowBannerAd();
        Assert.True(_network.IsBannerVisible("banner"));
        _ads.HideBannerAd();
        Assert.False(_network.IsBannerVisible("banner"));
        _ads.SetBannerAdmCv4b("0.3");
        Assert.Equal("0.3", _network.ExtraParameter(AdFormat.Banner, "banner", "mCv4b"));
        Assert.Contains("CreateBanner(banner, BottomCenter, 1,1,1,0)", _network.Calls);
    }
}
