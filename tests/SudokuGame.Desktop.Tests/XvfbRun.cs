using System.Diagnostics;

namespace SudokuGame.Desktop.Tests;

/// <summary>Starts the built program under a virtual display and collects what it printed.</summary>
internal static class XvfbRun
{
    private const string ServerFailed = "Xvfb failed to start";
    private const int Attempts = 3;

    public static readonly string? Path = Environment.GetEnvironmentVariable("PATH")?
        .Split(System.IO.Path.PathSeparator)
        .Select(dir => System.IO.Path.Combine(dir, "xvfb-run"))
        .FirstOrDefault(File.Exists);

    /// <summary>Runs SudokuGame.dll from the test's output folder with the arguments; the exit code and both outputs.</summary>
    /// <remarks>
    /// Each run asks for a display number of its own: runs started together with xvfb-run's "-a" can pick the same
    /// free number and one of them fails to start its server, so such a failure is retried on another number. The X
    /// authority file is the run's own: in a temporary folder of its making, xvfb-run now and then fails to remove that
    /// folder on a busy machine and then reports its own failure instead of the program's exit code.
    /// </remarks>
    public static (int ExitCode, string Output) Program(string workingDirectory, TimeSpan timeout, params string[] args) =>
        Program(workingDirectory, timeout, new Dictionary<string, string?>(), args);

    /// <summary>As above, with these environment variables set (null removes one).</summary>
    public static (int ExitCode, string Output) Program(string workingDirectory, TimeSpan timeout,
        IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        OnScreen(DefaultScreen, workingDirectory, timeout, environment, args);

    /// <summary>The screen size the runs get unless they ask for another.</summary>
    public const string DefaultScreen = "1280x1024";

    /// <summary>As above, on a virtual screen of the given size ("800x600").</summary>
    public static (int ExitCode, string Output) OnScreen(string screen, string workingDirectory, TimeSpan timeout,
        IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        (int ExitCode, string Output) result = default;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var authority = Directory.CreateTempSubdirectory("sudoku-xauth-");
            try
            {
                result = DotnetRun.Wait(StartInfo(screen, authority, workingDirectory, environment, args), timeout);
            }
            finally
            {
                authority.Delete(recursive: true);
            }
            if (!ServerFailedIn(result.Output)) break;
        }
        return result;
    }

    /// <summary>
    /// Starts the program under a virtual display and returns at once, once the program has shown it is running by making the file
    /// <paramref name="marker"/> (a screenshot its script takes), retrying on another display number when the server failed to start.
    /// </summary>
    public static BackgroundRun StartUntil(string workingDirectory, string marker, TimeSpan timeout, params string[] args)
    {
        for (int attempt = 0; ; attempt++)
        {
            var authority = Directory.CreateTempSubdirectory("sudoku-xauth-");
            var run = new BackgroundRun(StartInfo(DefaultScreen, authority, workingDirectory, new Dictionary<string, string?>(), args), authority);
            if (run.WaitForFile(marker, timeout)) return run;
            var (exitCode, output) = run.Wait(timeout);
            run.Dispose();
            Assert.True(ServerFailedIn(output) && attempt + 1 < Attempts, $"no {marker} within {timeout.TotalSeconds} s; exit code {exitCode}:\n{output}");
        }
    }

    private static bool ServerFailedIn(string output) => output.Contains(ServerFailed, StringComparison.Ordinal);

    private static ProcessStartInfo StartInfo(string screen, DirectoryInfo authority, string workingDirectory,
        IReadOnlyDictionary<string, string?> environment, string[] args)
    {
        Assert.True(Path != null, "xvfb-run is needed for the window smoke test; install xvfb and xauth (.ci/run does).");
        var start = new ProcessStartInfo(Path!) { WorkingDirectory = workingDirectory };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        string display = Random.Shared.Next(200, 30000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (string arg in (string[])["-n", display, "-f", System.IO.Path.Combine(authority.FullName, "Xauthority"), "-s",
                     $"-screen 0 {screen}x24", .. DotnetRun.Command(args)])
            start.ArgumentList.Add(arg);
        return start;
    }
}
