using System.ComponentModel;
using System.Diagnostics;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Platform.Desktop;

/// <summary>
/// Opens allowed links with the desktop's opener ("xdg-open" on Linux, "open" on macOS, the shell on Windows). The link is passed
/// as one argument, never through a shell, so it cannot change what runs. The opener is watched for a moment, frame by frame, without
/// waiting on it: one that fails within that moment found nothing to open the link with, and is reported through <see cref="NotOpened"/>.
/// </summary>
/// <param name="openerProgram">The program given the link in place of the desktop's opener.</param>
/// <param name="quickFailure">How long an opener that fails counts as having found nothing (400 ms when not given).</param>
public sealed class SystemUrlOpener(TimerService frames, IEngineLog? log = null, string? openerProgram = null, TimeSpan? quickFailure = null)
    : IUrlOpener
{
    private readonly TimeSpan _quickFailure = quickFailure ?? TimeSpan.FromMilliseconds(400);
    private readonly IEngineLog _log = log ?? NullLog.Instance;

    public event Action<string>? NotOpened;

    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            _log.Warning("Refused to open a link that is not https or mailto.");
            return false;
        }
        try
        {
            var start = openerProgram == null && OperatingSystem.IsWindows()
                ? new ProcessStartInfo(url) { UseShellExecute = true }
                : new ProcessStartInfo(openerProgram ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open")) { UseShellExecute = false };
            if (!start.UseShellExecute) start.ArgumentList.Add(url);
            var process = Process.Start(start);
            if (process == null) return start.UseShellExecute;
            Watch(process, url);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning("Could not open a link: " + e.Message);
            return false;
        }
    }

    // An opener that finds nothing to open the link with gives up at once; one that found a program goes on or ends well.
    private void Watch(Process process, string url)
    {
        var since = Stopwatch.StartNew();
        Timing.Timer? poll = null;
        poll = frames.EveryFrame(_ =>
        {
            bool ended = process.HasExited;
            if (!ended && since.Elapsed < _quickFailure) return;
            poll!.Cancel();
            bool failed = ended && process.ExitCode != 0;
            if (failed) _log.Warning($"Could not open a link: {process.StartInfo.FileName} ended with code {process.ExitCode}.");
            process.Dispose();
            if (failed) NotOpened?.Invoke(url);
        });
    }
}
