/*
 * Measures how far a point is from the circle's line, on either side, less half the thickness. For
 * radius 60 and thickness 4, a point 61 from the centre gives 1 - 2 = -1, inside.
 */
using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>A circle's outline of the given thickness, centred on the radius.</summary>
internal sealed record Ring(Vector2 Center, float Radius, float Thickness) : IShape
{
    public Ring(float x, float y, float radius, float thickness) : this(new Vector2(x, y), radius, thickness) { }

    public float Distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, Center) - Radius) - Thickness / 2;

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var reach = new Vector2(Radius + Thickness / 2);
            return (Center - reach, Center + reach);
        }
    }
}
