using System.Diagnostics;
using System.Globalization;

namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>One probe process: started from this benchmark's own executable, its "probe" lines read back with the start time.</summary>
internal sealed class ProbeRun
{
    private readonly List<(string Key, double Value)> _lines = [];

    private ProbeRun(long started) => Started = started;

    /// <summary>The monotonic clock's ticks just before the process was started.</summary>
    public long Started { get; }

    /// <summary>Starts a probe whose cache folder (what one start of the game leaves for the next) is <paramref name="cache"/>.</summary>
    public static ProbeRun Start(string cache, params string[] probeArguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["XDG_CACHE_HOME"] = cache;
        // Under "dotnet SudokuGame.Bench.dll" the process is the host, which needs the assembly first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(ProbeRun).Assembly.Location);
        start.ArgumentList.Add(StartupProbe.Command);
        foreach (string argument in probeArguments) start.ArgumentList.Add(argument);

        var run = new ProbeRun(Stopwatch.GetTimestamp());
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the probe could not be started");
        var errors = new System.Text.StringBuilder();
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        process.BeginErrorReadLine();
        for (string? line = process.StandardOutput.ReadLine(); line != null; line = process.StandardOutput.ReadLine())
        {
            if (!line.StartsWith(ProbeReport.Prefix, StringComparison.Ordinal)) continue;
            var parts = line[ProbeReport.Prefix.Length..].Split(' ');
            run._lines.Add((parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture)));
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"the probe {string.Join(' ', probeArguments)} exited with {process.ExitCode}:\n{errors}");
        return run;
    }

    /// <summary>Every value reported under a key, in order.</summary>
    public IReadOnlyList<double> All(string key) => _lines.Where(l => l.Key == key).Select(l => l.Value).ToList();

    public double One(string key) => All(key) is [var value, ..] ? value : throw new InvalidOperationException("the probe reported no " + key);

    /// <summary>Milliseconds from the start of the process to a reported time stamp.</summary>
    public double SinceStart(double stamp) => (stamp - Started) * 1000.0 / Stopwatch.Frequency;
}
