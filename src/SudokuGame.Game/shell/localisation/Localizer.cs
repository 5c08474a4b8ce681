using System.Globalization;
using System.Text.Json;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>
/// The texts of the current display language by key, and the path of localised sprites. Languages are the platform's
/// system-language numbers; only the current language's table ("Table/Localization/{name}") is held, as a hash map.
/// A change of language is announced with <see cref="ChangeLanguageEvent"/> on the framework's bus. Main thread only.
/// </summary>
public static class Localizer
{
    private const string TablePath = "Table/Localization/";
    private const string SpritePath = "Localization/Sprite/{0}/{1}";

    private static readonly Dictionary<string, string> s_Localzitions = new(StringComparer.Ordinal);
    private static int _sLanguage = SystemLanguage.English;
    private static ResManager _resources = new();

    /// <summary>The nine display languages, in the order the language list shows them.</summary>
    public static readonly IReadOnlyList<int> Languages =
    [
        SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.Spanish, SystemLanguage.Japanese,
        SystemLanguage.Portuguese, SystemLanguage.ChineseTraditional, SystemLanguage.Korean, SystemLanguage.French,
        SystemLanguage.German,
    ];

    private static readonly string[] s_WeekDayKeys = ["date.sun", "date.mon", "date.tues", "date.wed", "date.thur", "date.fri", "date.sat"];

    private static readonly string[] s_MonthKyes =
    [
        "common.jan", "common.feb", "common.mar", "common.apr", "common.may", "common.june",
        "common.july", "common.aug", "common.sep", "common.oct", "common.nov", "common.dec",
    ];

    private static readonly Dictionary<SudokuDifficulty, string> s_DifficultyKeys = new()
    {
        [SudokuDifficulty.Easy] = "diff.easy",
        [SudokuDifficulty.Medium] = "diff.medium",
        [SudokuDifficulty.Hard] = "diff.hard",
        [SudokuDifficulty.Expert] = "diff.expert",
        [SudokuDifficulty.Extreme] = "diff.extreme",
        [SudokuDifficulty.Grid6x6] = "6x6",
    };

    /// <summary>The current language; setting another one loads its table and announces the change.</summary>
    public static int Language
    {
        get => _sLanguage;
        set
        {
            if (value == _sLanguage) return;
            _sLanguage = value;
            LoadLanguage(value);
            EventManager.Send(new ChangeLanguageEvent());
        }
    }

    /// <summary>Every text of the current language.</summary>
    public static IEnumerable<string> Texts => s_Localzitions.Values;

    /// <summary>What any screen may show in the current language: its texts, and the nine languages' own names (the language list).</summary>
    public static IEnumerable<string> GlyphTexts => Texts.Concat(Languages.Select(GetDisplayName));

    /// <summary>
    /// The start language, set once by the player record, and the resources its tables and sprites come from; the table is loaded
    /// even when the language does not change.
    /// </summary>
    public static void Initialize(int language, ResManager resources)
    {
        _resources = resources;
        Language = language;
        LoadLanguage(_sLanguage);
    }

    /// <summary>
    /// Reads the language's table into the map, in table order (a repeated key keeps its last text). A language without a
    /// readable table leaves the map empty, so every text shows its key; the miss goes to the engine log.
    /// </summary>
    public static void LoadLanguage(int language)
    {
        s_Localzitions.Clear();
        var name = GetLanguageName(language);
        var text = name == null ? null : _resources.Library.LoadText(TablePath + name);
        if (text == null) return;
        List<DRLocalization>? rows;
        try
        {
            rows = JsonSerializer.Deserialize<List<DRLocalization>>(text, TableUtility.Json);
        }
        catch (JsonException e)
        {
            EngineLog.Current.Error("Localisation table " + name + " cannot be read: " + e.Message);
            return;
        }
        foreach (var row in rows ?? [])
            if (row?.key != null) s_Localzitions[row.key] = row.content ?? "";
    }

    /// <summary>The text of the key, or the key itself when the current language has none.</summary>
    public static string Localize(string key) => s_Localzitions.GetValueOrDefault(key, key);

    /// <summary>
    /// The text of the key formatted with the arguments, or the key unformatted when there is no text. A text whose placeholders
    /// the arguments do not fill (a "{0}" with none given) is shown as written rather than failing.
    /// </summary>
    public static string Localize(string key, params object?[] args)
    {
        if (!s_Localzitions.TryGetValue(key, out var content)) return key;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, content, args);
        }
        catch (FormatException)
        {
            return content;
        }
    }

    /// <summary>The sprite "Localization/Sprite/{language}/{name}", or none.</summary>
    public static SpriteHandle LocalizeSprite(string spriteName)
    {
        var name = GetLanguageName(_sLanguage);
        return name == null ? SpriteHandle.None : _resources.Load<SpriteHandle>(string.Format(CultureInfo.InvariantCulture, SpritePath, name, spriteName));
    }

    /// <summary>The name a language goes by in resource paths ("English", "ChineseTraditional"), or null for none of the nine.</summary>
    public static string? GetLanguageName(int language) => language switch
    {
        SystemLanguage.English => "English",
        SystemLanguage.ChineseSimplified => "ChineseSimplified",
        SystemLanguage.Spanish => "Spanish",
        SystemLanguage.Japanese => "Japanese",
        SystemLanguage.Portuguese => "Portuguese",
        SystemLanguage.ChineseTraditional => "ChineseTraditional",
        SystemLanguage.Korean => "Korean",
        SystemLanguage.French => "French",
        SystemLanguage.German => "German",
        _ => null,
    };

    /// <summary>A language's name in that language, as the language list shows it whatever the current language.</summary>
    public static string GetDisplayName(int language) => language switch
    {
        SystemLanguage.English => "English",
        SystemLanguage.ChineseSimplified => "简体中文",
        SystemLanguage.Spanish => "Español",
        SystemLanguage.Japanese => "日本語",
        SystemLanguage.Portuguese => "Português",
        SystemLanguage.ChineseTraditional => "繁體中文",
        SystemLanguage.Korean => "한국어",
        SystemLanguage.French => "Français",
        SystemLanguage.German => "Deutsch",
        _ => "",
    };

    public static string GetWeekKey(DayOfWeek weekday) => s_WeekDayKeys[(int)weekday];

    /// <summary>The key of a month 1 to 12, or of its capitals variant.</summary>
    public static string GetMonthKey(int month, bool isCaps)
    {
        var key = s_MonthKyes[month - 1];
        return isCaps ? key + ".caps" : key;
    }

    /// <summary>The key of a difficulty; the two grid sizes go by their own texts ("6x6", and "16x16" for any other).</summary>
    public static string GetDifficultyKey(SudokuDifficulty difficulty) => s_DifficultyKeys.GetValueOrDefault(difficulty, "16x16");
}
