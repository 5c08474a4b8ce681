/*
 * Measures the desktop backend's frame on the screen that TextScreen builds and compares it with
 * similar drawing issued straight to raylib. Run opens the window, warms up, then takes a
 * timestamp between the stages of each measured frame and sums the differences per stage. Baseline
 * afterwards draws in the same window, and Milliseconds turns either kind of sum into an average
 * per frame. The stages must keep their order: tick, begin, render, draw, end.
 */
using System.Diagnostics;
using System.Globalization;
using SudokuGame.Art;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Raylib;
using Rl = Raylib_cs.Raylib;

namespace SudokuGame.Bench.Desktop;

/// <summary>
/// Frame cost of the desktop backend for a screen of 300 nodes with text in four scripts: the host's frame and the drawing
/// calls in CPU time, managed bytes allocated per steady frame, the whole frame with the buffer swap, and the process's
/// resident memory with the CJK atlases loaded. The baseline draws the same rectangles and strings straight with raylib's
/// built-in font. Needs a display (run under xvfb-run where there is none).
/// </summary>
public sealed class FrameFigures : IQuickFigures
{
    private const int WarmFrames = 120;
    /// <summary>
    /// Milliseconds divides by this count, so every sum passed to it has to cover exactly this many
    /// frames.
    /// </summary>
    private const int MeasuredFrames = 600;

    public string Name => "desktop-frame";

    public void Run(TextWriter output)
    {
        if (Display.IsMissing(output)) return;
        using var backend = DesktopBackend.Open("Sudoku benchmark", new ConsoleLog(), ArtPictures.WithFonts, unattended: true, requested: (540, 960));
        var host = new PlatformHost(backend.Renderer);
        backend.UseTexts(TextScreen.Labels);
        TextScreen.Build(host);
        var input = backend.IdleInput();

        // Warm-up runs before the allocation counter is read, so what the first frames allocate is
        // not charged to a steady frame.
        for (int i = 0; i < WarmFrames; i++) Frame(backend, host, input);
        long ticks = 0, issues = 0, flushes = 0, whole = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Tick(1f / 60f, input);
            long ticked = Stopwatch.GetTimestamp();
            backend.BeginFrame();
            host.Render(backend.Renderer);
            backend.DrawFrame();
            long issued = Stopwatch.GetTimestamp();
            // Flushing the pending batch here gives it a figure of its own; otherwise its cost
            // would fall into EndFrame and show only in the whole frame.
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            long flushed = Stopwatch.GetTimestamp();
            backend.EndFrame();
            long end = Stopwatch.GetTimestamp();
            ticks += ticked - start;
            issues += issued - ticked;
            flushes += flushed - issued;
            whole += end - start;
        }
        // Integer division drops the remainder: 599 bytes over all 600 frames would print as 0,
        // 1,500 bytes as 2.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames;
        // Runs while the backend is still open, because raylib needs a window to draw in, and
        // after the byte count is taken, so its own allocations stay out.
        double baseline = Baseline();

        double tick = Milliseconds(ticks), issue = Milliseconds(issues);
        output.WriteLine(Line("nodes", TextScreen.NodeCount));
        output.WriteLine(Line("host frame: input, timers, tweens, layout (ms)", tick));
        output.WriteLine(Line("drawing: issuing the draw calls (ms)", issue));
        output.WriteLine(Line("frame CPU time, host and drawing (ms, target < 2)", tick + issue));
        output.WriteLine(Line("baseline: the same calls straight to raylib (ms)", baseline));
        output.WriteLine(Line("ratio to baseline", (tick + issue) / baseline));
        output.WriteLine(Line("GL batch flush (ms; software GL renders on the CPU)", Milliseconds(flushes)));
        output.WriteLine(Line("whole frame with flush and swap (ms)", Milliseconds(whole)));
        output.WriteLine(Line("managed bytes per steady frame (target 0)", perFrame));
        // Divides by a million, so these are decimal megabytes.
        output.WriteLine(Line("resident memory (MB, target < 200)", Process.GetCurrentProcess().WorkingSet64 / 1e6));
        output.WriteLine("backend: " + backend.DescribeMemory());
    }

    private static void Frame(DesktopBackend backend, PlatformHost host, InputFrame input)
    {
        host.Tick(1f / 60f, input);
        backend.BeginFrame();
        host.Render(backend.Renderer);
        backend.DrawFrame();
        backend.EndFrame();
    }

    // The same 200 rectangles and 200 strings, issued directly.
    private static double Baseline()
    {
        var font = Rl.GetFontDefault();
        var white = new Raylib_cs.Color(255, 255, 255, 255);
        var ink = new Raylib_cs.Color(31, 38, 51, 255);
        long total = 0;
        for (int frame = 0; frame < WarmFrames + MeasuredFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Rl.BeginDrawing();
            Rl.ClearBackground(white);
            // Ten cells to a row, 50 pixels apart: i = 37 is column 7, row 3, so its rectangle
            // starts at x 370, y 170.
            for (int i = 0; i < 100; i++)
            {
                Rl.DrawRectangle(20 + i % 10 * 50, 20 + i / 10 * 50, 48, 48, white);
                Rl.DrawTextEx(font, "7", new System.Numerics.Vector2(32 + i % 10 * 50, 24 + i / 10 * 50), 36, 3, ink);
            }
            // Four labels to a row: the last, i = 99, lands at x 400, y 938, still inside the
            // 960-pixel height requested for the window.
            for (int i = 0; i < 100; i++)
                Rl.DrawTextEx(font, "Daily challenge", new System.Numerics.Vector2(10 + i % 4 * 130, 530 + i / 4 * 17), 14, 1, ink);
            // Read before EndDrawing, so the closing flush and swap are left out, as they are from
            // the issue time in Run.
            long drawn = Stopwatch.GetTimestamp();
            Rl.EndDrawing();
            if (frame >= WarmFrames) total += drawn - start;
        }
        return Milliseconds(total);
    }

    /// <summary>
    /// Average per measured frame: with a frequency of 1,000,000,000, a sum of 1,200,000,000 ticks
    /// gives 2 ms.
    /// </summary>
    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / MeasuredFrames;

    /// <summary>
    /// Pads the name to 52 characters so the values line up; a longer name is not cut but pushes
    /// its value right.
    /// </summary>
    private static string Line(string name, double value) => $"{name,-52} {value.ToString("0.###", CultureInfo.InvariantCulture)}";
}
