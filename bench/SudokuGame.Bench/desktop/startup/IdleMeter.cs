using System.Diagnostics;

namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>
/// The CPU an idle window costs: after a second to settle, the process's CPU seconds per wall second over the next three,
/// reported as "probe cpu". Called once a frame; false once the figure is out.
/// </summary>
internal sealed class IdleMeter
{
    private static readonly long Settle = Stopwatch.Frequency;
    private static readonly long Measure = 3 * Stopwatch.Frequency;
    private long _start;
    private long _measuring;
    private TimeSpan _cpuAtStart;

    public bool Frame()
    {
        long now = Stopwatch.GetTimestamp();
        if (_start == 0) _start = now;
        if (now - _start < Settle) return true;
        if (_measuring == 0)
        {
            _measuring = now;
            _cpuAtStart = ProcessMeter.ProcessorTime();
            return true;
        }
        if (now - _measuring < Measure) return true;
        double wall = (now - _measuring) / (double)Stopwatch.Frequency;
        ProbeReport.Value("cpu", (ProcessMeter.ProcessorTime() - _cpuAtStart).TotalSeconds / wall);
        return false;
    }
}
