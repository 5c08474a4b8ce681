/*
 * Runs the built program as a child process and judges it by its exit code, its output and the
 * files it leaves. The window tests go through XvfbRun, which supplies a virtual display and
 * retries when that server fails to start, while the argument test calls DotnetRun directly. xUnit
 * makes a new instance for each case, so each gets its own temporary folder, which Dispose
 * removes.
 */
namespace SudokuGame.Desktop.Tests;

public sealed class ProgramSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-smoke-").FullName;

    [XvfbFact]
    public void Script_FromTheLogoToTheFirstPanel_QuitFromTheGameSavesAndExitsZero()
    {
        string script = Path.Combine(_folder, "steps.txt");
        string saves = Path.Combine(_folder, "saves");
        // Relative picture names resolve against the working directory, _folder, where they are
        // loaded from below. The script has no quit line: the run has to end through the dialog's
        // Quit button.
        File.WriteAllText(script, """
            # a first launch: the logo, then the first-run choice, then quitting from the game
            wait 3 frames
            screenshot logo.png
            wait 1.7
            screenshot first.png
            key back
            wait 0.5
            screenshot quit.png
            tap UIMain/UIRoot/QuitPanel/Card/Quit
            wait 1
            """);

        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2), "--script", script, "--save-dir", saves);

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var logo = Screenshot.Load(Path.Combine(_folder, "logo.png"));
        var first = Screenshot.Load(Path.Combine(_folder, "first.png"));
        var quit = Screenshot.Load(Path.Combine(_folder, "quit.png"));
        // For the size, 90% of 1024 is 921.6, giving 921 high, and 921 * 9 / 16 is 518.06, giving
        // 518 wide.
        foreach (var shot in new[] { logo, first, quit })
        {
            // The largest 9:16 window within 90% of the 1280x1024 screen.
            Assert.Equal((518, 921), (shot.Width, shot.Height));
            Assert.True(shot.CommonestColorShare() < 0.95, "the screenshot is nearly one colour");
            Assert.True(shot.DistinctColors() > 30, "the screenshot has too few colours to hold text and pictures");
        }
        // The loop has already shown the sizes to be equal, which PixelsDifferentFrom requires.
        // 500 is about 0.1% of the 477,078 pixels.
        Assert.True(first.PixelsDifferentFrom(logo) > 500, "the logo never gave way to the first panel");
        Assert.True(quit.PixelsDifferentFrom(first) > 500, "the back key did not open the quit dialog");
        // The test never creates the saves folder, so this read throws unless the run made it and
        // wrote the file.
        Assert.Contains("\"player_data\"", File.ReadAllText(Path.Combine(saves, "_default.json")));
    }

    [XvfbFact]
    public void Screenshot_AfterSomeFrames_SavesThePictureAndExitsZero()
    {
        // The shots folder does not exist beforehand, so the program has to create it.
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2),
            "--screenshot", "shots/first.png", "--frames", "120", "--save-dir", _folder);

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var shot = Screenshot.Load(Path.Combine(_folder, "shots", "first.png"));
        Assert.True(shot.CommonestColorShare() < 0.8, "the screenshot is nearly one colour");
    }

    [XvfbFact]
    public void Script_TappingAMissingNode_ExitsOneWithTheLine()
    {
        string script = Path.Combine(_folder, "missing.txt");
        File.WriteAllText(script, "wait 1 frames\ntap UIMain/NoSuchButton\n");

        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2), "--script", script, "--save-dir", _folder);

        Assert.True(exitCode == 1, output);
        Assert.Contains("line 2", output);
        Assert.Contains("UIMain/NoSuchButton", output);
    }

    /// <summary>
    /// A plain Theory, so these cases run even where xvfb-run is missing.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--no-such-option")]
    public void BadArguments_ExitTwoWithAMessage_BeforeAnyWindow(params string[] args)
    {
        var (exitCode, output) = DotnetRun.Program(_folder, TimeSpan.FromMinutes(1), args);

        Assert.Equal(2, exitCode);
        Assert.Contains("--help", output);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
