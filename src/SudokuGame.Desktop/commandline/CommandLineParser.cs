/*
 * Turns the program's arguments into one DesktopOptions record or one error sentence, never both.
 * Parse walks the list from left to right, checks each value as it is read and stops at the first
 * mistake. Rules about options that need or exclude each other wait until the whole list is read,
 * so the order of the arguments does not matter to them, and questions to the disk come last. The
 * private helpers turn a window size, theme name or language name into the form the record holds,
 * and report failure by false or null so that Parse words the sentence.
 */
using System.Globalization;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Raylib;

namespace SudokuGame.Desktop.CommandLine;

/// <summary>Reads the program's arguments; every mistake gives one clear sentence.</summary>
internal static class CommandLineParser
{
    /// <summary>
    /// Kept by hand beside the parser: a new option needs its line here as well as its case in
    /// Parse. The default of --frames is DesktopOptions.Frames, and the theme and language defaults
    /// come from the same record.
    /// </summary>
    public const string Usage = """
        Usage: SudokuGame [options]

          --save-dir DIR          keep save files in DIR instead of the user's data folder
          --data DIR              read tables, texts and levels from DIR
          --screenshot FILE       render the frames given by --frames, save them as a PNG in FILE and exit
          --frames N              how many frames to render before the screenshot (default 1)
          --script FILE           play the steps in FILE, one a line, then keep running until a quit step:
                                    tap PATH         tap the centre of the node at PATH (for example UIMain/UIRoot/QuitPanel/Card/Quit);
                                                     NAME[n] in PATH is the n-th active child of that name, from 0
                                    tap X Y          tap a point in canvas units (1080 x 1920, origin top left)
                                    swipe PATH DX DY press on the node at PATH, move by DX DY canvas units (y down), let go
                                    zoom PATH N      turn the wheel N steps over the node at PATH (positive zooms in)
                                    key NAME         press a key: a digit (key 5), kp and a digit for the keypad (key kp5), a
                                                     letter (key n), left, right, up, down, home, end, backspace, delete, enter,
                                                     escape or back, with ctrl+, shift+ or alt+ before it (key ctrl+z)
                                    wait N           wait N seconds ("wait 0.5", "wait 0.5s") or frames ("wait 10 frames")
                                    screenshot FILE  save the current frame as a PNG
                                    quit             close the program
                                  Blank lines and lines starting with # are skipped.
          --developer             add the developer panel (it opens with the first screen; type D to open it, C to close it)
          --window WxH            open the window at this size for this run (for example 540x960), instead of the size that fits
                                  the screen or the one the window was left at
          --clock DATE            start the game's clock at DATE, local time (2026-03-11 or 2026-03-11T09:30); it runs on from there
          --gallery DIR           visit every screen and popup, save a shot of each in DIR with what the checks of text found
                                  (findings.txt), and exit
          --theme NAME            the gallery's colour theme: Paper, Mint, Night or Sky (the default)
          --language NAME         the gallery's language: English (the default), German, Japanese, Korean, French, Spanish,
                                  Portuguese, ChineseSimplified or ChineseTraditional
          --help                  show this text
        """;

    // Beyond any screen; it keeps a typing slip from asking the graphics driver for an absurd surface.
    private const int MaxWindowSide = 16384;

    /// <summary>
    /// The text must match one of these shapes in full. A date alone means midnight, so 2026-03-11
    /// starts the clock at 00:00.
    /// </summary>
    private static readonly string[] ClockFormats = ["yyyy-MM-dd", "yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss"];

