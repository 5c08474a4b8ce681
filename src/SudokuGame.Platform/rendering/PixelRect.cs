namespace SudokuGame.Platform.Rendering;

/// <summary>A rectangle of whole window pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// The pixels of an area that a screen of the size shows: corner and size are each truncated to whole pixels, then the
    /// rectangle is clipped to the screen; an area off the screen or of no size gives an empty rectangle.
    /// </summary>
    public static PixelRect OnScreen(Rect area, int screenWidth, int screenHeight)
    {
        int x = (int)area.X, y = (int)area.Y;
        long right = Math.Clamp((long)x + Math.Max(0, (int)area.Width), 0, screenWidth);
        long bottom = Math.Clamp((long)y + Math.Max(0, (int)area.Height), 0, screenHeight);
        int left = Math.Clamp(x, 0, screenWidth), top = Math.Clamp(y, 0, screenHeight);
        return new PixelRect(left, top, (int)(right - left), (int)(bottom - top));
    }
}
