/*
 * Keeps the sample wording in one place: strings to show as they are, two formats a caller must
 * fill, and an enumeration of the fixed texts.
 */
namespace SudokuGame.Desktop.Gallery;

/// <summary>The gallery's sample texts: the same sentence in the four scripts the fonts must cover.</summary>
internal static class GalleryTexts
{
    public static readonly (string Language, string Sample)[] Samples =
    [
        ("English", "Solve today's daily challenge!"),
        ("简体中文", "完成今天的每日挑战！"),
        ("日本語", "今日のデイリーチャレンジに挑戦！"),
        ("한국어", "오늘의 일일 도전을 완료하세요!"),
    ];

    public const string Title = "Component gallery";
    public const string Subtitle = "Text, controls, shapes and pictures of the desktop backend";
    public const string TapsFormat = "Taps: {0}   Last: {1}";
    public const string BackFormat = "Back key (Esc or Backspace) pressed {0} times";
    public const string Mixed = "Ça déjà vu · Straße · 数独 · 스도쿠 · すうどく";

    /// <summary>
    /// Yields lazily, each language name before its sample: four pairs and three single lines make
    /// 11 strings. The two formats, with their placeholders, are not among them.
    /// </summary>
    public static IEnumerable<string> All()
    {
        foreach (var (language, sample) in Samples)
        {
            yield return language;
            yield return sample;
        }
        yield return Title;
        yield return Subtitle;
        yield return Mixed;
    }
}