    /// <summary>The options, or an error sentence when the arguments are wrong.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // The record cannot be changed in place, so each option replaces it with a copy. An option
        // given twice therefore keeps its last value.
        var options = new DesktopOptions();
        // Frames is 1 by default, so its value cannot tell whether --frames was given; the check
        // after the loop needs this flag.
        bool framesGiven = false;
        // The last of --theme or --language that was read, kept by name so the error after the
        // loop can quote it.
        string? galleryChoice = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                // Help returns at once and leaves the later arguments unread. A mistake before it
                // still wins: an unknown argument followed by --help gives the error.
                case "--help" or "-h":
                    return (options with { ShowHelp = true }, null);
                case "--developer":
                    options = options with { Developer = true };
                    break;
                // Every option that takes a value shares the check for one. A next argument
                // starting with "--" counts as another option, so "--save-dir --developer" is an
                // error rather than a folder named --developer; such a folder can be given as
                // ./--developer.
                case "--save-dir" or "--data" or "--screenshot" or "--script" or "--frames" or "--clock" or "--window" or "--gallery"
                    or "--theme" or "--language":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                        return (null, $"{arg} needs a value.");
                    // Moving the index here uses up the value, so the loop does not read it again
                    // as an option.
                    string value = args[++i];
                    // A shell can pass an empty argument, which gets past the check above.
                    if (value.Length == 0) return (null, $"{arg} needs a value.");
                    switch (arg)
                    {
                        case "--save-dir": options = options with { SaveDirectory = value }; break;
                        case "--data": options = options with { DataDirectory = value }; break;
                        case "--screenshot": options = options with { ScreenshotPath = value }; break;
                        case "--script": options = options with { ScriptPath = value }; break;
                        case "--gallery": options = options with { GalleryFolder = value }; break;
                        // The number is stored, not the name. The option is also noted in
                        // galleryChoice, because a theme without --gallery is refused after the
                        // loop.
                        case "--theme":
                            if (ThemeNamed(value) is not { } theme) return (null, $"--theme needs Paper, Mint, Night or Sky, not \"{value}\".");
                            options = options with { GalleryTheme = theme };
                            galleryChoice = arg;
                            break;
                        case "--language":
                            if (LanguageNamed(value) is not { } language) return (null, $"--language needs the name of one of the game's languages, not \"{value}\".");
                            options = options with { GalleryLanguage = language };
                            galleryChoice = arg;
                            break;
                        // One sentence serves a malformed size, one that is too small and one that
                        // is too large.
                        case "--window":
                            if (!TryWindowSize(value, out var size))
                                return (null, $"--window needs a size such as 540x960, of at least {DesktopBackend.MinWindowWidth}x{DesktopBackend.MinWindowHeight}, not \"{value}\".");
                            options = options with { WindowSize = size };
                            break;
                        // The result is marked as local time, which is how StartedClock reads it,
                        // and the invariant culture keeps the computer's regional settings out of
                        // it.
                        case "--clock":
                            if (!DateTime.TryParseExact(value, ClockFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var clock))
                                return (null, $"--clock needs a date such as 2026-03-11 or 2026-03-11T09:30, not \"{value}\".");
                            options = options with { Clock = clock };
                            break;
                        // Only --frames gets here. A value option added to the outer case without
                        // its own case in this switch would be read as a frame count.
                        // NumberStyles.None takes bare digits, so "+5", "-1" and " 5" are refused,
                        // and 0 fails the range check.
                        default:
                            if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                                return (null, $"--frames needs a whole number of at least 1, not \"{value}\".");
                            options = options with { Frames = frames };
                            framesGiven = true;
                            break;
                    }
                    break;
                default:
                    return (null, $"Unknown argument \"{arg}\".");
            }
        }
        // These checks need the whole list: "--frames 5 --screenshot a.png" is as good as the
        // other way round.
        if (framesGiven && options.ScreenshotPath == null) return (null, "--frames goes with --screenshot.");
        if (options.ScreenshotPath != null && options.ScriptPath != null)
            return (null, "--screenshot and --script cannot be used together; a script takes its own screenshots.");
        if (galleryChoice != null && options.GalleryFolder == null) return (null, galleryChoice + " goes with --gallery.");
        // Together with the check of --screenshot against --script, this leaves at most one of the
        // three unattended modes set.
        if (options.GalleryFolder != null && (options.ScreenshotPath != null || options.ScriptPath != null))
            return (null, "--gallery cannot be used with --screenshot or --script; it takes its own shots.");
        if (options.ScreenshotPath != null && !IsPng(options.ScreenshotPath))
            return (null, $"--screenshot needs a .png file, not \"{options.ScreenshotPath}\".");
        // A relative path is looked up from the current directory. The save folder is not checked
        // here, since SaveFolderChoice prepares it and reports its own errors.
        if (options.DataDirectory != null && !Directory.Exists(options.DataDirectory))
            return (null, $"The data folder \"{options.DataDirectory}\" does not exist.");
        if (options.ScriptPath != null && !File.Exists(options.ScriptPath))
            return (null, $"The script \"{options.ScriptPath}\" does not exist.");
        return (options, null);
    }

    /// <summary>
    /// Accepts two whole numbers around one x of either case, from the backend's minimum up to
    /// MaxWindowSide, both ends included. "540X960" splits into 540 and 960; "540x960x2" gives
    /// three parts and fails, as does "540x", whose second part is empty. On failure the size stays
    /// (0, 0).
    /// </summary>
    private static bool TryWindowSize(string value, out (int Width, int Height) size)
    {
        size = default;
        var parts = value.Split('x', 'X');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            || width < DesktopBackend.MinWindowWidth || height < DesktopBackend.MinWindowHeight || width > MaxWindowSide || height > MaxWindowSide)
            return false;
        size = (width, height);
        return true;
    }

    /// <summary>
    /// Themes are numbered from 1, and that number is what GalleryTheme holds. The name is compared
    /// with the end of the palette's key, ignoring case, so "night" finds the theme whose key is
    /// "theme.Night". Null means no theme matched.
    /// </summary>
    private static int? ThemeNamed(string name)
    {
        for (int theme = 1; theme <= ThemePalette.Count; theme++)
            if (string.Equals(ThemePalette.Of(theme).NameKey, "theme." + name, StringComparison.OrdinalIgnoreCase)) return theme;
        return null;
    }

    /// <summary>
    /// Returns the game's own language number by comparing its listed names without regard to case,
    /// or null when none fits.
    /// </summary>
    private static int? LanguageNamed(string name)
    {
        foreach (int language in Localizer.Languages)
            if (string.Equals(Localizer.GetLanguageName(language), name, StringComparison.OrdinalIgnoreCase)) return language;
        return null;
    }

    /// <summary>True for a file name that screenshots can be saved under.</summary>
    public static bool IsPng(string path) => path.EndsWith(".png", StringComparison.OrdinalIgnoreCase);
}
