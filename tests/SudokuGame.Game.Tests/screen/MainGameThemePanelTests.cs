/*
 * Checks the theme and number size choices by clicking their buttons and comparing the player's
 * settings with the marks on the buttons. The constructor builds the view straight onto a card
 * node, without the panel manager, and starts recording theme events before any click. Tests run
 * on their own instance, so they begin from the default settings.
 */
using System.Numerics;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class MainGameThemePanelTests : IDisposable
{
    private readonly ShellHarness _h = new();
    private readonly List<int> _themeEvents = [];
    private readonly MainGameThemePanel _view;

    public MainGameThemePanelTests()
    {
        _h.Game.RegisterEvent<ThemeChangeEvent>(e => _themeEvents.Add(e.ThemeType));
        _view = MainGameThemePanel.Build(_h.Host.Root.AddChild("Card"), Vector2.Zero);
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Both pictures are tested, so a button showing its On and Off pictures together, or neither,
    /// does not count as on.
    /// </summary>
    private static bool IsOn(Button button) => button.Node.Find("On")!.ActiveSelf && !button.Node.Find("Off")!.ActiveSelf;

    [Fact]
    public void Opening_MarksTheThemeSetAndTheNumberSize()
    {
        // Theme 4 is what a new player starts with, so its mark must come from building the view,
        // before any click.
        Assert.Equal(4, _h.Player.ThemeType);
        Assert.Equal(["Theme4"], _view.ThemeButtons.Where(IsOn).Select(b => b.Node.Name));
        Assert.Equal((true, false), (IsOn(_view.ButtonNormalNumberSize), IsOn(_view.ButtonBigNumberSize)));
    }

    [Fact]
    public void ThemeButton_SetsItsTheme_AndTheSameThemeAgainAnnouncesNothing()
    {
        _h.Host.Click(_view.ThemeButtons[1].Node);
        // The theme is already 2 here, so the event list must still hold a single 2. Button index
        // 1 belongs to theme 2.
        _h.Host.Click(_view.ThemeButtons[1].Node);

        Assert.Equal(2, _h.Player.ThemeType);
        Assert.Equal([2], _themeEvents);
        Assert.Equal(["Theme2"], _view.ThemeButtons.Where(IsOn).Select(b => b.Node.Name));
    }

    [Fact]
    public void NumberSizeButtons_SwitchTheSizeAndTheirMarks()
    {
        _h.Host.Click(_view.ButtonBigNumberSize.Node);
        Assert.Equal((true, true, false), (_h.Player.IsBigNumber, IsOn(_view.ButtonBigNumberSize), IsOn(_view.ButtonNormalNumberSize)));

        _h.Host.Click(_view.ButtonNormalNumberSize.Node);
        Assert.Equal((false, false, true), (_h.Player.IsBigNumber, IsOn(_view.ButtonBigNumberSize), IsOn(_view.ButtonNormalNumberSize)));
    }
}
