/*
 * Drives the panel manager through a harness that holds the host, the manager, the player, the ads
 * and the game. Most tests register a probe panel under a real panel name, show or hide it through
 * the manager, and read the counters and flags the probe keeps. Time and input move only with
 * Host.Step, so a back press takes a step before its result is checked. The harness is made anew
 * for each test and disposed after it.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell.Ui;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class UIMainTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The template must be registered before the first show, because that show creates the panel
    /// and later ones reuse the object.
    /// </summary>
    private ProbePanel Probe(string name, bool animated = false)
    {
        _h.Template(name, ProbePanel.Template(animated));
        return (ProbePanel)_h.Manager.ShowPanel(name);
    }

    [Fact]
    public void ShowPanel_CreatesOnceUnderTheRootOnItsLayer_AndShowingAgainRunsOnShowWithoutASecondEntry()
    {
        var panel = Probe(UIConst.SettingPanel);
        Assert.Equal((UIConst.SettingPanel, true, true), (panel.PanelName, panel.IsShow, panel.Node.ActiveSelf));
        Assert.Same(_h.Manager.UIRoot, panel.Node.Parent);
        Assert.Equal(SortingLayer.Popup, panel.Node.GetComponent<Canvas>()!.Layer);

        // The show inside Probe was the first, so this one brings the count to 2, hands over its
        // parameter and still leaves a single entry in the list.
        var param = new WarnPanelParam("x");
        Assert.Same(panel, _h.Manager.ShowPanel(UIConst.SettingPanel, param));
        Assert.Equal((2, param), (panel.Shows, panel.Param));
        Assert.Equal([panel], _h.Manager.ShowingPanels);
    }

    [Fact]
    public void HidePanel_HidesAndForgetsTheShowing_KeepsTheObject_AndANameNeverShownDoesNothing()
    {
        var panel = Probe(UIConst.SettingPanel);
        _h.Manager.HidePanel(UIConst.SettingPanel);
        // LanguagePanel was never shown, so hiding it must neither throw nor create it.
        _h.Manager.HidePanel(UIConst.LanguagePanel);
        Assert.Equal((false, false, false), (panel.IsShow, panel.Node.ActiveSelf, _h.Manager.IsPanelShowing(UIConst.SettingPanel)));
        Assert.Same(panel, _h.Manager.GetPanel<ProbePanel>(UIConst.SettingPanel));
        Assert.Same(panel, _h.Manager.ShowPanel(UIConst.SettingPanel));
    }

    /// <summary>
    /// Null comes back before the first show, but a hidden panel is still found, since hiding keeps
    /// the object. Asking for an existing panel as another type gives null and not a cast error.
    /// </summary>
    [Fact]
    public void GetPanel_NeverCreates_AndAnswersNullForTheWrongType()
    {
        Assert.Null(_h.Manager.GetPanel<BasePanel>(UIConst.GamePanel));
        _h.Manager.ShowPanel(UIConst.GamePanel);
        _h.Manager.HidePanel(UIConst.GamePanel);
        Assert.NotNull(_h.Manager.GetPanel<BasePanel>(UIConst.GamePanel));
        Assert.Null(_h.Manager.GetPanel<WarnPanel>(UIConst.GamePanel));
    }

    /// <summary>
    /// The order of showing decides only between equals. StatisticsPanel beats WinPanel whichever
    /// is shown first, while of SettingPanel and NewGamePanel the later one wins as the later
    /// sibling. QuitPanel stays on top of two panels shown after it, and with nothing shown the
    /// answer is null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "LobbyBottomPanel", "LobbyPanel" }, "LobbyBottomPanel")]
    [InlineData(new[] { "SettingPanel", "LobbyBottomPanel", "GamePanel" }, "SettingPanel")]
    [InlineData(new[] { "WinPanel", "StatisticsPanel" }, "StatisticsPanel")]
    [InlineData(new[] { "StatisticsPanel", "WinPanel" }, "StatisticsPanel")]
    [InlineData(new[] { "NewGamePanel", "SettingPanel" }, "SettingPanel")]
    [InlineData(new[] { "SettingPanel", "NewGamePanel" }, "NewGamePanel")]
    [InlineData(new[] { "QuitPanel", "SettingPanel", "LanguagePanel" }, "QuitPanel")]
    [InlineData(new string[0], null)]
    public void GetTopPanel_RanksByLayerThenSortingOrderThenSibling(string[] shown, string? top)
    {
        _h.Player.HasDailyBonus = false;
        foreach (var name in shown) _h.Manager.ShowPanel(name);
        Assert.Equal(top, _h.Manager.GetTopPanel()?.PanelName);
    }

    [Fact]
    public void BackKey_RunsEscapeOfTheTopPanelOnly_AndNothingWhenNoPanelShows()
    {
        // With no panel showing, the press must pass through a step without an exception.
        _h.Host.PressBack();
        _h.Host.Step();
        var lobby = Probe(UIConst.LobbyPanel);
        var settings = Probe(UIConst.SettingPanel);
        _h.Host.PressBack();
        _h.Host.Step();
        // The first press reaches only the settings, whose escape hides them. That makes the lobby
        // the top panel, so the second press goes there.
        Assert.Equal((0, 1, false), (lobby.Escapes, settings.Escapes, settings.IsShow));
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.Equal((1, false), (lobby.Escapes, lobby.IsShow));
    }

    [Fact]
    public void BackKey_WithTheToastOnTop_DoesNothing()
    {
        var settings = Probe(UIConst.SettingPanel);
        // The toast becomes the top panel and swallows the press: it stays open itself, and the
        // settings below get no escape.
        _h.Manager.ShowPanel(UIConst.WarnPanel, new WarnPanelParam("warn.ads.later"));
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.Equal((0, true, true), (settings.Escapes, settings.IsShow, _h.Manager.IsPanelShowing(UIConst.WarnPanel)));
    }

    [Fact]
    public void HideCallback_RunsOnceInTheHideBeforeThePanelLeavesTheList_AndCanOpenTheNextPanel()
    {
        var win = Probe(UIConst.WinPanel, animated: true);
        var seen = new List<string>();
        // The callback opens another panel while the hide is still running, so the manager's list
        // changes in the middle of its own removal. The recorded text proves that the closing
        // panel was still listed at that moment.
        win.HideCallback(() =>
        {
            seen.Add("showing " + _h.Manager.IsPanelShowing(UIConst.WinPanel));
            _h.Manager.ShowPanel(UIConst.OpenBoxPanel);
        });
        _h.Manager.HidePanel(UIConst.WinPanel);
        Assert.Equal(["showing True"], seen);
        Assert.Equal([UIConst.OpenBoxPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        // No step has run since the hide, so the exit animation is unfinished and the node is
        // active although the panel has left the list.
        Assert.True(win.Node.ActiveSelf);

        // The first hide used the callback up, so hiding the panel again must not run it a second
        // time.
        _h.Manager.HidePanel(UIConst.WinPanel);
        Assert.Single(seen);

        // A callback set on a panel that is already hidden still runs at the next hide, and the
        // list of showing panels is not disturbed by it.
        win.HideCallback(() => seen.Add("again"));
        _h.Manager.HidePanel(UIConst.WinPanel);
        Assert.Equal(["showing True", "again"], seen);
        Assert.Equal([UIConst.OpenBoxPanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
    }

    [Fact]
    public void Hide_WithAnExitAnimation_StaysActiveUntilItEnds_AndShowingAgainMeanwhileKeepsItActive()
    {
        var panel = Probe(UIConst.SettingPanel, animated: true);
        _h.Host.Step(30);
        _h.Manager.HidePanel(UIConst.SettingPanel);
        Assert.Equal((false, true), (panel.IsShow, panel.Node.ActiveSelf));
        // The node is still active after 10 steps and inactive after 3 more, so the exit animation
        // ends between the 11th and the 13th step.
        _h.Host.Step(10);
        Assert.True(panel.Node.ActiveSelf);
        _h.Host.Step(3);
        Assert.False(panel.Node.ActiveSelf);

        _h.Manager.ShowPanel(UIConst.SettingPanel);
        _h.Manager.HidePanel(UIConst.SettingPanel);
        // Three steps leave the exit animation under way when the panel is shown again. The 60
        // steps after that far outlast it, so a deactivation left over from the old hide would be
        // noticed.
        _h.Host.Step(3);
        _h.Manager.ShowPanel(UIConst.SettingPanel);
        _h.Host.Step(60);
        Assert.Equal((true, true), (panel.IsShow, panel.Node.ActiveSelf));
    }

    [Fact]
    public void AdjustBannerPanel_ShrinksPanelsMadeWhileABannerShows_AndRestoresEveryCreatedOne()
    {
        // The banner is up before the panel is created, so the panel must take its reduced height
        // at creation, without a later command.
        _h.Ads.ShowBannerAd();
        _h.Template(UIConst.StatisticsPanel, ProbePanel.Template(bannerAware: true));
        var panel = _h.Manager.ShowPanel(UIConst.StatisticsPanel);
        Assert.Equal(new Vector2(0, -AdjustableBannerPanel.BannerHeight), panel.Rect.SizeDelta);
        // Hidden on purpose before the command, to prove that the resize reaches created panels
        // and not just the showing ones.
        _h.Manager.HidePanel(UIConst.StatisticsPanel);

        // Sending true takes the banner away: HasBanner is false afterwards, and the panel's size
        // and position offsets are back at zero.
        _h.Game.SendCommand(new ShowBannerCommand(true));
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (panel.Rect.SizeDelta, panel.Rect.AnchoredPosition, _h.Ads.HasBanner));
    }

    [Fact]
    public void ShowPanel_NameWithoutARow_RaisesAndRegistersNothing()
    {
        Assert.Throws<InvalidOperationException>(() => _h.Manager.ShowPanel("NoSuchPanel"));
        // The failed show must not leave a half-made panel registered under the name.
        Assert.Null(_h.Manager.GetPanel<BasePanel>("NoSuchPanel"));
    }

    [Fact]
    public void EveryPanelName_OpensOnItsLayerWithAClose_PlaceholdersIncluded()
    {
        // This name gets the placeholder template, whose title is expected to be the panel's own
        // name.
        _h.Template(UIConst.DailyTaskPanel, PlaceholderPanel.BuildTemplate);
        foreach (var name in UIConst.All)
        {
            var panel = _h.Manager.ShowPanel(name);
            Assert.Equal(name, panel.PanelName);
            // The layer from the table is cast by number to SortingLayer, so the two must keep the
            // same numbering.
            Assert.Equal((SortingLayer)UIConfig.Get(name)!.Layer, panel.Node.GetComponent<Canvas>()!.Layer);
            Assert.Equal(PanelSortingOrder.Of(name), panel.Node.GetComponent<Canvas>()!.Order);
        }
        var placeholder = _h.Manager.GetPanel<PlaceholderPanel>(UIConst.DailyTaskPanel)!;
        Assert.Equal(UIConst.DailyTaskPanel, placeholder.Node.Find("Card/Title")!.GetComponent<Text>()!.Content);
    }
}
