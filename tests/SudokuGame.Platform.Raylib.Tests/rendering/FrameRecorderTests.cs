/*
 * Tests the recorder that stands between the game's drawing calls and the renderer, and can tell
 * whether a new frame equals the last one shown. DrawScene issues one fixed scene to whichever
 * renderer it is given, so a direct run and a recorded run can be compared call by call. A frame
 * goes BeginFrame, then the drawing calls, then an optional ReplayInto, and ends with Shown or
 * Skipped. The Frames helper runs that cycle in a loop and replays only when SameAsShown is false.
 */
using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Raylib.Rendering;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Tests.Rendering;

public sealed class FrameRecorderTests
{
    private static readonly Color Ink = Color.FromHex("#1F2633");

    // One of every call, as a frame of the game makes them.
    private static void DrawScene(IRenderer to, string label = "Daily challenge", Color? fill = null)
    {
        to.PushClip(new Rect(0, 0, 540, 960));
        // Only this first rectangle takes the fill argument, so a changed colour differs from the
        // shown frame in a single call.
        to.FillRect(new Rect(1, 2, 3, 4), fill ?? Ink, 15f);
        to.FillRoundedRect(new Rect(5, 6, 70, 80), 9f, Ink);
        to.DrawRectOutline(new Rect(10, 11, 12, 13), 2f, 4f, Ink);
        to.FillCircle(new Vector2(20, 21), 22f, Ink);
        to.FillRingSector(new Vector2(30, 31), 5f, 9f, 10f, 200f, Ink);
        to.DrawLine(new Vector2(1, 1), new Vector2(50, 60), 3f, Ink);
        to.DrawSprite(new SpriteHandle(7, 100, 50), new Rect(0, 0, 1, 1), new Rect(40, 40, 100, 50), Color.White, 30f);
        to.DrawText(FontHandle.Default, label, new Vector2(12, 34), 28f, Ink);
        to.PopClip();
    }

    [Fact]
    public void ReplayInto_KeptCallsAndLaterOnes_ReachTheDrawingRendererAsMade()
    {
        var direct = new RecordingRenderer();
        DrawScene(direct);
        DrawScene(direct);
        var recorder = new FrameRecorder(MonospaceTextMeasurer.Instance);
        var drawing = new RecordingRenderer();

        recorder.BeginFrame();
        DrawScene(recorder);
        recorder.ReplayInto(drawing);
        // The second scene comes after the replay but in the same frame, so it must reach the
        // drawing renderer too. That is why the direct renderer gets the scene twice.
        DrawScene(recorder);

        Assert.Equal(direct.Calls, drawing.Calls);
    }

    /// <summary>
    /// Each row holds a description, the label, the fill and whether the second frame should count
    /// as the same. The concatenated label is a separate string object with equal characters, so
    /// comparing text by reference would fail that row.
    /// </summary>
    public static TheoryData<string, string, Color?, bool> Frames() => new()
    {
        { "the same calls", "Daily challenge", null, true },
        { "an equal text in another string", string.Concat("Daily ", "challenge"), null, true },
        { "another text", "Daily challenges", null, false },
        { "another colour", "Daily challenge", Color.White, false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void SameAsShown_TellsAFrameThatDrawsTheSamePicture(string what, string label, Color? fill, bool same)
    {
        var recorder = new FrameRecorder(MonospaceTextMeasurer.Instance);
        recorder.BeginFrame();
        DrawScene(recorder);
        recorder.ReplayInto(new RecordingRenderer());
        // Shown makes this frame the one that the next is compared with.
        recorder.Shown();

        recorder.BeginFrame();
        DrawScene(recorder, label, fill);

        Assert.True(recorder.SameAsShown == same, what);
    }

    [Fact]
    public void InFrame_FromBeginFrameToTheFramesEnd()
    {
        var recorder = new FrameRecorder(MonospaceTextMeasurer.Instance);
        Assert.False(recorder.InFrame);

        recorder.BeginFrame();
        Assert.True(recorder.InFrame);
        recorder.Shown();
        Assert.False(recorder.InFrame);

        recorder.BeginFrame();
        recorder.Skipped();
        Assert.False(recorder.InFrame);
    }

    [Fact]
    public void SameAsShown_BeforeAnyFrameWasShown_IsFalse()
    {
        var recorder = new FrameRecorder(MonospaceTextMeasurer.Instance);
        recorder.BeginFrame();

        Assert.False(recorder.SameAsShown);
    }

    [Fact]
    public void SteadyFrames_AllocateNothing()
    {
        var recorder = new FrameRecorder(MonospaceTextMeasurer.Instance);
        var drawing = new RecordingRenderer();
        // The first three frames let one-time allocations happen before measuring starts, and
        // include the first frame, which has nothing to match and is drawn.
        int drawn = Frames(recorder, drawing, 3);

        // This counter covers the current thread only, so tests running in parallel do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        drawn = Frames(recorder, drawing, 10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // No measured frame was replayed, so the recording renderer's own growing list adds
        // nothing to the byte count.
        Assert.Equal(0, drawn);
    }

    /// <summary>Frames of the same scene, each drawn only when it differs from the one shown; returns how many were drawn.</summary>
    private static int Frames(FrameRecorder recorder, RecordingRenderer drawing, int count)
    {
        int drawn = 0;
        for (int i = 0; i < count; i++)
        {
            recorder.BeginFrame();
            DrawScene(recorder);
            if (!recorder.SameAsShown)
            {
                recorder.ReplayInto(drawing);
                drawn++;
            }
            recorder.Shown();
        }
        return drawn;
    }
}
