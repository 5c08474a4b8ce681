/*
 * Plays a rewarded ad on the in-game ad panel and checks which callbacks run when it closes. The
 * constructor starts the ad service, sends the show command and steps two frames, so a test begins
 * at the start of the five-second countdown. The tests then wait it out or cut it short, close the
 * panel and compare the callback counts.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell.Services;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class RewardedAdPanelTests : IDisposable
{
    private readonly ShellHarness _h = new(adScreen: new PanelRewardedAdScreen());
    private int _rewards;
    private int _closes;

    public RewardedAdPanelTests()
    {
        var ads = _h.Ads;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        _h.Host.Step();
        ads.InitAdUnits();
        // Gives the ad units time to have an ad ready before the command asks for one.
        _h.Wait(2f);
        _h.Game.SendCommand(new ShowRvCommand("RV_hint", () => _rewards++, () => _closes++));
        _h.Host.Step(2);
    }

    public void Dispose() => _h.Dispose();

    private RewardedAdPanel Panel => _h.Manager.GetPanel<RewardedAdPanel>(RewardedAdPanel.Name)!;

    [Fact]
    public void WatchedToTheEnd_TheRewardIsEarnedAndClosingCollectsIt()
    {
        Assert.Equal(RewardedAdPanel.Name, _h.Manager.GetTopPanel()!.PanelName);
        Assert.Equal("Reward in 5 s", Panel.TextCountdown.Content);
        _h.Wait(5.1f);
        Assert.Equal(("Reward earned!", false), (Panel.TextCountdown.Content, Panel.TextEarly.Node.ActiveSelf));
        _h.Host.PressBack();
        // Both callbacks are counted after closing, and the mask behind the ad must be gone too.
        _h.Host.Step(3);
        Assert.Equal((1, 1, false, false), (_rewards, _closes, Panel.IsShow, _h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
    }

    [Fact]
    public void ClosedEarly_OnlyTheClosingCallbackRuns()
    {
        _h.Wait(2f);
        // Two of the five seconds have passed, so three remain, and the early-closing text is
        // still shown.
        Assert.Equal(("Reward in 3 s", true), (Panel.TextCountdown.Content, Panel.TextEarly.Node.ActiveSelf));
        _h.Host.Click(Panel.Node.Find("Close")!);
        _h.Host.Step(3);
        Assert.Equal((0, 1, false), (_rewards, _closes, _h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
    }
}
