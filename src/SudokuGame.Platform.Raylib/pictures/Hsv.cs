using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>Colours by hue, saturation and value, for palettes that vary by name.</summary>
internal static class Hsv
{
    /// <summary>A colour from a hue in degrees and saturation and value in 0..1.</summary>
    public static Color ToColor(float hue, float saturation, float value)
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

    /// <summary>A hue picked by a hash, spread over the circle.</summary>
    public static float HueOf(uint hash) => hash % 360;
}
