using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Headless;

/// <summary>
/// A renderer that draws nothing and records every call, for tests that assert what is on screen. Text is measured like
/// <see cref="MonospaceTextMeasurer"/>. The list is kept until <see cref="Clear"/>; a headless host clears it before each render.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCall> _calls = [];
    private int _clipDepth;

    /// <summary>The calls since the last clear, in order.</summary>
    public IReadOnlyList<DrawCall> Calls => _calls;

    /// <summary>The deepest clip nesting seen; pushes and pops must balance by the end of a frame.</summary>
    public int ClipDepth => _clipDepth;

    public void Clear()
    {
        _calls.Clear();
        _clipDepth = 0;
    }

    /// <summary>The text calls' strings in order.</summary>
    public List<string> Texts()
    {
        var list = new List<string>();
        foreach (var c in _calls)
            if (c.Kind == DrawKind.Text) list.Add(c.Text!);
        return list;
    }

    /// <summary>Every recorded call of a kind.</summary>
    public List<DrawCall> OfKind(DrawKind kind) => _calls.FindAll(c => c.Kind == kind);

    public float MeasureWidth(FontHandle font, ReadOnlySpan<char> text, float fontSize) =>
        MonospaceTextMeasurer.Instance.MeasureWidth(font, text, fontSize);

    public float LineHeight(FontHandle font, float fontSize) => MonospaceTextMeasurer.Instance.LineHeight(font, fontSize);

    public void FillRect(Rect rect, Color color, float rotation = 0f) =>
        _calls.Add(new DrawCall(DrawKind.FillRect, rect, color, rotation));

    public void FillRoundedRect(Rect rect, float radius, Color color) =>
        _calls.Add(new DrawCall(DrawKind.FillRoundedRect, rect, color, Radius: radius));

    public void DrawRectOutline(Rect rect, float thickness, float radius, Color color) =>
        _calls.Add(new DrawCall(DrawKind.RectOutline, rect, color, Radius: radius, Inner: thickness));

    public void FillCircle(Vector2 center, float radius, Color color) =>
        _calls.Add(new DrawCall(DrawKind.Circle, Square(center, radius), color, Radius: radius, A: center));

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        _calls.Add(new DrawCall(DrawKind.RingSector, Square(center, outerRadius), color, Radius: outerRadius, Inner: innerRadius,
            Start: startAngle, End: endAngle, A: center));

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) =>
        _calls.Add(new DrawCall(DrawKind.Line, Rect.FromCorners(from, to), color, Inner: thickness, A: from, B: to));

    public void DrawSprite(SpriteHandle sprite, Rect source, Rect dest, Color tint, float rotation = 0f) =>
        _calls.Add(new DrawCall(DrawKind.Sprite, dest, tint, rotation, Sprite: sprite, A: source.Min, B: source.Size));

    public void DrawText(FontHandle font, string text, Vector2 topLeft, float fontSize, Color color) =>
        _calls.Add(new DrawCall(DrawKind.Text,
            new Rect(topLeft.X, topLeft.Y, MeasureWidth(font, text, fontSize), LineHeight(font, fontSize)), color,
            A: topLeft, Text: text, FontSize: fontSize, Font: font));

    public void PushClip(Rect rect)
    {
        _clipDepth++;
        _calls.Add(new DrawCall(DrawKind.PushClip, rect, Color.Clear));
    }

    public void PopClip()
    {
        if (_clipDepth == 0) throw new InvalidOperationException("PopClip without PushClip.");
        _clipDepth--;
        _calls.Add(new DrawCall(DrawKind.PopClip, default, Color.Clear));
    }

    private static Rect Square(Vector2 center, float radius) => new(center.X - radius, center.Y - radius, radius * 2f, radius * 2f);
}
