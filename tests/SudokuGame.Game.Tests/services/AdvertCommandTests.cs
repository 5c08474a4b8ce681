/*
 * Drives the rewarded and interstitial advert commands through the game and checks what the player
 * sees, what is counted and logged, and which callbacks run. A scripted SDK sits behind the
 * harness's ads manager, so a test marks an advert ready or not, sends the command, then raises
 * the reward, close or failure callback by hand. The command's own callbacks only bump two
 * counters, which are compared along with the mask panel, the player's video count and the logged
 * event names.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Services;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class AdvertCommandTests : IDisposable
{
    private readonly ScriptedAdSdk _sdk = new();
    private readonly ShellHarness _h;
    private int _rewards;
    private int _closes;

    /// <summary>
    /// The order matters: RaiseInitialized invokes the handler the ads code registered with the
    /// SDK, and InitAdUnits registers the per-format callbacks that the tests later fetch with Of.
    /// </summary>
    public AdvertCommandTests()
    {
        _h = new ShellHarness(adSdk: _sdk);
        var ads = _h.Ads;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        _sdk.RaiseInitialized();
        ads.InitAdUnits();
    }

    public void Dispose() => _h.Dispose();

    private void ShowRv(string placement = "RV_hint", bool withClose = true) =>
        _h.Game.SendCommand(new ShowRvCommand(placement, () => _rewards++, withClose ? () => _closes++ : null));

    private List<string> Logged => _h.EventNames;

    [Fact]
    public void NoAdvertReady_ShowsTheLaterToast_CountsAndLogsNothingAndRunsNoCallback()
    {
        // Nothing was marked ready, so the command has to stop at the toast before it touches the
        // count or the log.
        ShowRv();
        Assert.True(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.Equal("No video is available right now. Please try again later.", _h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!.TextWarn.Content);
        Assert.Equal((0, 0, 0), (_h.Player.RvCount, _rewards, _closes));
        Assert.Empty(Logged);
    }

    [Fact]
    public void RewardThenClose_MaskWhileShowing_RewardOnceAtTheReward_CloseOnceAtTheClose()
    {
        _sdk.SetReady(AdFormat.Rewarded, true);
        ShowRv();
        Assert.True(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        Assert.Equal([EventConst.RV_times, "RV_hint"], Logged);
        Assert.Equal(1, _h.Player.RvCount);

        // The reward is raised twice to show that a repeat pays nothing more; the mask stays up,
        // since only the close takes it down.
        _sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        _sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        Assert.Equal((1, 0, true), (_rewards, _closes, _h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
        _sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        Assert.Equal((1, 1, false), (_rewards, _closes, _h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));

        // Callbacks that arrive after the close must find nothing left to run, so both counters
        // stay at 1.
        _sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        _sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        Assert.Equal((1, 1), (_rewards, _closes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CloseWithoutReward_OrAFailedShow_RunsOnlyTheClosingCallback(bool failed)
    {
        _sdk.SetReady(AdFormat.Rewarded, true);
        ShowRv();
        if (failed) _sdk.Of(AdFormat.Rewarded).DisplayFailed!("rewarded");
        else _sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");
        Assert.Equal((0, 1, false), (_rewards, _closes, _h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
    }

    /// <summary>
    /// The count goes up before the milestone is chosen: 19 becomes 20 and logs showrv20, 69
    /// becomes 70 and logs no milestone, while 119 and 120 become 120 and 121 and both log
    /// showrv120plus.
    /// </summary>
    [Theory]
    [InlineData(19, new[] { "showrv20", "RV_times", "RV_retrieve" })]
    [InlineData(69, new[] { "RV_times", "RV_retrieve" })]
    [InlineData(119, new[] { "showrv120plus", "RV_times", "RV_retrieve" })]
    [InlineData(120, new[] { "showrv120plus", "RV_times", "RV_retrieve" })]
    public void Milestones_LoggedAtTheirCountsBeforeTheCountAndThePlacement(int before, string[] events)
    {
        _sdk.SetReady(AdFormat.Rewarded, true);
        _h.Player.RvCount = before;
        ShowRv("RV_retrieve");
        Assert.Equal(events, Logged);
    }

    [Fact]
    public void EmptyPlacement_LogsOnlyTheCount()
    {
        _sdk.SetReady(AdFormat.Rewarded, true);
        ShowRv("");
        Assert.Equal([EventConst.RV_times], Logged);
    }

    [Fact]
    public void Interstitial_RunsItsCallbackBeforeReturningAndShowsNothing()
    {
        var ran = 0;
        // No frame is stepped between the command and the assertion, so the callback must have run
        // inside SendCommand; the second command has no callback and must still go through.
        _h.Game.SendCommand(new ShowInterAdCommand("inter_newgame", () => ran++));
        _h.Game.SendCommand(new ShowInterAdCommand("inter_back"));
        Assert.Equal(1, ran);
        Assert.Empty(_h.Manager.ShowingPanels);
        Assert.DoesNotContain(_sdk.Calls, c => c.StartsWith("Show ", StringComparison.Ordinal));
    }
}
