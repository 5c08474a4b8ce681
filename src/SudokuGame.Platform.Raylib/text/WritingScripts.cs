namespace SudokuGame.Platform.Raylib.Text;

/// <summary>Which script a code point belongs to, so that a Korean syllable is drawn from the Hangul font and a Han character from the CJK one.</summary>
internal static class WritingScripts
{
    /// <summary>The script of a code point; everything that is not CJK or Hangul counts as Latin (the primary font).</summary>
    public static WritingScript Of(int codepoint) => codepoint switch
    {
        >= 0x1100 and <= 0x11FF => WritingScript.Hangul,
        >= 0x3130 and <= 0x318F => WritingScript.Hangul,
        >= 0xA960 and <= 0xA97F => WritingScript.Hangul,
        >= 0xAC00 and <= 0xD7FF => WritingScript.Hangul,
        >= 0x3040 and <= 0x30FF => WritingScript.Kana,
        >= 0x31F0 and <= 0x31FF => WritingScript.Kana,
        >= 0xFF65 and <= 0xFF9F => WritingScript.Kana,
        >= 0x2E80 and <= 0x2FDF => WritingScript.Han,
        >= 0x3000 and <= 0x303F => WritingScript.Han,
        >= 0x3400 and <= 0x4DBF => WritingScript.Han,
        >= 0x4E00 and <= 0x9FFF => WritingScript.Han,
        >= 0xF900 and <= 0xFAFF => WritingScript.Han,
        >= 0xFF00 and <= 0xFF64 => WritingScript.Han,
        >= 0x20000 and <= 0x3FFFF => WritingScript.Han,
        _ => WritingScript.Latin,
    };

    /// <summary>A character of the script that its font must have, to check a candidate font.</summary>
    public static int Probe(WritingScript script) => script switch
    {
        WritingScript.Han => 0x4E2D,
        WritingScript.Kana => 0x3042,
        WritingScript.Hangul => 0xAC00,
        _ => 'A',
    };

    /// <summary>The fontconfig language that asks for a font of the script.</summary>
    public static string Language(WritingScript script) => script switch
    {
        WritingScript.Han => "zh-cn",
        WritingScript.Kana => "ja",
        WritingScript.Hangul => "ko",
        _ => "en",
    };
}
