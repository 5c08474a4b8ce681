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
    public static Color Over(Color top, Color under)
    {
        float a = top.Alpha;
        return new Color(Mix(top.R, under.R, a), Mix(top.G, under.G, a), Mix(top.B, under.B, a));
    }

    private static byte Mix(byte top, byte under, float alpha) => (byte)MathF.Round(top * alpha + under * (1f - alpha));
}
