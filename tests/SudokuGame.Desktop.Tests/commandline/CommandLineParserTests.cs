/*
 * Feeds argument lists to CommandLineParser.Parse and checks the pair it returns: options and a
 * null error on success, or null options and one sentence on failure. Comparing whole
 * DesktopOptions values also proves that options not given keep their defaults. Parsing looks at
 * the disk for --data and --script, so the tests that need those accepted hand it a folder or file
 * that exists.
 */
using SudokuGame.Desktop.CommandLine;
using SudokuGame.Game.Services.Platform;

namespace SudokuGame.Desktop.Tests.CommandLine;

public sealed class CommandLineParserTests
{
    [Fact]
    public void Parse_AllOptions_FillsThem()
    {
        // The data folder must exist or parsing fails, so the temporary folder serves; the save
        // folder and the screenshot are given as bare names.
        string folder = Path.GetTempPath();
        var (options, error) = CommandLineParser.Parse(["--save-dir", "saves", "--data", folder, "--screenshot", "shot.png", "--frames", "12", "--developer"]);

        Assert.Null(error);
        Assert.Equal(new DesktopOptions { SaveDirectory = "saves", DataDirectory = folder, ScreenshotPath = "shot.png", Frames = 12, Developer = true }, options);
        Assert.True(options!.IsUnattended);
    }

    /// <summary>
    /// A date without a time means midnight, as the zeros in the first case show.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11", 2026, 3, 11, 0, 0)]
    [InlineData("2026-03-11T09:30", 2026, 3, 11, 9, 30)]
    public void Parse_Clock_IsALocalDateAndTime(string value, int year, int month, int day, int hour, int minute)
    {
        var (options, error) = CommandLineParser.Parse(["--clock", value]);

        Assert.Null(error);
        // DateTime equality ignores Kind, so it is compared separately; otherwise a UTC or
        // unspecified clock would pass.
        Assert.Equal((new DateTime(year, month, day, hour, minute, 0), DateTimeKind.Local), (options!.Clock!.Value, options.Clock.Value.Kind));
    }

    /// <summary>
    /// Both names are matched without regard to case. Themes become numbers, 1 for Paper and 3 for
    /// Night, and the language becomes the number of its SystemLanguage value.
    /// </summary>
    [Theory]
    [InlineData("night", "german", 3, SystemLanguage.German)]
    [InlineData("Paper", "Korean", 1, SystemLanguage.Korean)]
    public void Parse_Gallery_TakesItsThemeAndLanguageByName(string theme, string language, int themeNumber, int languageNumber)
    {
        var (options, error) = CommandLineParser.Parse(["--gallery", "shots", "--theme", theme, "--language", language]);

        Assert.Null(error);
        Assert.Equal(new DesktopOptions { GalleryFolder = "shots", GalleryTheme = themeNumber, GalleryLanguage = languageNumber }, options);
        Assert.True(options!.IsUnattended);
    }

    [Fact]
    public void Parse_Window_IsASizeForThisRun()
    {
        // The capital X is deliberate input: it must work as the small x in the error message's
        // sample does.
        var (options, error) = CommandLineParser.Parse(["--window", "540X960"]);

        Assert.Null(error);
        Assert.Equal((540, 960), options!.WindowSize);
    }

    [Fact]
    public void Parse_Nothing_RunsForAPlayer()
    {
        var (options, error) = CommandLineParser.Parse([]);

        Assert.Null(error);
        Assert.False(options!.IsUnattended);
        // Frames is 1 when not given, which is also the lowest count that --frames accepts.
        Assert.Equal(1, options.Frames);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Parse_Help_AsksForHelpWhateverFollows(string flag)
    {
        // The unknown argument would be refused on its own, so getting options back shows that
        // help wins over an error behind it.
        var (options, _) = CommandLineParser.Parse([flag, "--bogus"]);

        Assert.True(options!.ShowHelp);
    }

    /// <summary>
    /// Sentences are compared whole, so any change of wording must be made here too. A following
    /// option is not taken as a value, so "--script --frames 3" lacks one, yet "-2" and "-540x960"
    /// do count as values and are refused for their content. 2026-02-30 has the right form but is
    /// no real day, and 100x200 is below the minimum both ways. Options such as --frames and
    /// --theme are refused without the option they belong to, even when their value is good.
    /// </summary>
    [Theory]
    [InlineData("Unknown argument \"--fullscreen\".", "--fullscreen")]
    [InlineData("--save-dir needs a value.", "--save-dir")]
    [InlineData("--script needs a value.", "--script", "--frames", "3")]
    [InlineData("--frames needs a whole number of at least 1, not \"0\".", "--screenshot", "a.png", "--frames", "0")]
    [InlineData("--frames needs a whole number of at least 1, not \"-2\".", "--screenshot", "a.png", "--frames", "-2")]
    [InlineData("--frames needs a whole number of at least 1, not \"ten\".", "--screenshot", "a.png", "--frames", "ten")]
    [InlineData("--frames goes with --screenshot.", "--frames", "3")]
    [InlineData("--screenshot needs a .png file, not \"shot.jpg\".", "--screenshot", "shot.jpg")]
    [InlineData("The data folder \"/no/such/folder\" does not exist.", "--data", "/no/such/folder")]
    [InlineData("The script \"/no/such/script.txt\" does not exist.", "--script", "/no/such/script.txt")]
    [InlineData("--clock needs a date such as 2026-03-11 or 2026-03-11T09:30, not \"11/03/2026\".", "--clock", "11/03/2026")]
    [InlineData("--clock needs a date such as 2026-03-11 or 2026-03-11T09:30, not \"2026-02-30\".", "--clock", "2026-02-30")]
    [InlineData("--theme needs Paper, Mint, Night or Sky, not \"Dusk\".", "--gallery", "shots", "--theme", "Dusk")]
    [InlineData("--language needs the name of one of the game's languages, not \"Latin\".", "--gallery", "shots", "--language", "Latin")]
    [InlineData("--theme goes with --gallery.", "--theme", "Night")]
    [InlineData("--gallery cannot be used with --screenshot or --script; it takes its own shots.", "--gallery", "shots", "--screenshot", "a.png")]
    [InlineData("--window needs a size such as 540x960, of at least 180x320, not \"540\".", "--window", "540")]
    [InlineData("--window needs a size such as 540x960, of at least 180x320, not \"100x200\".", "--window", "100x200")]
    [InlineData("--window needs a size such as 540x960, of at least 180x320, not \"-540x960\".", "--window", "-540x960")]
    public void Parse_BadArguments_GivesOneClearSentence(string expected, params string[] args)
    {
        var (options, error) = CommandLineParser.Parse(args);

        Assert.Null(options);
        Assert.Equal(expected, error);
    }

    [Fact]
    public void Parse_ScreenshotWithScript_IsRefused()
    {
        // GetTempFileName creates the file, so the script passes the existence check and the
        // refusal can only come from the pairing with --screenshot.
        string script = Path.GetTempFileName();
        try
        {
            var (options, error) = CommandLineParser.Parse(["--script", script, "--screenshot", "a.png"]);

            Assert.Null(options);
            Assert.Contains("cannot be used together", error);
        }
        finally
        {
            File.Delete(script);
        }
    }
}
