using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>A shape turned clockwise (y down) by an angle in degrees about a pivot.</summary>
internal sealed record Rotated(IShape Shape, float Degrees, Vector2 Pivot) : IShape
{
    public float Distance(Vector2 p)
    {
        float a = -Degrees * MathF.PI / 180;
        var d = p - Pivot;
        var back = new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
        return Shape.Distance(Pivot + back);
    }

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            // The turned shape stays inside the circle around the pivot that holds the original bounds.
            var (min, max) = Shape.Bounds;
            float reach = MathF.Max(Vector2.Distance(Pivot, min), Vector2.Distance(Pivot, max));
            reach = MathF.Max(reach, MathF.Max(Vector2.Distance(Pivot, new Vector2(min.X, max.Y)), Vector2.Distance(Pivot, new Vector2(max.X, min.Y))));
            return (Pivot - new Vector2(reach), Pivot + new Vector2(reach));
        }
    }
}
