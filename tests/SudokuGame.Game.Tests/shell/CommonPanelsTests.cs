/*
 * Runs the panels used across the game, namely the toast, quit dialog, advert mask and
 * placeholder, in a scene built by ShellHarness. Panels are opened through the manager, time
 * passes only when a test waits or steps the host, and clicks and the back key go through the host
 * as a player's would. The results are read from the manager and the panel nodes, so timing,
 * stacking order and input blocking are tested together.
 */
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class CommonPanelsTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    private WarnPanel Toast(string text) => (WarnPanel)_h.Manager.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(text));

    /// <summary>
    /// Inactive nodes are included because the toast is still inspected after it has hidden itself.
    /// </summary>
    private static CanvasGroup Group(WarnPanel toast) => toast.Node.GetComponentInChildren<CanvasGroup>(includeInactive: true)!;

    [Fact]
    public void Toast_RisesAndFadesInOverHalfItsLife_ThenHidesItselfAfterTwoPointSixSeconds()
    {
        var toast = Toast("warn.ads.later");
        // The text passed in is a language key that the panel turns into its message; other tests
        // pass plain sentences, which appear unchanged.
        Assert.Equal("No video is available right now. Please try again later.", toast.TextWarn.Content);
        Assert.Equal(0f, Group(toast).Alpha);
        _h.Wait(1.3f);
        // 1.3 seconds is half of the 2.6 second life: fully visible and 50 units up, halfway
        // through the rise.
        Assert.Equal((1f, 50f), (Group(toast).Alpha, Group(toast).Rect.LocalPosition.Y));
        _h.Wait(1.2f);
        // At 2.5 seconds the toast is still up; the last 0.1 second brings it to 2.6, where it
        // hides, faded out and 100 units up.
        Assert.True(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
        _h.Wait(0.1f);
        Assert.Equal((false, false), (_h.Manager.IsPanelShowing(UIConst.WarnPanel), toast.Node.ActiveSelf));
        Assert.Equal((0f, 100f), (Group(toast).Alpha, Group(toast).Rect.LocalPosition.Y));
    }

    [Fact]
    public void Toast_ShownAgainASecondLater_RestartsWithItsOwnText_AndTheFirstSelfHideNeverHappens()
    {
        var toast = Toast("First message");
        _h.Wait(1f);
        Assert.Same(toast, Toast("Second message"));
        Assert.Equal(("Second message", 0f), (toast.TextWarn.Content, Group(toast).Alpha));
        _h.Wait(1.8f);
        // This is 2.8 seconds after the first toast, past the time it would have hidden, but only
        // 1.8 seconds into the second. Another 0.8 second completes the second one's 2.6.
        Assert.True(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
        _h.Wait(0.8f);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
    }

    [Fact]
    public void Toast_WithAParameterOfAnotherType_KeepsItsLastText()
    {
        var toast = Toast("Network error, please try again later.");
        // Neither a parameter of another type nor a missing one may clear or replace the text
        // already set.
        _h.Manager.ShowPanel(UIConst.WarnPanel, new SharePanelParam(1));
        _h.Manager.ShowPanel(UIConst.WarnPanel);
        Assert.Equal("Network error, please try again later.", toast.TextWarn.Content);
    }

    [Theory]
    [InlineData(UIConst.WarnPanel)]
    [InlineData(UIConst.QuitPanel)]
    [InlineData(UIConst.AdsMaskPanel)]
    public void ToastQuitDialogAndMask_MoveToTheLastPlaceUnderTheRootWhenShown(string name)
    {
        _h.Manager.ShowPanel(name);
        _h.Manager.ShowPanel(UIConst.SettingPanel);
        _h.Manager.ShowPanel(UIConst.LanguagePanel);
        // Two other panels were opened since the first showing, so the panel must move to the end
        // to be drawn over them, not keep its old place.
        var panel = _h.Manager.ShowPanel(name);
        Assert.Equal(_h.Manager.UIRoot.ChildCount - 1, panel.Node.SiblingIndex);
    }

    [Fact]
    public void QuitDialog_CancelHidesIt()
    {
        var quit = (QuitPanel)_h.Manager.ShowPanel(UIConst.QuitPanel);
        _h.Host.Click(quit.Node.Find("Card/Cancel")!);
        Assert.False(quit.IsShow);
    }

    [Fact]
    public void AdvertMask_IgnoresTheBackKeyAndTakesEveryTouch()
    {
        var lobby = _h.Manager.ShowPanel(UIConst.LobbyPanel);
        _h.Manager.ShowPanel(UIConst.AdsMaskPanel);
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.True(_h.Manager.IsPanelShowing(UIConst.AdsMaskPanel));
        // The button lies under the mask. If the touch got through, the difficulty panel would
        // open.
        _h.Host.Click(lobby.Node.Find("Content/Button_NewGame")!);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.DifficultyPanel));
    }

    [Fact]
    public void Placeholder_ClosesItself_ButTheOnlyPanelOnScreenOffersToQuitInstead()
    {
        // Registers the placeholder's template under the calendar's name, so showing that panel
        // builds a placeholder.
        _h.Template(UIConst.CalendarPanel, PlaceholderPanel.BuildTemplate);
        _h.Player.HasDailyBonus = false;
        var lobby = _h.Manager.ShowPanel(UIConst.LobbyPanel);
        var stats = _h.Manager.ShowPanel(UIConst.CalendarPanel);
        _h.Host.Click(stats.Node.Find("Card/Close")!);
        Assert.False(stats.IsShow);
        // With the placeholder closed the lobby is alone on screen, so the back key opens the quit
        // dialog over it and leaves it showing.
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.Equal((true, true), (lobby.IsShow, _h.Manager.IsPanelShowing(UIConst.QuitPanel)));
    }
}
