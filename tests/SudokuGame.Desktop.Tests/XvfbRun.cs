using System.Diagnostics;

namespace SudokuGame.Desktop.Tests;

/// <summary>Starts the built program under a virtual display and collects what it printed.</summary>
internal static class XvfbRun
{
    public static readonly string? Path = Environment.GetEnvironmentVariable("PATH")?
        .Split(System.IO.Path.PathSeparator)
        .Select(dir => System.IO.Path.Combine(dir, "xvfb-run"))
        .FirstOrDefault(File.Exists);

    /// <summary>Runs SudokuGame.dll from the test's output folder with the arguments; the exit code and both outputs.</summary>
    public static (int ExitCode, string Output) Program(string workingDirectory, TimeSpan timeout, params string[] args)
    {
        Assert.True(Path != null, "xvfb-run is needed for the window smoke test; install xvfb and xauth (.ci/run does).");
        var start = new ProcessStartInfo(Path!) { WorkingDirectory = workingDirectory };
        foreach (string arg in (string[])["-a", "-s", "-screen 0 1280x1024x24", .. DotnetRun.Command(args)]) start.ArgumentList.Add(arg);
        return DotnetRun.Wait(start, timeout);
    }
}
