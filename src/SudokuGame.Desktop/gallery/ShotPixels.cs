using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>Colour sums on the pixels of a shot: differences, blending and the contrast ratio of two colours.</summary>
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

    /// <summary>The contrast ratio of two opaque colours, from 1 (the same) to 21 (black on white).</summary>
    public static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(byte channel)
    {
        double s = channel / 255.0;
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }

    private static byte Mix(byte top, byte under, float alpha) => (byte)MathF.Round(top * alpha + under * (1f - alpha));
}
