namespace SudokuGame.Bench.Desktop;

/// <summary>The window benchmarks need a display; without one they say how to get one instead of failing.</summary>
internal static class Display
{
    /// <summary>True, with the line saying so written, when there is no display to open a window on.</summary>
    public static bool IsMissing(TextWriter output)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        output.WriteLine("skipped: no display (run under xvfb-run -a -s \"-screen 0 1280x1024x24\")");
        return true;
    }
}
