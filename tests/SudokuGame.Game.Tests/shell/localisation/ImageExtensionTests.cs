using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell.Localisation;

// Swaps the process's resource manager and display language.
[Collection(ProcessWideShellState.Name)]
public class ImageExtensionTests
{
    [Fact]
    public void SetTrophy_TakesTheMonthOfTheYearsAtlas_AndLeavesTheImageWhenThereIsNone()
    {
        using var scope = new LocalizationScope();
        var trophy = scope.Assets.AddSprite("Atlas/Trophy/Trophy2023/Trophy7");
        var before = scope.Assets.AddSprite("Sprite/Other");
        var image = new Node().AddComponent<Image>();
        image.Sprite = before;

        image.SetTrophy(scope.Resources, 2021, 7);
        Assert.Equal(before, image.Sprite);
        image.SetTrophy(scope.Resources, 2023, 7);
        Assert.Equal(trophy, image.Sprite);
    }

    [Fact]
    public void Alpha_KeepsTheColourAndReturnsTheImage()
    {
        var image = new Node().AddComponent<Image>();
        image.Color = new Color(10, 20, 30);
        Assert.Same(image, image.Alpha(0.2f));
        Assert.Equal(new Color(10, 20, 30, 51), image.Color);
    }
}
