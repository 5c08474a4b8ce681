using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// Stands between the host and the window's renderer for the renders of one shot. The first pass keeps every call with the
/// graphic that made it and the clip it was drawn in; the later passes of the same frame leave out text, or everything but
/// text, which is then drawn in colours that say which call drew each pixel.
/// </summary>
internal sealed class ShotRecorder(IRenderer window) : IRenderer, IGraphicAwareRenderer
{
    private readonly List<ShotCall> _calls = [];
    private readonly List<Graphic> _owners = [];
    private readonly Dictionary<Graphic, int> _ownerIds = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Rect> _clips = new();
    private ShotPass _pass;
    private Rect _window;
    private int _owner = -1;
    private int _textCalls;
    private int _firstShownText;

    public IReadOnlyList<ShotCall> Calls => _calls;

    /// <summary>The graphics that drew, by the number their calls carry.</summary>
    public IReadOnlyList<Graphic> Owners => _owners;

    /// <summary>
    /// Starts a render of the frame in a window of this size with its canvas there; the first pass forgets the calls of the last
    /// shot. The text-id pass leaves out the texts another screen hides: their colours would blend into those of the texts over them.
    /// </summary>
    public void Begin(ShotPass pass, int windowWidth, int windowHeight, Rect canvas)
    {
        _pass = pass;
        _window = new Rect(0, 0, windowWidth, windowHeight);
        _clips.Clear();
        _owner = -1;
        _textCalls = 0;
        if (pass == ShotPass.Drawn)
        {
            _calls.Clear();
            _owners.Clear();
            _ownerIds.Clear();
        }
        if (pass != ShotPass.TextIds) return;
        window.FillRect(_window, Color.Black);
        int lastCover = CallArea.LastScreenCover(_calls, canvas);
        _firstShownText = 0;
        for (int i = 0; i < lastCover; i++)
            if (_calls[i].Call.Kind == DrawKind.Text) _firstShownText++;
    }

    /// <summary>The colour the text-id pass draws the text call of this number in; <see cref="TextCallAt"/> reads it back.</summary>
    public static Color IdColor(int textCall)
    {
        int id = textCall + 1;
        return new Color(255, (byte)(id / 64 % 64 * 4), (byte)(id % 64 * 4));
    }

    /// <summary>The text call whose glyph covers a pixel of the text-id pass, or -1 for none (or an edge where two blend).</summary>
    public static int TextCallAt(byte r, byte g, byte b)
    {
        if (r < 200) return -1;
        float unpremultiply = 255f / r;
        int high = (int)MathF.Round(g * unpremultiply / 4f), low = (int)MathF.Round(b * unpremultiply / 4f);
        if (high > 63 || low > 63) return -1;
        int id = high * 64 + low;
        return id - 1;
    }

    public void BeginGraphic(Graphic graphic)
    {
        if (_pass != ShotPass.Drawn) return;
        if (!_ownerIds.TryGetValue(graphic, out _owner))
        {
            _owner = _owners.Count;
            _owners.Add(graphic);
            _ownerIds[graphic] = _owner;
        }
    }

    public float MeasureWidth(FontHandle font, ReadOnlySpan<char> text, float fontSize) => window.MeasureWidth(font, text, fontSize);

    public float LineHeight(FontHandle font, float fontSize) => window.LineHeight(font, fontSize);

    public void FillRect(Rect rect, Color color, float rotation = 0f)
    {
        if (Shape(new DrawCall(DrawKind.FillRect, rect, color, rotation))) window.FillRect(rect, color, rotation);
    }

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        if (Shape(new DrawCall(DrawKind.FillRoundedRect, rect, color, Radius: radius))) window.FillRoundedRect(rect, radius, color);
    }

    public void DrawRectOutline(Rect rect, float thickness, float radius, Color color)
    {
        if (Shape(new DrawCall(DrawKind.RectOutline, rect, color, Radius: radius, Inner: thickness)))
            window.DrawRectOutline(rect, thickness, radius, color);
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        if (Shape(new DrawCall(DrawKind.Circle, Square(center, radius), color, Radius: radius, A: center))) window.FillCircle(center, radius, color);
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        var call = new DrawCall(DrawKind.RingSector, Square(center, outerRadius), color, Radius: outerRadius, Inner: innerRadius,
            Start: startAngle, End: endAngle, A: center);
        if (Shape(call)) window.FillRingSector(center, innerRadius, outerRadius, startAngle, endAngle, color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        if (Shape(new DrawCall(DrawKind.Line, Rect.FromCorners(from, to), color, Inner: thickness, A: from, B: to)))
            window.DrawLine(from, to, thickness, color);
    }

    public void DrawSprite(SpriteHandle sprite, Rect source, Rect dest, Color tint, float rotation = 0f)
    {
        if (Shape(new DrawCall(DrawKind.Sprite, dest, tint, rotation, Sprite: sprite, A: source.Min, B: source.Size)))
            window.DrawSprite(sprite, source, dest, tint, rotation);
    }

    public void DrawText(FontHandle font, string text, Vector2 topLeft, float fontSize, Color color)
    {
        int number = _textCalls++;
        switch (_pass)
        {
            case ShotPass.Drawn:
                var box = new Rect(topLeft.X, topLeft.Y, window.MeasureWidth(font, text, fontSize), window.LineHeight(font, fontSize));
                Keep(new DrawCall(DrawKind.Text, box, color, A: topLeft, Text: text, FontSize: fontSize, Font: font));
                window.DrawText(font, text, topLeft, fontSize, color);
                break;
            case ShotPass.TextIds:
                if (color.A > 0 && number >= _firstShownText) window.DrawText(font, text, topLeft, fontSize, IdColor(number));
                break;
        }
    }

    public void PushClip(Rect rect)
    {
        _clips.Push(rect);
        window.PushClip(rect);
    }

    public void PopClip()
    {
        if (_clips.Count > 0) _clips.Pop();
        window.PopClip();
    }

    /// <summary>Keeps a shape's call in the first pass; true when the pass draws shapes.</summary>
    private bool Shape(in DrawCall call)
    {
        Keep(call);
        return _pass != ShotPass.TextIds;
    }

    private void Keep(in DrawCall call)
    {
        if (_pass == ShotPass.Drawn) _calls.Add(new ShotCall(call, _owner, _clips.Count > 0 ? _clips.Peek() : _window));
    }

    private static Rect Square(Vector2 center, float radius) => new(center.X - radius, center.Y - radius, radius * 2f, radius * 2f);
}
