using System.Numerics;
using SudokuGame.Platform.Raylib.Pictures.Shapes;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>Shorthands over a canvas so that a painter reads as a list of shapes.</summary>
internal sealed class Sketch(PictureCanvas canvas, IPictureText text)
{
    public PictureCanvas Canvas { get; } = canvas;

    public float Width => Canvas.Width;

    public float Height => Canvas.Height;

    public Vector2 Center => new(Canvas.Width / 2, Canvas.Height / 2);

    public Sketch Fill(IShape shape, Color color)
    {
        Canvas.Fill(shape, color);
        return this;
    }

    public Sketch Fill(IShape shape, IPaint paint)
    {
        Canvas.Fill(shape, paint);
        return this;
    }

    /// <summary>Clears the shape out of what is painted, leaving a hole.</summary>
    public Sketch Cut(IShape shape)
    {
        Canvas.Erase(shape);
        return this;
    }

    public Sketch Disc(float x, float y, float radius, Color color) => Fill(new Circle(x, y, radius), color);

    public Sketch Ring(float x, float y, float radius, float thickness, Color color) => Fill(new Ring(x, y, radius, thickness), color);

    public Sketch Box(float x, float y, float width, float height, float radius, Color color) =>
        Fill(new RoundedBox(x, y, width, height, radius), color);

    public Sketch Line(float x0, float y0, float x1, float y1, float width, Color color) =>
        Fill(new Capsule(x0, y0, x1, y1, width), color);

    public Sketch Shape(Color color, params float[] xy) => Fill(Polygon.Of(xy), color);

    /// <summary>A polyline of round-capped strokes through alternating x and y values.</summary>
    public Sketch Stroke(float width, Color color, params float[] xy)
    {
        for (int i = 0; i + 3 < xy.Length; i += 2) Line(xy[i], xy[i + 1], xy[i + 2], xy[i + 3], width, color);
        return this;
    }

    /// <summary>An arc of a circle's outline from one angle to another (degrees, 0 to the right, clockwise on screen).</summary>
    public Sketch Arc(float x, float y, float radius, float thickness, float fromDegrees, float toDegrees, Color color)
    {
        var wedge = Wedge(new Vector2(x, y), radius + thickness, fromDegrees, toDegrees);
        return Fill(new Ring(x, y, radius, thickness).Within(wedge), color);
    }

    /// <summary>A pie-slice polygon from the centre between two angles.</summary>
    public static IShape Wedge(Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 10));
        var points = new Vector2[steps + 2];
        points[0] = center;
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180;
            points[i + 1] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 1.1f;
        }
        return new Polygon(points);
    }

    public Sketch Star(float x, float y, float outer, float inner, Color color, int tips = 5) =>
        Fill(Polygon.Star(new Vector2(x, y), outer, inner, tips), color);

    public Sketch Text(string value, float x, float y, float size, Color color, float maxWidth = float.MaxValue)
    {
        text.Write(Canvas, value, new Vector2(x, y), size, color, maxWidth);
        return this;
    }
}
