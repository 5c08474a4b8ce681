namespace SudokuGame.Platform.Raylib.Text;

/// <summary>Walks a string by Unicode code point; a lone surrogate reads as the replacement character.</summary>
internal static class CodepointReader
{
    public const int Replacement = 0xFFFD;

    /// <summary>The code point starting at <paramref name="index"/>, leaving the index on its last char.</summary>
    public static int Read(ReadOnlySpan<char> text, ref int index)
    {
        char c = text[index];
        if (!char.IsSurrogate(c)) return c;
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            index++;
            return char.ConvertToUtf32(c, text[index]);
        }
        return Replacement;
    }
}
