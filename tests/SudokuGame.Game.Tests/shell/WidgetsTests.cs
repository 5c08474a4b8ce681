/*
 * Checks small interface parts in a running scene: the theme adjusters, which change the colour or
 * sprite of an Image when the player's theme changes, and the click sound of a button. Theme
 * numbers start at 1 and arrays at 0, so theme 2 uses entry 1.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class WidgetsTests : IDisposable
{
    private static readonly Color[] Four = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// On a hidden node the adjuster first becomes active at Show, by which time ThemeColors is
    /// filled.
    /// </summary>
    private ThemeColorAdjust Adjusted(bool hidden = false)
    {
        var node = _h.Host.Root.AddChild("Themed");
        if (hidden) node.Hide();
        node.AddComponent<Image>();
        var adjust = node.AddComponent<ThemeColorAdjust>();
        adjust.ThemeColors = Four;
        return adjust;
    }

    [Fact]
    public void ThemeColorAdjust_TakesTheCurrentThemeWhenFirstActive_FollowsChanges_AndKeepsItsColourBeyondTheArray()
    {
        var adjust = Adjusted(hidden: true);
        var image = adjust.Node.GetComponent<Image>()!;
        adjust.Node.Show();
        // The test has set no theme yet, so a new player's theme is 4.
        Assert.Equal(Four[3], image.Color);
        _h.Player.ThemeType = 2;
        Assert.Equal(Four[1], image.Color);
        // Theme 5 has no entry among four colours, so the colour of theme 2 stays.
        _h.Player.ThemeType = 5;
        Assert.Equal(Four[1], image.Color);
    }

    [Fact]
    public void ThemeAdjusters_MadeAndHiddenStillFollowThemeChanges_UntilDestroyed()
    {
        var node = _h.Host.Root.AddChild("Picture");
        var image = node.AddComponent<Image>();
        var sprites = new[] { new SpriteHandle(11, 1, 1), new SpriteHandle(12, 1, 1), new SpriteHandle(13, 1, 1), SpriteHandle.None };
        node.AddComponent<ThemeImageAdjust>().ThemeSprites = sprites;
        node.Hide();
        _h.Player.ThemeType = 3;
        Assert.Equal(sprites[2], image.Sprite);
        _h.Player.ThemeType = 4;
        // An empty sprite in the array is applied like the others, not skipped.
        Assert.Equal(SpriteHandle.None, image.Sprite);
        node.Destroy();
        _h.Player.ThemeType = 1;
        // Theme 1 would bring the first sprite; the picture staying None shows that the destroyed
        // adjuster no longer reacts.
        Assert.Equal(SpriteHandle.None, image.Sprite);
    }

    [Fact]
    public void ButtonSound_EveryClickAsksForTheClickSound()
    {
        var sounds = new List<string>();
        _h.Game.RegisterEvent<PlaySoundEvent>(e => sounds.Add(e.AudioName));
        var button = UiKit.PillButton(_h.Host.Root, "Button", UiKit.ButtonSize, default, "common.close");
        button.Click();
        button.Click();
        Assert.Equal([AudioConst.Click, AudioConst.Click], sounds);
    }
}
