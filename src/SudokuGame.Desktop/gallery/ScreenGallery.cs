using SudokuGame.Desktop.App;
using SudokuGame.Desktop.Scripting;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Raylib;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// Plays the gallery's visit of the screens in fixed steps, drawing only the frames it shoots. Each shot is drawn three times
/// (as seen, without text, text alone), saved as a PNG, and measured by the checks; what they find goes to the console and to
/// <see cref="FindingsFile"/> in the folder, which is empty when every screen passed.
/// </summary>
internal sealed class ScreenGallery(DesktopBackend backend, PlatformHost host, IEngineLog log)
{
    public const string FindingsFile = "findings.txt";

    // New characters and sizes reach the glyph atlases a frame after they are first drawn.
    private const int SettlingFrames = 3;

    private static readonly IShotCheck[] Checks = [new TextFitCheck(), new TextContrastCheck(), new TextOverlapCheck()];

    private readonly ShotRecorder _recorder = new(backend.Renderer);

    /// <summary>Plays the visit into the folder; 0 when it went through (whatever the checks found), 1 when a step failed.</summary>
    public int Run(IReadOnlyList<ScriptStep> steps, string folder)
    {
        Directory.CreateDirectory(folder);
        var script = new ScriptRunner(steps);
        var findings = new List<ShotFinding>();
        int shots = 0;
        while (!script.Finished && !script.QuitRequested)
        {
            var input = script.NextInput(backend.IdleInput(), host, FrameLoop.FixedStep);
            if (script.Failure is { } failure)
            {
                log.Error(failure);
                return 1;
            }
            host.Tick(FrameLoop.FixedStep, input);
            if (script.TakePendingScreenshot() is not { } name) continue;
            var shot = Shoot(name, Path.Combine(folder, name + ".png"));
            if (shot == null) return 1;
            findings.AddRange(Check(shot));
            shots++;
        }
        File.WriteAllLines(Path.Combine(folder, FindingsFile), findings.Select(f => f.ToString()));
        foreach (var finding in findings) log.Warning(finding.ToString());
        log.Info($"gallery: {shots} shots in {Path.GetFullPath(folder)}, {findings.Count} findings");
        return 0;
    }

    public static IEnumerable<ShotFinding> Check(Shot shot)
    {
        var analysis = new ShotAnalysis(shot);
        return Checks.SelectMany(check => check.Check(analysis)).ToList();
    }

    private Shot? Shoot(string name, string file)
    {
        for (int i = 0; i < SettlingFrames; i++)
        {
            backend.BeginFrame();
            host.Render(backend.Renderer);
            backend.EndFrame();
        }
        var drawn = Render(ShotPass.Drawn, file);
        if (drawn == null) return null;
        var untexted = Render(ShotPass.Untexted, null)!;
        var textIds = Render(ShotPass.TextIds, null)!;
        var owners = ShotOwners.Read(_recorder.Owners, host);
        return new Shot(name, [.. _recorder.Calls], owners, host.Screen.CanvasPixels, drawn, untexted, textIds);
    }

    private RgbImage? Render(ShotPass pass, string? file)
    {
        int width = host.Screen.WindowWidth, height = host.Screen.WindowHeight;
        backend.BeginFrame();
        _recorder.Begin(pass, width, height, host.Screen.CanvasPixels);
        host.Render(_recorder);
        RgbImage? picture = null;
        if (file == null || backend.TrySaveScreenshot(file, out string? error)) picture = backend.Capture.Capture(new Rect(0, 0, width, height));
        else log.Error($"screenshot {file} failed: {error}");
        backend.EndFrame();
        return picture;
    }
}
