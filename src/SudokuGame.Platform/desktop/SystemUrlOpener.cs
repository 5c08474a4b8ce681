using System.ComponentModel;
using System.Diagnostics;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Platform.Desktop;

/// <summary>
/// Opens allowed links with the desktop's opener ("xdg-open" on Linux, "open" on macOS, the shell on Windows). The link is passed
/// as one argument, never through a shell, so it cannot change what runs. An opener that fails within a moment (no browser or mail
/// program is set up) counts as a link not opened.
/// </summary>
public sealed class SystemUrlOpener(IEngineLog? log = null) : IUrlOpener
{
    private static readonly TimeSpan QuickFailureWait = TimeSpan.FromMilliseconds(400);
    private readonly IEngineLog _log = log ?? NullLog.Instance;

    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            _log.Warning("Refused to open a link that is not https or mailto.");
            return false;
        }
        try
        {
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(url) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows()) start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            if (process == null) return OperatingSystem.IsWindows();
            // An opener that finds nothing to open the link with gives up at once; one that found a program goes on or ends well.
            if (process.WaitForExit(QuickFailureWait) && process.ExitCode != 0)
            {
                _log.Warning($"Could not open a link: {start.FileName} ended with code {process.ExitCode}.");
                return false;
            }
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning("Could not open a link: " + e.Message);
            return false;
        }
    }
}
