using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Hints;

/// <summary>
/// The colour of a number written on a walkthrough highlight: white on a dark highlight, dark ink on a light one, so the number
/// stays readable on every theme's highlights (the light themes' important cells and the night theme's notes are pale).
/// </summary>
public static class HintInk
{
    /// <summary>Above this relative luminance a highlight is light enough for dark ink.</summary>
    private const float LightHighlight = 0.5f;

    public static readonly Color Dark = Color.FromHex("#1D2939");

    /// <summary>The ink of an ordinary note mark, on the board and on the overlay's copy of it.</summary>
    public static readonly Color NotesNormal = Color.FromFloats(0.34117648f, 0.35686275f, 0.39215687f);

    public static Color On(Color highlight)
    {
        float luminance = (0.2126f * Linear(highlight.R) + 0.7152f * Linear(highlight.G) + 0.0722f * Linear(highlight.B));
        return luminance > LightHighlight * LightHighlight ? Dark : Color.White;
    }

    private static float Linear(byte channel)
    {
        float c = channel / 255f;
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
