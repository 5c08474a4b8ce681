using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SudokuGame.Bench.Desktop;

/// <summary>
/// The CPU time the calling thread has used, in stopwatch ticks: time it spends blocked (for example on software GL's rasteriser
/// threads) does not count. Falls back to the wall clock where the thread clock cannot be read.
/// </summary>
internal static class ThreadCpuClock
{
    private const int ClockThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static bool IsThreadClock { get; } = OperatingSystem.IsLinux() && TryRead(out _);

    public static long Now()
    {
        if (IsThreadClock && TryRead(out long ticks)) return ticks;
        return Stopwatch.GetTimestamp();
    }

    private static bool TryRead(out long ticks)
    {
        ticks = 0;
        try
        {
            if (ClockGetTime(ClockThreadCpuTime, out var time) != 0) return false;
            ticks = (long)((time.Seconds * 1_000_000_000.0 + time.Nanoseconds) * Stopwatch.Frequency / 1_000_000_000.0);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }
}
