using System.Diagnostics;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// A run of the program under xvfb-run that the test does not wait for: it can watch for a file the run makes and kill the
/// program itself (not xvfb-run, which then ends on its own) with SIGKILL, as a crash or a power cut would end it.
/// </summary>
internal sealed class BackgroundRun : IDisposable
{
    private readonly Process _process;
    private readonly DirectoryInfo _authority;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <summary>Starts the run; its X authority folder goes with it on <see cref="Dispose"/>.</summary>
    public BackgroundRun(ProcessStartInfo start, DirectoryInfo authority)
    {
        _authority = authority;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>True once the file exists; false when the run ended or the time ran out first.</summary>
    public bool WaitForFile(string path, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            if (File.Exists(path)) return true;
            if (_process.HasExited) return false;
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>Sends SIGKILL to the program below xvfb-run: the host whose first argument is the game (xvfb-run's own shells name it later).</summary>
    public void KillProgram()
    {
        int program = Descendants(_process.Id).Single(pid => CommandLine(pid) is [_, var game, ..] && game.EndsWith("SudokuGame.dll", StringComparison.Ordinal));
        using var process = Process.GetProcessById(program);
        process.Kill();
    }

    /// <summary>Waits for xvfb-run to end (killing it and its children after the timeout); the exit code and both outputs.</summary>
    public (int ExitCode, string Output) Wait(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the run did not end within {timeout.TotalSeconds} s");
        }
        return (_process.ExitCode, _output.Result + _errors.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
        _authority.Delete(recursive: true);
    }

    private static List<int> Descendants(int root)
    {
        var parents = new Dictionary<int, int>();
        foreach (string dir in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out int pid)) continue;
            try
            {
                string stat = File.ReadAllText(Path.Combine(dir, "stat"));
                // "pid (name) state ppid ...": the name may hold spaces and brackets, so the fields are read after its last ')'.
                string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                parents[pid] = int.Parse(fields[1], System.Globalization.CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // The process ended while the list was read.
            }
        }
        var found = new List<int>();
        var frontier = new Queue<int>([root]);
        while (frontier.TryDequeue(out int parent))
        {
            foreach (var (pid, ppid) in parents)
            {
                if (ppid != parent) continue;
                found.Add(pid);
                frontier.Enqueue(pid);
            }
        }
        return found;
    }

    private static string[] CommandLine(int pid)
    {
        try
        {
            return File.ReadAllText("/proc/" + pid + "/cmdline").Split('\0');
        }
        catch (IOException)
        {
            return [];
        }
    }
}
