using System.Runtime.InteropServices;
using SudokuGame.Desktop.CommandLine;
using SudokuGame.Desktop.Scripting;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Raylib;

namespace SudokuGame.Desktop.App;

/// <summary>
/// Runs frames until the window closes, a script quits or the screenshot is taken: input, the host's frame, drawing.
/// While the window is minimised (or, with a player at it, unfocused) the application is paused and no time is fed.
/// Unattended runs advance in fixed steps so a script or a screenshot comes out the same every time.
/// Ctrl+C and a termination signal end the loop like the window's close button, so the game still saves.
/// </summary>
internal sealed class FrameLoop(DesktopBackend backend, PlatformHost host, IDesktopApp app, DesktopOptions options, IEngineLog log)
{
    public const float FixedStep = 1f / 60f;

    // A stall (a window drag, a slow first frame) must not fling timers and tweens forward.
    private const float LongestStep = 0.1f;

    private volatile bool _stopRequested;

    /// <summary>Runs the loop; the exit code is 0, or 1 when a script step or a screenshot failed.</summary>
    public int Run(ScriptRunner? script)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        int frames = 0, exitCode = 0;
        bool paused = false, wasScripted = options.IsUnattended;
        while (!backend.CloseRequested && !_stopRequested && !app.QuitRequested)
        {
            bool pause = backend.IsMinimized || (!options.IsUnattended && !backend.IsFocused);
            if (pause != paused)
            {
                paused = pause;
                app.OnPause(paused);
            }

            bool scripted = options.ScreenshotPath != null || script is { Finished: false };
            if (!scripted && wasScripted) backend.CapFrameRate();
            wasScripted = scripted;
            float dt = scripted ? FixedStep : MathF.Min(backend.FrameTime, LongestStep);
            InputFrame input = !scripted ? backend.ReadInput()
                : script != null ? script.NextInput(backend.IdleInput(), host, dt)
                : backend.IdleInput();
            if (script is { Failure: { } failure })
            {
                log.Error(failure);
                exitCode = 1;
                break;
            }
            if (script is { QuitRequested: true }) break;

            if (!paused) host.Tick(dt, input);
            backend.BeginFrame();
            host.Render(backend.Renderer);
            bool done = false;
            string? shot = script?.TakePendingScreenshot() ?? (options.ScreenshotPath != null && ++frames >= options.Frames ? options.ScreenshotPath : null);
            if (shot != null)
            {
                if (backend.TrySaveScreenshot(shot, out string? error)) log.Info("screenshot saved: " + Path.GetFullPath(shot));
                else
                {
                    log.Error($"screenshot {shot} failed: {error}");
                    exitCode = 1;
                    done = true;
                }
                done |= options.ScreenshotPath != null;
            }
            backend.EndFrame();
            if (done) break;
        }
        app.OnQuit();
        log.Info($"memory: {Environment.WorkingSet / 1_000_000} MB resident; {backend.DescribeMemory()}");
        return exitCode;
    }

    private void RequestStop(PosixSignalContext context)
    {
        context.Cancel = true;
        _stopRequested = true;
    }
}
