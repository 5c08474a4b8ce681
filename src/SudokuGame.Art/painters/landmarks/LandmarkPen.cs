using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters.Landmarks;

/// <summary>
/// Collects a landmark's flat shapes on a square of <see cref="Size"/> units (ground near the bottom), then paints them anywhere
/// at any size with one dark outline round the whole, so the picture reads on a light map as on a dark one.
/// </summary>
internal sealed class LandmarkPen
{
    public const float Size = 200;

    /// <summary>The colour of the outline round every landmark, which no countryside uses.</summary>
    public static readonly Color Ink = Color.FromHex("#2B2D42");

    private const float OutlineWidth = 3.5f;
    private static readonly Color WindowSky = Color.FromHex("#D6EEFF");

    private readonly List<(Shape Shape, Color Color)> _layers = [];

    public LandmarkPen Fill(Shape shape, Color color)
    {
        _layers.Add((shape, color));
        return this;
    }

    public LandmarkPen Box(float x, float y, float w, float h, Color color, float radius = 0) => Fill(Shape.Box(x, y, w, h, radius), color);

    public LandmarkPen Disc(float x, float y, float radius, Color color) => Fill(Shape.Circle(x, y, radius), color);

    public LandmarkPen Poly(Color color, params float[] xy) => Fill(Shape.Polygon(xy), color);

    public LandmarkPen Line(float x0, float y0, float x1, float y1, float width, Color color) => Fill(Shape.Capsule(x0, y0, x1, y1, width), color);

    /// <summary>Round-jointed strokes through alternating x and y values.</summary>
    public LandmarkPen Path(float width, Color color, params float[] xy) => Fill(Shape.Polyline(width, xy), color);

    /// <summary>The same boxes in a row, <paramref name="step"/> apart: windows, columns, battlements.</summary>
    public LandmarkPen Row(float x, float y, float w, float h, float step, int count, Color color, float radius = 0)
    {
        for (int i = 0; i < count; i++) Box(x + i * step, y, w, h, color, radius);
        return this;
    }

    /// <summary>The same boxes in a column, <paramref name="step"/> apart: bands, stairs.</summary>
    public LandmarkPen Stack(float x, float y, float w, float h, float step, int count, Color color)
    {
        for (int i = 0; i < count; i++) Box(x, y + i * step, w, h, color);
        return this;
    }

    /// <summary>Arched openings in a row: a box with a half circle on top, <paramref name="step"/> apart.</summary>
    public LandmarkPen Arches(float x, float y, float w, float h, float step, int count, Color color)
    {
        for (int i = 0; i < count; i++) Fill(Arch(x + i * step, y, w, h), color);
        return this;
    }

    public static Shape Arch(float x, float y, float w, float h) => Shape.Box(x, y + w / 2, w, h - w / 2).Plus(Shape.Circle(x + w / 2, y + w / 2, w / 2));

    /// <summary>Paints the outline and the shapes with the square's top left corner at <paramref name="at"/>, scaled, cut to <paramref name="within"/> if given.</summary>
    public void PaintOn(Sketch s, Vector2 at, float scale, Shape? within = null) => s.Placed(at, scale, within, PaintHere);

    /// <summary>Paints the landmark in a round window of sky, the ground cut by the window's lower edge.</summary>
    public void PaintInWindow(Sketch s, Vector2 center, float radius)
    {
        var window = Shape.Circle(center, radius);
        s.Fill(window, Gradient.Linear(center - new Vector2(0, radius), WindowSky, center + new Vector2(0, radius), Color.White));
        float scale = 1.5f * radius / Size;
        PaintOn(s, new Vector2(center.X - Size / 2 * scale, center.Y - 0.78f * radius), scale, window);
    }

    // Every shape's edge first and every shape over them leaves just the band round the whole, without joining the outlines.
    private void PaintHere(Sketch s)
    {
        foreach (var (shape, _) in _layers) s.Edge(shape, 2 * OutlineWidth, Ink);
        foreach (var (shape, color) in _layers) s.Fill(shape, color);
    }
}
