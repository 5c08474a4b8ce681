namespace SudokuGame.Desktop.Tests;

/// <summary>A test that needs a virtual display: skipped where xvfb-run is missing, unless CI is set, where that is a failure.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (XvfbRun.Path == null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            Skip = "xvfb-run is not installed (set CI to make this a failure)";
    }
}
