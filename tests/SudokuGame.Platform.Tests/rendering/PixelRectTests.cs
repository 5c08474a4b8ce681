/*
 * Checks how fractional rectangles become whole pixels within a screen, and that a blank capture
 * uses the same result for its size.
 */
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Tests.Rendering;

public class PixelRectTests
{
    /// <summary>
    /// Position and size are truncated separately: x 10.9 with width 30.7 gives 10 and 30. Clipping
    /// then moves the edges, so x -5 with width 20 keeps 15, and negative sizes end at 0.
    /// </summary>
    [Theory]
    [InlineData(10.9f, 20.2f, 30.7f, 20.99f, 10, 20, 30, 20)]
    [InlineData(0f, 0f, 100f, 50f, 0, 0, 100, 50)]
    [InlineData(-5f, -10f, 20f, 30f, 0, 0, 15, 20)]
    [InlineData(90f, 40f, 20f, 20f, 90, 40, 10, 10)]
    [InlineData(150f, 10f, 20f, 20f, 100, 10, 0, 20)]
    [InlineData(10f, 10f, -5f, 0.5f, 10, 10, 0, 0)]
    [InlineData(0f, 0f, float.MaxValue, float.PositiveInfinity, 0, 0, 100, 50)]
    public void OnScreen_TruncatesThenClipsToTheScreen(float x, float y, float width, float height, int ex, int ey, int ew, int eh) =>
        Assert.Equal(new PixelRect(ex, ey, ew, eh), PixelRect.OnScreen(new Rect(x, y, width, height), 100, 50));

    [Fact]
    public void BlankScreenCapture_GivesABlackImageOfTheClippedSize()
    {
        var image = new BlankScreenCapture(100, 50).Capture(new Rect(80.5f, 10f, 40f, 3.9f));
        // The width is 100 - 80 = 20, the height 3.9 becomes 3, and each pixel takes three bytes.
        Assert.Equal((20, 3, 20 * 3 * 3), (image.Width, image.Height, image.Pixels.Length));
        Assert.All(image.Pixels, b => Assert.Equal(0, b));
    }
}
