using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>The platform's colour as the binding's.</summary>
internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Color c) => new(c.R, c.G, c.B, c.A);
}
