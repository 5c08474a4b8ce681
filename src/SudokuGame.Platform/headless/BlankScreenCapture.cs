using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Headless;

/// <summary>Captures of a screen of the size that has no pixels: each one is black, of the size the area takes on that screen.</summary>
public sealed class BlankScreenCapture(int screenWidth, int screenHeight) : IScreenCapture
{
    public RgbImage Capture(Rect area)
    {
        var pixels = PixelRect.OnScreen(area, screenWidth, screenHeight);
        return new RgbImage(pixels.Width, pixels.Height);
    }
}
