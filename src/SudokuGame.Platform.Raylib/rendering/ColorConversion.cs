using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>The platform's colour as the binding's, premultiplied by its alpha, as the renderer blends everything.</summary>
internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Color c) =>
        new((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);
}
