using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>Colour sums on the pixels of a shot: differences and blending.</summary>
internal static class ShotPixels
{
    public static Color At(RgbImage image, int pixel) =>
        new(image.Pixels[pixel * 3], image.Pixels[pixel * 3 + 1], image.Pixels[pixel * 3 + 2]);

    /// <summary>The largest difference of one channel.</summary>
    public static int Difference(Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    /// <summary>A colour of some opacity laid over an opaque one.</summary>
    public static Color Over(Color top, Color under) => Color.Lerp(under, top with { A = 255 }, top.Alpha);
}
