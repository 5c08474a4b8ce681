namespace SudokuGame.Platform.Rendering;

/// <summary>A stand-in measurer: every character is half the font size wide, lines are 1.2 font sizes apart. Used headless and before a backend exists.</summary>
public sealed class MonospaceTextMeasurer : ITextMeasurer
{
    public static readonly MonospaceTextMeasurer Instance = new();

    public float MeasureWidth(FontHandle font, ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;

    public float LineHeight(FontHandle font, float fontSize) => fontSize * 1.2f;
}
