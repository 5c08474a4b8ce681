using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public sealed class GetMorePropPanelTests : IDisposable
{
    private readonly RewardedAdverts ads = new();
    private readonly ShellHarness h;
    private int closes;

    public GetMorePropPanelTests()
    {
        h = new ShellHarness(adSdk: ads.Sdk);
        ads.Start();
        (h.Player.HintsNumber, h.Player.AutoNotesNumber) = (0, 1);
    }

    public void Dispose() => h.Dispose();

    private GetMorePropPanel Offer(int propType) =>
        (GetMorePropPanel)h.Manager.ShowPanel(UIConst.GetMorePropPanel, new GetMorePropPanelParam(propType, () => closes++));

    [Theory]
    [InlineData(GetMorePropPanelParam.Hints, 3, 1)]
    [InlineData(GetMorePropPanelParam.AutoNotes, 0, 4)]
    [InlineData(7, 0, 1)]
    public void WatchedAdvert_GivesThreeOfTheProp_ThenClosesTheOfferOnce(int propType, int hints, int autoNotes)
    {
        var panel = Offer(propType);

        h.Host.Click(panel.Node.Find("Card/Watch")!);
        ads.Watch();

        Assert.Equal((hints, autoNotes), (h.Player.HintsNumber, h.Player.AutoNotesNumber));
        Assert.Equal((false, 1), (panel.IsShow, closes));
        Assert.Equal("RV_board_hint", h.EventNames.Last());
    }

    [Fact]
    public void Close_WithoutWatching_RunsTheCallbackOnceEvenWhenHiddenTwice()
    {
        var panel = Offer(GetMorePropPanelParam.Hints);

        h.Host.Click(panel.Node.Find("Card/Close")!);
        h.Manager.HidePanel(UIConst.GetMorePropPanel);

        Assert.Equal((0, 1), (h.Player.HintsNumber, closes));
    }

    [Fact]
    public void AParameterOfAnotherKind_KeepsTheOffer_WhichIsHintsFromTheStart()
    {
        var panel = (GetMorePropPanel)h.Manager.ShowPanel(UIConst.GetMorePropPanel, new WarnPanelParam("x"));

        panel.OnRvCompleted();

        Assert.Equal((GetMorePropPanelParam.Hints, 3, 0), (panel.mPropType, h.Player.HintsNumber, closes));
    }
}
