/*
 * Checks two helpers on Image: one picks a trophy sprite by year and month, the other changes the
 * opacity alone. Sprites come from in-memory assets, so a test decides exactly which ones exist.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell.Localisation;

public class ImageExtensionTests
{
    [Fact]
    public void SetTrophy_TakesTheMonthOfTheYearsAtlas_AndLeavesTheImageWhenThereIsNone()
    {
        var assets = new HeadlessAssets();
        var resources = new ResManager(new ResourceLibrary(new MemoryTextSource(), assets, new TemplateRegistry()));
        // The path carries the year in the atlas name and the month in the sprite name. No sprite
        // is added for 2021, so that lookup finds nothing.
        var trophy = assets.AddSprite("Atlas/Trophy/Trophy2023/Trophy7");
        var before = assets.AddSprite("Sprite/Other");
        var image = new Node().AddComponent<Image>();
        image.Sprite = before;

        image.SetTrophy(resources, 2021, 7);
        Assert.Equal(before, image.Sprite);
        image.SetTrophy(resources, 2023, 7);
        Assert.Equal(trophy, image.Sprite);
    }

    [Fact]
    public void Alpha_KeepsTheColourAndReturnsTheImage()
    {
        var image = new Node().AddComponent<Image>();
        image.Color = new Color(10, 20, 30);
        Assert.Same(image, image.Alpha(0.2f));
        // An alpha of 0.2 becomes 0.2 * 255 = 51, and the same image comes back so that calls can
        // be chained.
        Assert.Equal(new Color(10, 20, 30, 51), image.Color);
    }
}
