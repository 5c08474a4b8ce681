using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell;

[Collection(ProcessWideShellState.Name)]
public class CommonPanelsTests : IDisposable
{
    private readonly ShellHarness h = new();

    public void Dispose() => h.Dispose();

    private WarnPanel Toast(string text) => (WarnPanel)h.Manager.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(text));

    private static CanvasGroup Group(WarnPanel toast) => toast.Node.GetComponentInChildren<CanvasGroup>(includeInactive: true)!;

    [Fact]
    public void Toast_RisesAndFadesInOverHalfItsLife_ThenHidesItselfAfterTwoPointSixSeconds()
    {
        var toast = Toast("warn.ads.later");
        Assert.Equal("No video is available right now. Please try again later.", toast.Text_Warn.Content);
        Assert.Equal(0f, Group(toast).Alpha);
        h.Wait(1.3f);
        Assert.Equal((1f, 50f), (Group(toast).Alpha, Group(toast).Rect.LocalPosition.Y));
        h.Wait(1.2f);
        Assert.True(h.Manager.IsPanelShowing(UIConst.WarnPanel));
        h.Wait(0.1f);
        Assert.Equal((false, false), (h.Manager.IsPanelShowing(UIConst.WarnPanel), toast.Node.ActiveSelf));
        Assert.Equal((0f, 100f), (Group(toast).Alpha, Group(toast).Rect.LocalPosition.Y));
    }

    [Fact]
    public void Toast_ShownAgainASecondLater_RestartsWithItsOwnText_AndTheFirstSelfHideNeverHappens()
    {
        var toast = Toast("First message");
        h.Wait(1f);
        Assert.Same(toast, Toast("Second message"));
        Assert.Equal(("Second message", 0f), (toast.Text_Warn.Content, Group(toast).Alpha));
        h.Wait(1.8f);
        Assert.True(h.Manager.IsPanelShowing(UIConst.WarnPanel));
        h.Wait(0.8f);
        Assert.False(h.Manager.IsPanelShowing(UIConst.WarnPanel));
    }

    [Fact]
    public void Toast_WithAParameterOfAnotherType_KeepsItsLastText()
    {
        var toast = Toast("Network error, please try again later.");
        h.Manager.ShowPanel(UIConst.WarnPanel, new SharePanelParam(1));
        h.Manager.ShowPanel(UIConst.WarnPanel);
        Assert.Equal("Network error, please try again later.", toast.Text_Warn.Content);
    }

    [Theory]
    [InlineData(UIConst.WarnPanel)]
    [InlineData(UIConst.QuitPanel)]
    [InlineData(UIConst.AdsMaskPanel)]
    public void ToastQuitDialogAndMask_MoveToTheLastPlaceUnderTheRootWhenShown(string name)
    {
        h.Manager.ShowPanel(name);
        h.Manager.ShowPanel(UIConst.SettingPanel);
        h.Manager.ShowPanel(UIConst.LanguagePanel);
        var panel = h.Manager.ShowPanel(name);
        Assert.Equal(h.Manager.UIRoot.ChildCount - 1, panel.Node.SiblingIndex);
    }

    [Fact]
    public void QuitDialog_CancelHidesIt()
    {
        var quit = (QuitPanel)h.Manager.ShowPanel(UIConst.QuitPanel);
        h.Host.Click(quit.Node.Find("Card/Cancel")!);
        Assert.False(quit.IsShow);
    }

    [Fact]
    public void AdvertMask_IgnoresTheBackKeyAndTakesEveryTouch()
    {
        var lobby = h.Manager.ShowPanel(UIConst.LobbyPanel);
        h.Manager.ShowPanel(UIConst.AdsMaskPanel);
        h.Host.PressBack();
        h.Host.Step();
        Assert.True(h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        h.Host.Click(lobby.Node.Find("Content/Button_NewGame")!);
        Assert.False(h.Manager.IsPanelShowing(UIConst.DifficultyPanel));
    }

    [Fact]
    public void Placeholder_ClosesItself_ButTheOnlyPanelOnScreenOffersToQuitInstead()
    {
        h.Template(UIConst.CalendarPanel, PlaceholderPanel.BuildTemplate);
        h.Player.HasDailyBonus = false;
        var lobby = h.Manager.ShowPanel(UIConst.LobbyPanel);
        var stats = h.Manager.ShowPanel(UIConst.CalendarPanel);
        h.Host.Click(stats.Node.Find("Card/Close")!);
        Assert.False(stats.IsShow);
        h.Host.PressBack();
        h.Host.Step();
        Assert.Equal((true, true), (lobby.IsShow, h.Manager.IsPanelShowing(UIConst.QuitPanel)));
    }
}
