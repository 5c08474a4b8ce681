using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>
/// The reference: a Raylib-cs window of the game's size and flags drawing 100 rectangles and 200 strings a frame. Reports its
/// first frame, its peak memory after two seconds of frames, and its CPU while idle at 60 frames a second.
/// </summary>
internal static class BareWindowProbe
{
    private const int WarmFrames = 120;

    public static int Run()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Rl.InitWindow(540, 960, "Sudoku benchmark");
        Rl.SetTargetFPS(0);
        Draw();
        ProbeReport.Stamp("first");
        for (int i = 0; i < WarmFrames; i++) Draw();
        ProbeReport.Value("vmhwm", ProcessMeter.PeakResidentMegabytes());
        Rl.SetTargetFPS(60);
        var idle = new IdleMeter();
        do Draw();
        while (idle.Frame());
        Rl.CloseWindow();
        return 0;
    }

    private static void Draw()
    {
        var font = Rl.GetFontDefault();
        var paper = new Color(255, 255, 255, 255);
        var cell = new Color(187, 209, 250, 255);
        var ink = new Color(31, 38, 51, 255);
        Rl.BeginDrawing();
        Rl.ClearBackground(paper);
        for (int i = 0; i < 100; i++)
        {
            Rl.DrawRectangle(20 + i % 10 * 50, 20 + i / 10 * 50, 48, 48, i % 3 == 0 ? cell : paper);
            Rl.DrawTextEx(font, "7", new Vector2(32 + i % 10 * 50, 24 + i / 10 * 50), 36, 3, ink);
        }
        for (int i = 0; i < 100; i++)
            Rl.DrawTextEx(font, "Daily challenge", new Vector2(10 + i % 4 * 130, 530 + i / 4 * 17), 14, 1, ink);
        Rl.EndDrawing();
    }
}
