/*
 * Starts the program with a save folder or settings file it cannot use, then checks the exit code
 * and the printed text. A bad --save-dir must end in 2 and broken settings in 1, both through
 * DotnetRun without a virtual display. An unusable default folder is not fatal: that run needs a
 * display, exits 0 and saves in a temporary folder instead.
 */
using System.Text.RegularExpressions;

namespace SudokuGame.Desktop.Tests;

/// <summary>What the program does when its save folder or its settings cannot be used: a clear line and an exit code, no trace.</summary>
public sealed class StartupFailureRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-startup-").FullName;

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder under a file")]
    [InlineData("/proc/self/nope")]
    [InlineData("a name too long")]
    public void AnUnusableSaveDir_ExitsTwoWithOneLine_BeforeAnyWindow(string saveDir)
    {
        string file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        // The labels stand for paths that exist only once _folder is made; the /proc path falls to
        // the last arm and is used as it is. A file cannot hold a folder, and 300 characters
        // exceed the 255-byte name limit of common Linux file systems.
        string folder = saveDir switch
        {
            "a file" => file,
            "a folder under a file" => Path.Combine(file, "saves"),
            "a name too long" => Path.Combine(_folder, new string('n', 300)),
            _ => saveDir,
        };

        var (exitCode, output) = DotnetRun.Program(_folder, TimeSpan.FromMinutes(1), "--save-dir", folder);

        Assert.Equal(2, exitCode);
        // Assert.Single fails on a second line, so a stack trace after the message would fail the
        // test too.
        Assert.StartsWith($"The save folder \"{folder}\" cannot be used: ", Assert.Single(output.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut")]
    public void BrokenSettings_ExitOneWithTheReason_BeforeAnyWindow(string damage)
    {
        // For "missing" only the folder is made, so the file itself is absent.
        string settings = Path.Combine(_folder, "data", "Settings", "GameSettings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        if (damage == "cut")
        {
            string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Settings", "GameSettings.json"));
            // Half of the shipped text leaves its JSON unclosed, so it cannot be parsed.
            File.WriteAllText(settings, shipped[..(shipped.Length / 2)]);
        }

        var (exitCode, output) = DotnetRun.Program(_folder, TimeSpan.FromMinutes(1),
            "--data", Path.Combine(_folder, "data"), "--save-dir", Path.Combine(_folder, "saves"));

        Assert.Equal(1, exitCode);
        Assert.Contains("\"Settings/GameSettings\"", output);
        // .NET starts each stack frame with this indented "at".
        Assert.DoesNotContain("   at ", output);
    }

    [XvfbTheory]
    [InlineData("XDG_DATA_HOME is a file")]
    [InlineData("HOME takes no folders")]
    public void AnUnusableDefaultFolder_RunsTheSessionInATemporaryFolder_WithAWarning(string setup)
    {
        string file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        // A null value removes the variable, so an XDG_DATA_HOME inherited from the machine cannot
        // take the place of HOME in the second case.
        var environment = setup.StartsWith("XDG", StringComparison.Ordinal)
            ? new Dictionary<string, string?> { ["XDG_DATA_HOME"] = file }
            : new Dictionary<string, string?> { ["HOME"] = "/proc/self", ["XDG_DATA_HOME"] = null };

        // No --save-dir is passed, since the default folder is what is being tested.
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2), environment, "--screenshot", "shot.png", "--frames", "30");

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        // Multiline lets ^ match at any line start, so other output may come before the warning.
        var warning = Regex.Match(output, "^Warning: The save folder \".*\" cannot be used: .*\\. This session saves in \"(?<folder>[^\"]+)\"", RegexOptions.Multiline);
        Assert.True(warning.Success, output);
        string session = warning.Groups["folder"].Value;
        Assert.StartsWith(Path.GetTempPath(), session);
        Assert.True(File.Exists(Path.Combine(session, "_default.json")), "nothing was saved in the session's folder");
        // The session folder lies outside _folder, so Dispose would not remove it.
        Directory.Delete(session, recursive: true);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
