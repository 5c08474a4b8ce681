using SkiaSharp;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Art.Painting;

/// <summary>A picture Skia painted: its pixels stay in Skia's memory until the uploader disposes of it.</summary>
internal sealed class PaintedBitmap(SKBitmap bitmap, float width, float height) : IPaintedPicture
{
    public float Width => width;

    public float Height => height;

    public int PixelWidth => bitmap.Width;

    public int PixelHeight => bitmap.Height;

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    public void Dispose() => bitmap.Dispose();
}
