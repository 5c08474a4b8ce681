/*
 * Turns a .NET culture into a fixed language number: the two-letter language code picks it, and
 * only Chinese also needs the full culture name, to choose between its two scripts.
 */
using System.Globalization;

namespace SudokuGame.Game.Services.Platform;

/// <summary>The platform's system-language numbers of the game's nine display languages, and 43 for any other.</summary>
public static class SystemLanguage
{
    public const int English = 10;
    public const int French = 14;
    public const int German = 15;
    public const int Japanese = 22;
    public const int Korean = 23;
    public const int Portuguese = 28;
    public const int Spanish = 34;
    public const int ChineseSimplified = 40;
    public const int ChineseTraditional = 41;
    public const int Unknown = 43;

    public static int FromCulture(CultureInfo culture)
    {
        var name = culture.Name;
        // Region plays no part outside Chinese, so pt-BR and pt-PT both give 28; the invariant
        // culture, whose code is "iv", falls through to 43.
        return culture.TwoLetterISOLanguageName switch
        {
            "en" => English,
            "fr" => French,
            "de" => German,
            "ja" => Japanese,
            "ko" => Korean,
            "pt" => Portuguese,
            "es" => Spanish,
            "zh" => IsTraditionalChinese(name) ? ChineseTraditional : ChineseSimplified,
            _ => Unknown,
        };
    }

    /// <summary>
    /// Either the script tag or a region ending is enough: zh-Hant matches by script and zh-TW by
    /// region, while zh-CN and plain zh match nothing and so give 40.
    /// </summary>
    private static bool IsTraditionalChinese(string name) =>
        name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase);
}
