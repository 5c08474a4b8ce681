namespace SudokuGame.Platform.Rendering;

/// <summary>Reads back what has been rendered so far this frame.</summary>
public interface IScreenCapture
{
    /// <summary>A new image of an area of the frame in window pixels, taken as <see cref="PixelRect.OnScreen"/> says.</summary>
    RgbImage Capture(Rect area);
}
