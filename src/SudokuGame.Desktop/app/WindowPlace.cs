using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.App;

/// <summary>The window's place as it is saved: its top-left corner and size in screen pixels.</summary>
internal sealed class WindowPlace
{
    public int X;
    public int Y;
    public int Width;
    public int Height;

    public static WindowPlace Of(PixelRect rect) => new() { X = rect.X, Y = rect.Y, Width = rect.Width, Height = rect.Height };

    public PixelRect ToRect() => new(X, Y, Width, Height);
}
