using System.Diagnostics;
using System.Globalization;

namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>What a probe reads of its own process: the peak resident memory and the CPU time of all its threads.</summary>
internal static class ProcessMeter
{
    /// <summary>VmHWM, the most memory the process has held resident, in MB; 0 where /proc is not there.</summary>
    public static double PeakResidentMegabytes()
    {
        const string Key = "VmHWM:";
        if (!File.Exists("/proc/self/status")) return 0;
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (!line.StartsWith(Key, StringComparison.Ordinal)) continue;
            string kilobytes = line[Key.Length..].Trim().Split(' ')[0];
            return long.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024.0;
        }
        return 0;
    }

    /// <summary>User and system time of every thread, the software rasteriser's included.</summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
