namespace SudokuGame.Desktop.Tests;

public sealed class ProgramSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-smoke-").FullName;

    [XvfbFact]
    public void Script_TapsThroughTheGallery_SavesScreenshotsAndExitsZero()
    {
        string script = Path.Combine(_folder, "steps.txt");
        File.WriteAllText(script, """
            # the gallery as it opens
            wait 3 frames
            screenshot before.png
            tap Gallery/Controls/Undo
            tap Gallery/Board/Cell4
            key back
            wait 0.2
            screenshot after.png
            quit
            """);

        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2),
            "--script", script, "--save-dir", Path.Combine(_folder, "saves"));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var before = Screenshot.Load(Path.Combine(_folder, "before.png"));
        var after = Screenshot.Load(Path.Combine(_folder, "after.png"));
        foreach (var shot in new[] { before, after })
        {
            Assert.Equal((540, 960), (shot.Width, shot.Height));
            Assert.True(shot.CommonestColorShare() < 0.8, "the screenshot is nearly one colour");
            Assert.True(shot.DistinctColors() > 100, "the screenshot has too few colours to hold text and pictures");
        }
        Assert.True(after.PixelsDifferentFrom(before) > 500, "the taps and the back key changed nothing on screen");
    }

    [XvfbFact]
    public void Screenshot_AfterSomeFrames_SavesThePictureAndExitsZero()
    {
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2),
            "--screenshot", "shots/gallery.png", "--frames", "5", "--save-dir", _folder);

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var shot = Screenshot.Load(Path.Combine(_folder, "shots", "gallery.png"));
        Assert.True(shot.CommonestColorShare() < 0.8, "the screenshot is nearly one colour");
    }

    [XvfbFact]
    public void Script_TappingAMissingNode_ExitsOneWithTheLine()
    {
        string script = Path.Combine(_folder, "missing.txt");
        File.WriteAllText(script, "wait 1 frames\ntap Gallery/NoSuchButton\n");

        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2), "--script", script, "--save-dir", _folder);

        Assert.Equal(1, exitCode);
        Assert.Contains("line 2", output);
        Assert.Contains("Gallery/NoSuchButton", output);
    }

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
