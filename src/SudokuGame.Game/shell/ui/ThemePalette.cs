using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The four colour themes, numbered 1 to 4 as the player record stores them (4 is the default). Every per-theme colour array a
/// view needs comes from here: <c>ThemePalette.Colors(t => t.CellSelected)</c> is element n - 1 for theme n. Texts keep at least
/// 4.5:1 contrast on their surfaces; accent buttons carry their text in <see cref="ThemeColorSet.OnAccent"/>, and text in the
/// accent's hue is <see cref="ThemeColorSet.AccentText"/>.
/// </summary>
public static class ThemePalette
{
    public const int Count = 4;
    public const int DefaultTheme = 4;

    private static Color H(string hex) => Color.FromHex(hex);

    /// <summary>Warm paper: cream surfaces, brown ink, terracotta accents.</summary>
    public static readonly ThemeColorSet Paper = new()
    {
        NameKey = "theme.paper",
        Background = H("#F3ECE0"), Surface = H("#FFFBF4"), SurfaceAlt = H("#EFE4D3"), TextPrimary = H("#3B2F25"),
        TextSecondary = H("#6F5F4E"), Accent = H("#A85A2A"), OnAccent = H("#FFFFFF"), AccentText = H("#A85A2A"),
        Divider = H("#DDCFBB"), Dim = H("#2A1E1473"), Success = H("#3E7D45"), Danger = H("#B8372E"),
        CellNormal = H("#FFFBF4"), CellSelected = H("#F1C497"), CellSameUnit = H("#F3E6D2"), CellSameNumber = H("#E8CBA7"),
        CellWrong = H("#F4C6BD"), CellComplete = H("#FFE2B3"), NumberNormal = H("#3B2F25"), NumberFill = H("#9A4E22"),
        NumberWrong = H("#C3342A"), NoteNormal = H("#7A6A58"), NoteTarget = H("#000000"), BoxLine = H("#6B5641"), CellLine = H("#DCCCB5"),
        PadBlue = H("#9A4E22"), PadGray = H("#B8A891"), PadBlack = H("#3B2F25"), Heart = H("#D0443A"),
        RelatedCell = H("#F4E2C8"), ImportantCell = H("#F0B486"), AddNotes = H("#3E7D45"), RemovedNotes = H("#C3342A"),
        ImportantNotes = H("#2E65A3"), TargetRegion = H("#EAD7A6"), TargetNotes = H("#9A4E22"),
    };

    /// <summary>Mint: pale green surfaces, deep green ink, teal accents.</summary>
    public static readonly ThemeColorSet Mint = new()
    {
        NameKey = "theme.mint",
        Background = H("#E6F2EC"), Surface = H("#FBFEFC"), SurfaceAlt = H("#DAECE3"), TextPrimary = H("#1C3830"),
        TextSecondary = H("#4F6F64"), Accent = H("#1F7F62"), OnAccent = H("#FFFFFF"), AccentText = H("#1F7F62"),
        Divider = H("#C4DCD1"), Dim = H("#0F241D73"), Success = H("#1F7F62"), Danger = H("#C23D33"),
        CellNormal = H("#FBFEFC"), CellSelected = H("#A4DAC5"), CellSameUnit = H("#E1F0E9"), CellSameNumber = H("#C0E5D5"),
        CellWrong = H("#F6CDC8"), CellComplete = H("#CFF1E1"), NumberNormal = H("#1C3830"), NumberFill = H("#1A7358"),
        NumberWrong = H("#C9392F"), NoteNormal = H("#557A6D"), NoteTarget = H("#000000"), BoxLine = H("#3A6859"), CellLine = H("#C6DCD3"),
        PadBlue = H("#1A7358"), PadGray = H("#9BB6AB"), PadBlack = H("#1C3830"), Heart = H("#DB544A"),
        RelatedCell = H("#D5EDE2"), ImportantCell = H("#9CD6BF"), AddNotes = H("#1A7358"), RemovedNotes = H("#C9392F"),
        ImportantNotes = H("#2B69AE"), TargetRegion = H("#C9E6D8"), TargetNotes = H("#1A7358"),
    };

