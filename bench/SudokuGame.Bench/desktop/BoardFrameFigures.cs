using System.Globalization;
using SudokuGame.Art;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Raylib;

namespace SudokuGame.Bench.Desktop;

/// <summary>
/// Frame cost of the game screen with a 16x16 board in the middle of play: the host's frame (input, the game's update pump,
/// layout) and the drawing calls, in CPU time of the game's thread (software GL's rasteriser threads are not counted), and the
/// managed bytes a frame allocates: none in a steady frame, a few in the frame each second where the clock's label changes.
/// Needs a display (run under xvfb-run where there is none).
/// </summary>
public sealed class BoardFrameFigures : IQuickFigures
{
    private const int MeasuredFrames = 600;
    private const float FrameTime = 1f / 60f;

    public string Name => "desktop-board";

    public void Run(TextWriter output)
    {
        if (Display.IsMissing(output)) return;
        var saves = Directory.CreateTempSubdirectory("sudoku-bench-").FullName;
        try
        {
            using var backend = DesktopBackend.Open("Sudoku benchmark", new ConsoleLog(), ArtPictures.WithFonts, unattended: true, requested: (540, 960));
            var host = new PlatformHost(backend.Renderer);
            var input = backend.IdleInput();
            var shown = BoardScreen.Build(backend, host, saves, n =>
            {
                for (int i = 0; i < n; i++) Frame(backend, host, input);
            });

            long ticks = 0, issues = 0;
            var bytes = new long[MeasuredFrames];
            for (int i = 0; i < MeasuredFrames; i++)
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long start = ThreadCpuClock.Now();
                host.Tick(FrameTime, input);
                long ticked = ThreadCpuClock.Now();
                backend.BeginFrame();
                host.Render(backend.Renderer);
                backend.DrawFrame();
                long issued = ThreadCpuClock.Now();
                backend.EndFrame();
                bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
                ticks += ticked - start;
                issues += issued - ticked;
            }
            Array.Sort(bytes);
            double tick = Milliseconds(ticks), issue = Milliseconds(issues);
            output.WriteLine(Line("board: cells and pencil marks on show", shown));
            output.WriteLine(Line(ThreadCpuClock.IsThreadClock ? "host frame: input, update pump, layout (ms of thread CPU)"
                : "host frame: input, update pump, layout (ms)", tick));
            output.WriteLine(Line("drawing: issuing the draw calls (ms)", issue));
            output.WriteLine(Line("frame CPU time, host and drawing (ms, target < 4)", tick + issue));
            output.WriteLine(Line("managed bytes in a steady frame (median; target 0)", bytes[MeasuredFrames / 2]));
            output.WriteLine(Line("managed bytes per second of play (the clock's label)", bytes.Sum() / (MeasuredFrames * FrameTime)));
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
        }
    }

    private static void Frame(DesktopBackend backend, PlatformHost host, InputFrame input)
    {
        host.Tick(FrameTime, input);
        backend.BeginFrame();
        host.Render(backend.Renderer);
        backend.DrawFrame();
        backend.EndFrame();
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency / MeasuredFrames;

    private static string Line(string name, double value) => $"{name,-58} {value.ToString("0.###", CultureInfo.InvariantCulture)}";
}
