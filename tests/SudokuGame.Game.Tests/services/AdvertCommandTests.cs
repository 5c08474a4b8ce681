using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Services;

[Collection(ProcessWideShellState.Name)]
public class AdvertCommandTests : IDisposable
{
    private readonly ScriptedAdSdk sdk = new();
    private readonly ShellHarness h;
    private int rewards;
    private int closes;

    public AdvertCommandTests()
    {
        h = new ShellHarness(adSdk: sdk);
        var ads = AdsManager.Instance;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        sdk.RaiseInitialized();
        ads.InitAdUnits();
    }

    public void Dispose() => h.Dispose();

    private void ShowRv(string placement = "RV_hint", bool withClose = true) =>
        h.Game.SendCommand(new ShowRvCommand(placement, () => rewards++, withClose ? () => closes++ : null));

    private List<string> Logged => h.EventNames;

    [Fact]
    public void NoAdvertReady_ShowsTheLaterToast_CountsAndLogsNothingAndRunsNoCallback()
    {
        ShowRv();
        Assert.True(h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.Equal("No video is available right now. Please try again later.", h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!.Text_Warn.Content);
        Assert.Equal((0, 0, 0), (h.Player.RvCount, rewards, closes));
        Assert.Empty(Logged);
    }

    [Fact]
    public void RewardThenClose_MaskWhileShowing_RewardOnceAtTheReward_CloseOnceAtTheClose()
    {
        sdk.SetReady(AdFormat.Rewarded, true);
        ShowRv();
        Assert.True(h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        Assert.Equal([EventConst.RV_times, "RV_hint"], Logged);
        Assert.Equal(1, h.Player.RvCount);

        sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        Assert.Equal((1, 0, true), (rewards, closes, h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
        sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        Assert.Equal((1, 1, false), (rewards, closes, h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));

        sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        Assert.Equal((1, 1), (rewards, closes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CloseWithoutReward_OrAFailedShow_RunsOnlyTheClosingCallback(bool failed)
    {
        sdk.SetReady(AdFormat.Rewarded, true);
        ShowRv();
        if (failed) sdk.Of(AdFormat.Rewarded).DisplayFailed!("rewarded");
        else sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        Assert.Equal((0, 1, false), (rewards, closes, h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
    }

    [Theory]
    [InlineData(19, new[] { "showrv20", "RV_times", "RV_retrieve" })]
    [InlineData(69, new[] { "RV_times", "RV_retrieve" })]
    [InlineData(119, new[] { "showrv120plus", "RV_times", "RV_retrieve" })]
    [InlineData(120, new[] { "showrv120plus", "RV_times", "RV_retrieve" })]
    public void Milestones_LoggedAtTheirCountsBeforeTheCountAndThePlacement(int before, string[] events)
    {
        sdk.SetReady(AdFormat.Rewarded, true);
        h.Player.RvCount = before;
        ShowRv("RV_retrieve");
        Assert.Equal(events, Logged);
    }

    [Fact]
    public void EmptyPlacement_LogsOnlyTheCount()
    {
        sdk.SetReady(AdFormat.Rewarded, true);
        ShowRv("");
        Assert.Equal([EventConst.RV_times], Logged);
    }

    [Fact]
    public void Interstitial_RunsItsCallbackBeforeReturningAndShowsNothing()
    {
        var ran = 0;
        h.Game.SendCommand(new ShowInterAdCommand("inter_newgame", () => ran++));
        h.Game.SendCommand(new ShowInterAdCommand("inter_back"));
        Assert.Equal(1, ran);
        Assert.Empty(h.Manager.ShowingPanels);
        Assert.DoesNotContain(sdk.Calls, c => c.StartsWith("Show ", StringComparison.Ordinal));
    }
}
