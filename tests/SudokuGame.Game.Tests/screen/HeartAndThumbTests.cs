/*
 * Checks two small parts of the game screen on their own: the heart's colour under a theme change,
 * and the guide's thumb counter under correct and wrong fills. The heart is built by hand on a
 * bare node, while the thumb is taken from a guide game started on a 9x9 board.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class HeartAndThumbTests
{
    [Fact]
    public void Heart_FollowsTheThemeWhileHidden_AndKeepsItsTransparency()
    {
        using var screen = new ScreenHarness();
        var node = screen.Host.Root.AddChild("Heart");
        var heart = node.AddComponent<Heart>();
        heart.ImageHeart = node.AddComponent<Image>();
        heart.SetActive(false);
        node.SetActive(false);
        // The theme changes while the node is hidden and the heart is switched off, so the new
        // colour must arrive with the off state's 0.2 alpha.
        screen.Player.ThemeType = 2;
        Assert.Equal(ThemePalette.Of(2).Heart.WithAlpha(0.2f), heart.ImageHeart.Color);
        heart.SetActive(true);
        Assert.Equal(ThemePalette.Of(2).Heart, heart.ImageHeart.Color);
    }

    [Fact]
    public void GuideThumb_CountsCorrectNumbersOnly_WhileItShows()
    {
        using var screen = new ScreenHarness();
        var panel = screen.Start(ScreenBoards.Nine, isGuide: true);
        var thumb = panel.LevelLine.TextGuideStep;
        // Each search starts one past the last find, which gives four different empty cells.
        int a = screen.EmptyFrom(), b = screen.EmptyFrom(a + 1), c = screen.EmptyFrom(b + 1), d = screen.EmptyFrom(c + 1);
        screen.Game.SendCommand(new FillNumberCommand(a, screen.WrongFor(a)));
        Assert.Equal(": 0", thumb.TextCount.Content);
        foreach (var cell in new[] { b, c, d }) screen.Game.SendCommand(new FillNumberCommand(cell, screen.Board.GetAnswerAt(cell)));
        Assert.Equal(": 3", thumb.TextCount.Content);

        thumb.Node.SetActive(false);
        // With the thumb hidden this correct fill must not count, so the total stays 3.
        screen.Game.SendCommand(new FillNumberCommand(a, screen.Board.GetAnswerAt(a)));
        Assert.Equal(3, screen.Level.GuideThumb);
    }
}
