namespace SudokuGame.Desktop.Tests;

/// <summary>A test that needs a virtual display: skipped where xvfb-run is missing, unless CI is set, where that is a failure.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute() => Skip = SkipReason;

    /// <summary>Why window tests are skipped here, or null when they run.</summary>
    internal static string? SkipReason =>
        XvfbRun.Path == null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"))
            ? "xvfb-run is not installed (set CI to make this a failure)"
            : null;
}
