/*
 * Measures a rounded rectangle by folding the point into one quadrant around the centre, then
 * measuring from a box inset by the corner radius.
 */
using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>An axis-aligned rectangle from its top-left corner and size, with rounded corners.</summary>
internal sealed record RoundedBox(float X, float Y, float Width, float Height, float CornerRadius = 0) : IShape
{
    public float Distance(Vector2 p)
    {
        var half = new Vector2(Width, Height) / 2;
        // The radius is capped at half the shorter side, so the inset box never gets a negative
        // size.
        float r = MathF.Min(CornerRadius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - new Vector2(X, Y) - half) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (new Vector2(X, Y), new Vector2(X + Width, Y + Height));
}
