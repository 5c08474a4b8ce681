using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Shell.Services;

[Collection(ProcessWideShellState.Name)]
public class RewardedAdPanelTests : IDisposable
{
    private readonly ShellHarness h = new(adScreen: new PanelRewardedAdScreen());
    private int rewards;
    private int closes;

    public RewardedAdPanelTests()
    {
        var ads = AdsManager.Instance;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        h.Host.Step();
        ads.InitAdUnits();
        h.Wait(2f);
        h.Game.SendCommand(new ShowRvCommand("RV_hint", () => rewards++, () => closes++));
        h.Host.Step(2);
    }

    public void Dispose() => h.Dispose();

    private RewardedAdPanel Panel => h.Manager.GetPanel<RewardedAdPanel>(RewardedAdPanel.Name)!;

    [Fact]
    public void WatchedToTheEnd_TheRewardIsEarnedAndClosingCollectsIt()
    {
        Assert.Equal(RewardedAdPanel.Name, h.Manager.GetTopPanel()!.PanelName);
        Assert.Equal("Reward in 5 s", Panel.Text_Countdown.Content);
        h.Wait(5.1f);
        Assert.Equal(("Reward earned!", false), (Panel.Text_Countdown.Content, Panel.Text_Early.Node.ActiveSelf));
        h.Host.PressBack();
        h.Host.Step(3);
        Assert.Equal((1, 1, false, false), (rewards, closes, Panel.IsShow, h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
    }

    [Fact]
    public void ClosedEarly_OnlyTheClosingCallbackRuns()
    {
        h.Wait(2f);
        Assert.Equal(("Reward in 3 s", true), (Panel.Text_Countdown.Content, Panel.Text_Early.Node.ActiveSelf));
        h.Host.Click(Panel.Node.Find("Close")!);
        h.Host.Step(3);
        Assert.Equal((0, 1, false), (rewards, closes, h.Manager.IsPanelShowing(UIConst.AdsMaskPanel)));
    }
}
