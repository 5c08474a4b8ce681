/*
 * Measures a thick line segment by finding the point of the segment nearest to p and taking off
 * half the width.
 */
using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>A stroke from A to B of the given width with round ends.</summary>
internal sealed record Capsule(Vector2 A, Vector2 B, float Width) : IShape
{
    public Capsule(float ax, float ay, float bx, float by, float width) : this(new Vector2(ax, ay), new Vector2(bx, by), width) { }

    public float Distance(Vector2 p)
    {
        var pa = p - A;
        var ba = B - A;
        // Clamping h to 0..1 gives the round ends. When A equals B, h is 0, which avoids dividing
        // by zero and leaves a circle.
        float h = ba.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(pa, ba) / ba.LengthSquared(), 0, 1);
        return (pa - ba * h).Length() - Width / 2;
    }

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var reach = new Vector2(Width / 2);
            return (Vector2.Min(A, B) - reach, Vector2.Max(A, B) + reach);
        }
    }
}
