namespace SudokuGame.Platform.Rendering;

/// <summary>Measures text for layout. Sizes are in whatever unit the font size is given in (the platform passes canvas units).</summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of one line of text (no line breaks inside) at the given font size.</summary>
    float MeasureWidth(FontHandle font, ReadOnlySpan<char> text, float fontSize);

    /// <summary>The distance between two baselines at the given font size.</summary>
    float LineHeight(FontHandle font, float fontSize);
}
