/*
 * Checks the mapping between window pixels, whose y grows downward, and a centred 1080 by 1920
 * world whose y grows upward, for points and rectangles in both directions.
 */
using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Tests.Host;

public class ScreenSpaceTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 1080 and height / 1920, with the spare space
    /// split evenly. At 1920 by 1080 it is 0.5625, so the canvas is 607.5 pixels wide and starts at
    /// (1920 - 607.5) / 2 = 656.25.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0, 0)]
    [InlineData(540, 960, 0.5f, 0, 0)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0)]
    [InlineData(1080, 2400, 1f, 0, 240)]
    public void Canvas_IsScaledToFit_AndCentredWithBars(int width, int height, float scale, float left, float top)
    {
        var screen = new ScreenSpace();
        screen.SetWindowSize(width, height);

        Assert.Equal(scale, screen.Scale, 4);
        Assert.Equal(left, screen.CanvasPixels.X, 2);
        Assert.Equal(top, screen.CanvasPixels.Y, 2);
        Assert.Equal(new Vector2(width / 2f, height / 2f), screen.WorldToScreen(Vector2.Zero));
        var topLeftCorner = screen.WorldToScreen(new Vector2(-540, 960));
        Assert.Equal(left, topLeftCorner.X, 2);
        Assert.Equal(top, topLeftCorner.Y, 2);
        var back = screen.ScreenToWorld(screen.WorldToScreen(new Vector2(123, -456)));
        Assert.Equal(123f, back.X, 3);
        Assert.Equal(-456f, back.Y, 3);
    }

    [Fact]
    public void Rects_FlipFromYUpToYDown()
    {
        var screen = new ScreenSpace();

        // The pixel top comes from the upper world edge, 960 - (200 + 100) = 660, at the initial
        // scale of 1.
        var pixels = screen.WorldToScreen(new Rect(-100, 200, 50, 100));

        Assert.Equal(new Rect(440, 660, 50, 100), pixels);
        Assert.Equal(new Rect(-100, 200, 50, 100), screen.ScreenToWorld(pixels));
    }
}
