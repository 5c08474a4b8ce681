using System.ComponentModel;
using System.Diagnostics;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Platform.Desktop;

/// <summary>
/// Opens allowed links with the desktop's opener ("xdg-open" on Linux, "open" on macOS, the shell on Windows). The link is passed
/// as one argument, never through a shell, so it cannot change what runs.
/// </summary>
public sealed class SystemUrlOpener(IEngineLog? log = null) : IUrlOpener
{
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
            return process != null || OperatingSystem.IsWindows();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning("Could not open a link: " + e.Message);
            return false;
        }
    }
}