    /// <summary>Night: slate surfaces, light ink, blue accents, for a dim room.</summary>
    public static readonly ThemeColorSet Night = new()
    {
        NameKey = "theme.night",
        Background = H("#141924"), Surface = H("#212937"), SurfaceAlt = H("#2A3345"), TextPrimary = H("#E8ECF3"),
        TextSecondary = H("#A3AEC2"), Accent = H("#4270D6"), OnAccent = H("#FFFFFF"), AccentText = H("#86B4FF"),
        Divider = H("#343E52"), Dim = H("#000000B3"), Success = H("#5CC28A"), Danger = H("#FF7B72"),
        CellNormal = H("#212937"), CellSelected = H("#34507F"), CellSameUnit = H("#29324A"), CellSameNumber = H("#324566"),
        CellWrong = H("#5C2F37"), CellComplete = H("#3A5080"), NumberNormal = H("#E8ECF3"), NumberFill = H("#86B4FF"),
        NumberWrong = H("#FF8078"), NoteNormal = H("#A3AEC2"), NoteTarget = H("#FFFFFF"), BoxLine = H("#8C97AC"), CellLine = H("#3A4459"),
        PadBlue = H("#86B4FF"), PadGray = H("#58647D"), PadBlack = H("#E8ECF3"), Heart = H("#FF6B6B"),
        RelatedCell = H("#2C3B54"), ImportantCell = H("#3F5F96"), AddNotes = H("#6FD39A"), RemovedNotes = H("#FF8078"),
        ImportantNotes = H("#86B4FF"), TargetRegion = H("#5F86D9"), TargetNotes = H("#FFD27F"),
    };

    /// <summary>Sky, the default: white cards on a cool grey, blue accents.</summary>
    public static readonly ThemeColorSet Sky = new()
    {
        NameKey = "theme.sky",
        Background = H("#EDF1F7"), Surface = H("#FFFFFF"), SurfaceAlt = H("#E3E9F3"), TextPrimary = H("#1D2939"),
        TextSecondary = H("#5B6A80"), Accent = H("#2F6BD0"), OnAccent = H("#FFFFFF"), AccentText = H("#2F6BD0"),
        Divider = H("#D2DAE7"), Dim = H("#0F182673"), Success = H("#2E8B57"), Danger = H("#D03B3B"),
        CellNormal = H("#FFFFFF"), CellSelected = H("#B9D2FB"), CellSameUnit = H("#E8EEF8"), CellSameNumber = H("#C7D9F5"),
        CellWrong = H("#F8D0D0"), CellComplete = H("#D4E5FF"), NumberNormal = H("#1D2939"), NumberFill = H("#2A63C4"),
        NumberWrong = H("#D33838"), NoteNormal = H("#5B6A80"), NoteTarget = H("#000000"), BoxLine = H("#47576F"), CellLine = H("#CFD7E3"),
        PadBlue = H("#2A63C4"), PadGray = H("#A5B1C4"), PadBlack = H("#1D2939"), Heart = H("#E4474C"),
        RelatedCell = H("#E1EBFA"), ImportantCell = H("#A7C4F6"), AddNotes = H("#2E8B57"), RemovedNotes = H("#D33838"),
        ImportantNotes = H("#2A63C4"), TargetRegion = H("#DBE7FB"), TargetNotes = H("#2A63C4"),
    };

    /// <summary>The themes in number order: element n - 1 is theme n.</summary>
    public static readonly IReadOnlyList<ThemeColorSet> Themes = [Paper, Mint, Night, Sky];

    /// <summary>The colours of theme n; a number outside 1 to 4 gives the default theme.</summary>
    public static ThemeColorSet Of(int themeType) => themeType is >= 1 and <= Count ? Themes[themeType - 1] : Themes[DefaultTheme - 1];

    /// <summary>One colour per theme, in theme order: the array a theme-following view keeps.</summary>
    public static Color[] Colors(Func<ThemeColorSet, Color> pick)
    {
        var colors = new Color[Count];
        for (var i = 0; i < Count; i++) colors[i] = pick(Themes[i]);
        return colors;
    }
}
