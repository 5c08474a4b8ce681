using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell.Ui;

[Collection(ProcessWideShellState.Name)]
public class UIMainTests : IDisposable
{
    private readonly ShellHarness h = new();

    public void Dispose() => h.Dispose();

    private ProbePanel Probe(string name, bool animated = false)
    {
        h.Template(name, ProbePanel.Template(animated));
        return (ProbePanel)h.Manager.ShowPanel(name);
    }

    [Fact]
    public void ShowPanel_CreatesOnceUnderTheRootOnItsLayer_AndShowingAgainRunsOnShowWithoutASecondEntry()
    {
        var panel = Probe(UIConst.SettingPanel);
        Assert.Equal((UIConst.SettingPanel, true, true), (panel.PanelName, panel.IsShow, panel.Node.ActiveSelf));
        Assert.Same(h.Manager.UIRoot, panel.Node.Parent);
        Assert.Equal(SortingLayer.Popup, panel.Node.GetComponent<Canvas>()!.Layer);

        var param = new WarnPanelParam("x");
        Assert.Same(panel, h.Manager.ShowPanel(UIConst.SettingPanel, param));
        Assert.Equal((2, param), (panel.Shows, panel.Param));
        Assert.Equal([panel], h.Manager.ShowingPanels);
    }

    [Fact]
    public void HidePanel_HidesAndForgetsTheShowing_KeepsTheObject_AndANameNeverShownDoesNothing()
    {
        var panel = Probe(UIConst.SettingPanel);
        h.Manager.HidePanel(UIConst.SettingPanel);
        h.Manager.HidePanel(UIConst.LanguagePanel);
        Assert.Equal((false, false, false), (panel.IsShow, panel.Node.ActiveSelf, h.Manager.IsPanelShowing(UIConst.SettingPanel)));
        Assert.Same(panel, h.Manager.GetPanel<ProbePanel>(UIConst.SettingPanel));
        Assert.Same(panel, h.Manager.ShowPanel(UIConst.SettingPanel));
    }

