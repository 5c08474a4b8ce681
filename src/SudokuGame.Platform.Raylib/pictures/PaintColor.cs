using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>Colour conversions for painting.</summary>
internal static class PaintColor
{
    public static Vector4 ToVector(Color c) => new Vector4(c.R, c.G, c.B, c.A) / 255f;

    /// <summary>The colour made lighter (positive) or darker (negative) by a fraction towards white or black.</summary>
    public static Color Shade(Color c, float amount)
    {
        var target = amount >= 0 ? Color.White : Color.Black;
        return Color.Lerp(c, target with { A = c.A }, MathF.Abs(amount));
    }
}
