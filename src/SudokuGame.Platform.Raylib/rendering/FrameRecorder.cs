using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// The renderer the game draws through: it keeps a frame's calls, so that they are drawn only when they differ from those of
/// the frame on the screen. Once a frame is being drawn, its further calls go straight through as well. Text measuring goes
/// to the measurer given. Nothing is allocated in a steady frame.
/// </summary>
internal sealed class FrameRecorder(ITextMeasurer measurer) : IRenderer
{
    private RecordedFrame _frame = new();
    private RecordedFrame _shown = new();
    private IRenderer? _live;

    /// <summary>True once a frame has been shown.</summary>
    public bool HasShown { get; private set; }

    /// <summary>True when this frame's calls so far are exactly those of the frame on the screen.</summary>
    public bool SameAsShown => HasShown && _frame.SameAs(_shown);

    /// <summary>True once this frame's calls are being drawn.</summary>
    public bool IsDrawing => _live != null;

    /// <summary>True between <see cref="BeginFrame"/> and the frame's end, shown or not.</summary>
    public bool InFrame { get; private set; }

    public void BeginFrame()
    {
        _frame.Clear();
        _live = null;
        InFrame = true;
    }

    /// <summary>The frame ends without being drawn: the picture on the screen stays.</summary>
    public void Skipped() => InFrame = false;

    /// <summary>Makes the calls kept so far on a renderer that draws, and sends it the rest of the frame's as they come.</summary>
    public void ReplayInto(IRenderer target)
    {
        if (_live != null) return;
        _live = target;
        for (int i = 0; i < _frame.Count; i++) RecordedFrame.Replay(_frame[i], target);
    }

    /// <summary>The frame drawn is now the one on the screen.</summary>
    public void Shown()
    {
        (_shown, _frame) = (_frame, _shown);
        _live = null;
        HasShown = true;
        InFrame = false;
    }

    private void Keep(in DrawCommand command)
    {
        _frame.Add(command);
        if (_live != null) RecordedFrame.Replay(command, _live);
    }

    public float MeasureWidth(FontHandle font, ReadOnlySpan<char> text, float fontSize) => measurer.MeasureWidth(font, text, fontSize);

    public float LineHeight(FontHandle font, float fontSize) => measurer.LineHeight(font, fontSize);

    public void FillRect(Rect rect, Color color, float rotation = 0f) =>
        Keep(new DrawCommand(DrawCommandKind.FillRect, rect, default, new Vector4(rotation, 0, 0, 0), color, 0, null));

    public void FillRoundedRect(Rect rect, float radius, Color color) =>
        Keep(new DrawCommand(DrawCommandKind.FillRoundedRect, rect, default, new Vector4(radius, 0, 0, 0), color, 0, null));

    public void DrawRectOutline(Rect rect, float thickness, float radius, Color color) =>
        Keep(new DrawCommand(DrawCommandKind.RectOutline, rect, default, new Vector4(thickness, radius, 0, 0), color, 0, null));

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Keep(new DrawCommand(DrawCommandKind.FillCircle, default, default, new Vector4(center.X, center.Y, radius, 0), color, 0, null));

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        Keep(new DrawCommand(DrawCommandKind.FillRingSector, new Rect(center.X, center.Y, 0, 0), default,
            new Vector4(innerRadius, outerRadius, startAngle, endAngle), color, 0, null));

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) =>
        Keep(new DrawCommand(DrawCommandKind.Line, new Rect(0, 0, thickness, 0), default, new Vector4(from.X, from.Y, to.X, to.Y), color, 0, null));

    public void DrawSprite(SpriteHandle sprite, Rect source, Rect dest, Color tint, float rotation = 0f) =>
        Keep(new DrawCommand(DrawCommandKind.Sprite, dest, source, new Vector4(rotation, sprite.Width, sprite.Height, 0), tint, sprite.Id, null));

    public void DrawText(FontHandle font, string text, Vector2 topLeft, float fontSize, Color color) =>
        Keep(new DrawCommand(DrawCommandKind.Text, default, default, new Vector4(topLeft.X, topLeft.Y, fontSize, 0), color, font.Id, text));

    public void PushClip(Rect rect) => Keep(new DrawCommand(DrawCommandKind.PushClip, rect, default, default, default, 0, null));

    public void PopClip() => Keep(new DrawCommand(DrawCommandKind.PopClip, default, default, default, default, 0, null));
}
