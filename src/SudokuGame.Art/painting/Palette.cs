using SkiaSharp;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painting;

/// <summary>Colours for painting: shades, hues picked from names, and the conversion to Skia's colours.</summary>
internal static class Palette
{
    /// <summary>The colour made lighter (positive) or darker (negative) by a fraction towards white or black.</summary>
    public static Color Shade(Color c, float amount)
    {
        var target = amount >= 0 ? Color.White : Color.Black;
        return Color.Lerp(c, target with { A = c.A }, MathF.Abs(amount));
    }

    /// <summary>A colour from a hue in degrees and saturation and value in 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        hue = ((hue % 360) + 360) % 360 / 60;
        float c = value * saturation;
        float x = c * (1 - MathF.Abs(hue % 2 - 1));
        float m = value - c;
        var (r, g, b) = (int)hue switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return Color.FromFloats(r + m, g + m, b + m);
    }

    /// <summary>A hue for a name, spread over the circle and the same in every run (string hashes are not).</summary>
    public static float HueOf(string name) => NameHash(name) % 360;

    /// <summary>A hash of a name that is the same in every run, to derive a picture's colours and layout.</summary>
    public static uint NameHash(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 16777619;
        }
        return hash;
    }

    public static SKColor ToSkia(this Color c) => new(c.R, c.G, c.B, c.A);
}
