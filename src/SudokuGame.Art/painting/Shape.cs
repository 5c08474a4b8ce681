using System.Numerics;
using SkiaSharp;

namespace SudokuGame.Art.Painting;

/// <summary>
/// A filled outline in design units (y down), built from circles, boxes and polygons and joined, cut or turned like
/// <c>disc.Minus(hole).Turned(45, centre)</c>. Every operation gives a new shape.
/// </summary>
public sealed class Shape
{
    private Shape(SKPath path) => Path = path;

    public SKPath Path { get; }

    public static Shape Circle(float x, float y, float radius) => Circle(new Vector2(x, y), radius);

    public static Shape Circle(Vector2 center, float radius)
    {
        var path = new SKPath();
        path.AddCircle(center.X, center.Y, radius);
        return new Shape(path);
    }

    /// <summary>An axis-aligned box from its top-left corner and size, its corners rounded by up to half its shorter side.</summary>
    public static Shape Box(float x, float y, float width, float height, float cornerRadius = 0)
    {
        var path = new SKPath();
        float r = MathF.Min(cornerRadius, MathF.Min(width, height) / 2);
        var rect = SKRect.Create(x, y, width, height);
        if (r > 0) path.AddRoundRect(rect, r, r);
        else path.AddRect(rect);
        return new Shape(path);
    }

    /// <summary>A closed polygon through alternating x and y values.</summary>
    public static Shape Polygon(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return Polygon(points);
    }

    public static Shape Polygon(params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs three points.", nameof(points));
        var corners = new SKPoint[points.Length];
        for (int i = 0; i < points.Length; i++) corners[i] = new SKPoint(points[i].X, points[i].Y);
        var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddPoly(corners, close: true);
        return new Shape(path);
    }

    /// <summary>A star of <paramref name="tips"/> points, the first pointing up.</summary>
    public static Shape Star(Vector2 center, float outer, float inner, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++) points[i] = center + Direction(-90 + i * 180f / tips) * (i % 2 == 0 ? outer : inner);
        return Polygon(points);
    }

    /// <summary>A regular polygon with a corner pointing up.</summary>
    public static Shape Regular(Vector2 center, float radius, int corners)
    {
        var points = new Vector2[corners];
        for (int i = 0; i < corners; i++) points[i] = center + Direction(-90 + i * 360f / corners) * radius;
        return Polygon(points);
    }

    /// <summary>A stroke from one point to another of the given width with round ends.</summary>
    public static Shape Capsule(float ax, float ay, float bx, float by, float width)
    {
        using var line = new SKPath();
        line.MoveTo(ax, ay);
        line.LineTo(bx, by);
        return Stroked(line, width, SKStrokeCap.Round);
    }

    /// <summary>Strokes of the given width through alternating x and y values, round at the ends and the joints, as one outline.</summary>
    public static Shape Polyline(float width, params float[] xy)
    {
        using var line = new SKPath();
        line.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) line.LineTo(xy[i], xy[i + 1]);
        // The stroker's pieces overlap at the joints; one outline is what an edge drawn round the shape needs.
        var stroke = Stroked(line, width, SKStrokeCap.Round).Path;
        return new Shape(stroke.Simplify() ?? stroke);
    }

    /// <summary>A circle's outline of the given thickness, centred on the radius.</summary>
    public static Shape Ring(float x, float y, float radius, float thickness) =>
        Circle(x, y, radius + thickness / 2).Minus(Circle(x, y, MathF.Max(0, radius - thickness / 2)));

    /// <summary>A piece of a circle's outline between two angles (degrees, 0 to the right, clockwise on screen), with square ends.</summary>
    public static Shape Arc(float x, float y, float radius, float thickness, float fromDegrees, float toDegrees)
    {
        using var arc = new SKPath();
        arc.AddArc(SKRect.Create(x - radius, y - radius, 2 * radius, 2 * radius), fromDegrees, toDegrees - fromDegrees);
        return Stroked(arc, thickness, SKStrokeCap.Butt);
    }

    /// <summary>A pie slice from the centre between two angles (degrees, 0 to the right, clockwise on screen).</summary>
    public static Shape Wedge(Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        var path = new SKPath();
        path.MoveTo(center.X, center.Y);
        path.ArcTo(SKRect.Create(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), fromDegrees, toDegrees - fromDegrees, false);
        path.Close();
        return new Shape(path);
    }

    public Shape Plus(Shape other) => Combine(other, SKPathOp.Union);

    public Shape Within(Shape other) => Combine(other, SKPathOp.Intersect);

    public Shape Minus(Shape other) => Combine(other, SKPathOp.Difference);

    /// <summary>The shape turned clockwise on screen by an angle in degrees about a pivot.</summary>
    public Shape Turned(float degrees, Vector2 pivot)
    {
        var path = new SKPath(Path);
        path.Transform(SKMatrix.CreateRotationDegrees(degrees, pivot.X, pivot.Y));
        return new Shape(path);
    }

    /// <summary>The shape grown (positive, corners rounded) or shrunk (negative) by a distance; outlines are a shape minus its shrunk self.</summary>
    public Shape Grown(float by)
    {
        using var outline = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 2 * MathF.Abs(by), StrokeJoin = SKStrokeJoin.Round };
        using var band = outline.GetFillPath(Path);
        return Combine(band, by >= 0 ? SKPathOp.Union : SKPathOp.Difference);
    }

    private Shape Combine(Shape other, SKPathOp operation) => Combine(other.Path, operation);

    private Shape Combine(SKPath other, SKPathOp operation) => new(Path.Op(other, operation) ?? new SKPath());

    private static Shape Stroked(SKPath line, float width, SKStrokeCap cap)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        return new Shape(pen.GetFillPath(line));
    }

    private static Vector2 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
