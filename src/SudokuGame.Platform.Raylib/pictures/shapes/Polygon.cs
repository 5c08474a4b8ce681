/*
 * Holds a closed outline and measures the distance to it. The factories compute corner points and
 * pass them to the constructor, which fixes the bounds once; Distance then walks all the edges for
 * both the nearest point and the inside test.
 */
using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>A closed polygon (any winding, even-odd inside test).</summary>
internal sealed class Polygon : IShape
{
    private readonly Vector2[] _points;

    public Polygon(params Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs three points.", nameof(points));
        // The array is kept, not copied, so changing it later would move the edges but not Bounds.
        _points = points;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Bounds = (min, max);
    }

    /// <summary>A polygon from alternating x and y values.</summary>
    public static Polygon Of(params float[] xy)
    {
        // The division drops an odd last value: 7 numbers give 3 points.
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return new Polygon(points);
    }

    /// <summary>A star of <paramref name="tips"/> points, the first pointing up.</summary>
    public static Polygon Star(Vector2 center, float outer, float inner, int tips = 5, float turnDegrees = 0)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            // Starting at -90 degrees points up because y grows downward. Five tips give steps of
            // 36 degrees, with even points on the outer radius and odd ones on the inner.
            float angle = (turnDegrees - 90 + i * 180f / tips) * MathF.PI / 180;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return new Polygon(points);
    }

    /// <summary>A regular polygon with a corner pointing up.</summary>
    public static Polygon Regular(Vector2 center, float radius, int corners, float turnDegrees = 0)
    {
        var points = new Vector2[corners];
        for (int i = 0; i < corners; i++)
        {
            float angle = (turnDegrees - 90 + i * 360f / corners) * MathF.PI / 180;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return new Polygon(points);
    }

    public (Vector2 Min, Vector2 Max) Bounds { get; }

    public float Distance(Vector2 p)
    {
        float d = Vector2.DistanceSquared(p, _points[0]);
        bool inside = false;
        // Starting j at the last point includes the edge that closes the outline.
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i, i++)
        {
            var e = _points[j] - _points[i];
            var w = p - _points[i];
            float h = e.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0, 1);
            d = MathF.Min(d, (w - e * h).LengthSquared());
            bool below = p.Y >= _points[i].Y, belowPrev = p.Y >= _points[j].Y;
            // An edge counts when its ends lie on different sides of p's height and it passes to
            // the right of p; an odd count means inside. Using >= for both ends keeps a corner
            // level with p from being counted twice.
            if (below != belowPrev && (e.X * w.Y > e.Y * w.X) == below) inside = !inside;
        }
        return (inside ? -1 : 1) * MathF.Sqrt(d);
    }
}
