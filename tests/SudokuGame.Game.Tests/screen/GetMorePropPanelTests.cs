/*
 * Exercises the panel that offers a prop for a rewarded advert, from showing it to the grant and
 * the close callback. The constructor leaves the player with 0 hints and 1 auto note, so a grant
 * of three shows as 3 or 4. Offer opens the panel with a callback that counts into _closes, and
 * the tests then click the card's buttons or report the advert's completion themselves.
 */
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class GetMorePropPanelTests : IDisposable
{
    private readonly RewardedAdverts _ads = new();
    private readonly ShellHarness _h;
    private int _closes;

    public GetMorePropPanelTests()
    {
        // The harness needs the fake SDK when it is built, and the fake can only be started once
        // the harness has its ad service.
        _h = new ShellHarness(adSdk: _ads.Sdk);
        _ads.Start(_h.Ads);
        (_h.Player.HintsNumber, _h.Player.AutoNotesNumber) = (0, 1);
    }

    public void Dispose() => _h.Dispose();

    private GetMorePropPanel Offer(int propType) =>
        (GetMorePropPanel)_h.Manager.ShowPanel(UIConst.GetMorePropPanel, new GetMorePropPanelParam(propType, () => _closes++));

    /// <summary>
    /// Kind 7 matches neither prop: the stocks stay at 0 and 1, yet the offer still closes and
    /// logs.
    /// </summary>
    [Theory]
    [InlineData(GetMorePropPanelParam.Hints, 3, 1)]
    [InlineData(GetMorePropPanelParam.AutoNotes, 0, 4)]
    [InlineData(7, 0, 1)]
    public void WatchedAdvert_GivesThreeOfTheProp_ThenClosesTheOfferOnce(int propType, int hints, int autoNotes)
    {
        var panel = Offer(propType);

        _h.Host.Click(panel.Node.Find("Card/Watch")!);
        _ads.Watch();

        Assert.Equal((hints, autoNotes), (_h.Player.HintsNumber, _h.Player.AutoNotesNumber));
        Assert.Equal((false, 1), (panel.IsShow, _closes));
        Assert.Equal("RV_board_hint", _h.EventNames.Last());
    }

    [Fact]
    public void Close_WithoutWatching_RunsTheCallbackOnceEvenWhenHiddenTwice()
    {
        var panel = Offer(GetMorePropPanelParam.Hints);

        _h.Host.Click(panel.Node.Find("Card/Close")!);
        // The click has already hidden the panel, so this second hide must not run the callback
        // again.
        _h.Manager.HidePanel(UIConst.GetMorePropPanel);

        Assert.Equal((0, 1), (_h.Player.HintsNumber, _closes));
    }

    [Fact]
    public void AParameterOfAnotherKind_KeepsTheOffer_WhichIsHintsFromTheStart()
    {
        var panel = (GetMorePropPanel)_h.Manager.ShowPanel(UIConst.GetMorePropPanel, new WarnPanelParam("x"));

        // WarnPanelParam brings no prop kind and no callback, so the completion grants three hints
        // and _closes stays 0.
        panel.OnRvCompleted();

        Assert.Equal((GetMorePropPanelParam.Hints, 3, 0), (panel.PropType, _h.Player.HintsNumber, _closes));
    }
}
