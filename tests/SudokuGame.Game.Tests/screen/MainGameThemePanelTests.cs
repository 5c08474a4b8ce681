using System.Numerics;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Screen;

[Collection(ProcessWideShellState.Name)]
public sealed class MainGameThemePanelTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly List<int> themeEvents = [];
    private readonly MainGameThemePanel view;

    public MainGameThemePanelTests()
    {
        h.Game.RegisterEvent<ThemeChangeEvent>(e => themeEvents.Add(e.ThemeType));
        view = MainGameThemePanel.Build(h.Host.Root.AddChild("Card"), Vector2.Zero);
    }

    public void Dispose() => h.Dispose();

    private static bool IsOn(Button button) => button.Node.Find("On")!.ActiveSelf && !button.Node.Find("Off")!.ActiveSelf;

    [Fact]
    public void Opening_MarksTheThemeSetAndTheNumberSize()
    {
        Assert.Equal(4, h.Player.ThemeType);
        Assert.Equal(["Theme4"], view.themeButtons.Where(IsOn).Select(b => b.Node.Name));
        Assert.Equal((true, false), (IsOn(view.buttonNormalNumberSize), IsOn(view.buttonBigNumberSize)));
    }

    [Fact]
    public void ThemeButton_SetsItsTheme_AndTheSameThemeAgainAnnouncesNothing()
    {
        h.Host.Click(view.themeButtons[1].Node);
        h.Host.Click(view.themeButtons[1].Node);

        Assert.Equal(2, h.Player.ThemeType);
        Assert.Equal([2], themeEvents);
        Assert.Equal(["Theme2"], view.themeButtons.Where(IsOn).Select(b => b.Node.Name));
    }

    [Fact]
    public void NumberSizeButtons_SwitchTheSizeAndTheirMarks()
    {
        h.Host.Click(view.buttonBigNumberSize.Node);
        Assert.Equal((true, true, false), (h.Player.IsBigNumber, IsOn(view.buttonBigNumberSize), IsOn(view.buttonNormalNumberSize)));

        h.Host.Click(view.buttonNormalNumberSize.Node);
        Assert.Equal((false, false, true), (h.Player.IsBigNumber, IsOn(view.buttonBigNumberSize), IsOn(view.buttonNormalNumberSize)));
    }
}