    [Fact]
    public void GetPanel_NeverCreates_AndAnswersNullForTheWrongType()
    {
        Assert.Null(h.Manager.GetPanel<BasePanel>(UIConst.GamePanel));
        h.Manager.ShowPanel(UIConst.GamePanel);
        h.Manager.HidePanel(UIConst.GamePanel);
        Assert.NotNull(h.Manager.GetPanel<BasePanel>(UIConst.GamePanel));
        Assert.Null(h.Manager.GetPanel<WarnPanel>(UIConst.GamePanel));
    }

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
        h.Player.HasDailyBonus = false;
        foreach (var name in shown) h.Manager.ShowPanel(name);
        Assert.Equal(top, h.Manager.GetTopPanel()?.PanelName);
    }

    [Fact]
    public void BackKey_RunsEscapeOfTheTopPanelOnly_AndNothingWhenNoPanelShows()
    {
        h.Host.PressBack();
        h.Host.Step();
        var lobby = Probe(UIConst.LobbyPanel);
        var settings = Probe(UIConst.SettingPanel);
        h.Host.PressBack();
        h.Host.Step();
        Assert.Equal((0, 1, false), (lobby.Escapes, settings.Escapes, settings.IsShow));
        h.Host.PressBack();
        h.Host.Step();
        Assert.Equal((1, false), (lobby.Escapes, lobby.IsShow));
    }

    [Fact]
    public void BackKey_WithTheToastOnTop_DoesNothing()
    {
        var settings = Probe(UIConst.SettingPanel);
        h.Manager.ShowPanel(UIConst.WarnPanel, new WarnPanelParam("warn.ads.later"));
        h.Host.PressBack();
        h.Host.Step();
        Assert.Equal((0, true, true), (settings.Escapes, settings.IsShow, h.Manager.IsPanelShowing(UIConst.WarnPanel)));
    }

    [Fact]
    public void HideCallback_RunsOnceInTheHideBeforeThePanelLeavesTheList_AndCanOpenTheNextPanel()
    {
        var win = Probe(UIConst.WinPanel, animated: true);
        var seen = new List<string>();
        win.HideCallback(() =>
        {
            seen.Add("showing " + h.Manager.IsPanelShowing(UIConst.WinPanel));
            h.Manager.ShowPanel(UIConst.OpenBoxPanel);
        });
        h.Manager.HidePanel(UIConst.WinPanel);
        Assert.Equal(["showing True"], seen);
        Assert.Equal([UIConst.OpenBoxPanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.True(win.Node.ActiveSelf);

        h.Manager.HidePanel(UIConst.WinPanel);
        Assert.Single(seen);

        win.HideCallback(() => seen.Add("again"));
        h.Manager.HidePanel(UIConst.WinPanel);
        Assert.Equal(["showing True", "again"], seen);
        Assert.Equal([UIConst.OpenBoxPanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
    }

    [Fact]
    public void Hide_WithAnExitAnimation_StaysActiveUntilItEnds_AndShowingAgainMeanwhileKeepsItActive()
    {
        var panel = Probe(UIConst.SettingPanel, animated: true);
        h.Host.Step(30);
        h.Manager.HidePanel(UIConst.SettingPanel);
        Assert.Equal((false, true), (panel.IsShow, panel.Node.ActiveSelf));
        h.Host.Step(10);
        Assert.True(panel.Node.ActiveSelf);
        h.Host.Step(3);
        Assert.False(panel.Node.ActiveSelf);

        h.Manager.ShowPanel(UIConst.SettingPanel);
        h.Manager.HidePanel(UIConst.SettingPanel);
        h.Host.Step(3);
        h.Manager.ShowPanel(UIConst.SettingPanel);
        h.Host.Step(60);
        Assert.Equal((true, true), (panel.IsShow, panel.Node.ActiveSelf));
    }

    [Fact]
    public void AdjustBannerPanel_ShrinksPanelsMadeWhileABannerShows_AndRestoresEveryCreatedOne()
    {
        AdsManager.Instance.ShowBannerAd();
        h.Template(UIConst.StatisticsPanel, ProbePanel.Template(bannerAware: true));
        var panel = h.Manager.ShowPanel(UIConst.StatisticsPanel);
        Assert.Equal(new Vector2(0, -AdjustableBannerPanel.BannerHeight), panel.Rect.SizeDelta);
        h.Manager.HidePanel(UIConst.StatisticsPanel);

        h.Game.SendCommand(new ShowBannerCommand(true));
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (panel.Rect.SizeDelta, panel.Rect.AnchoredPosition, AdsManager.Instance.HasBanner));
    }

    [Fact]
    public void ShowPanel_NameWithoutARow_RaisesAndRegistersNothing()
    {
        Assert.Throws<InvalidOperationException>(() => h.Manager.ShowPanel("NoSuchPanel"));
        Assert.Null(h.Manager.GetPanel<BasePanel>("NoSuchPanel"));
    }

    [Fact]
    public void EveryPanelName_OpensOnItsLayerWithAClose_PlaceholdersIncluded()
    {
        h.Template(UIConst.DailyTaskPanel, PlaceholderPanel.BuildTemplate);
        foreach (var name in UIConst.All)
        {
            var panel = h.Manager.ShowPanel(name);
            Assert.Equal(name, panel.PanelName);
            Assert.Equal((SortingLayer)UIConfig.Get(name)!.Layer, panel.Node.GetComponent<Canvas>()!.Layer);
            Assert.Equal(PanelSortingOrder.Of(name), panel.Node.GetComponent<Canvas>()!.Order);
        }
        var placeholder = h.Manager.GetPanel<PlaceholderPanel>(UIConst.DailyTaskPanel)!;
        Assert.Equal(UIConst.DailyTaskPanel, placeholder.Node.Find("Card/Title")!.GetComponent<Text>()!.Content);
    }
}
