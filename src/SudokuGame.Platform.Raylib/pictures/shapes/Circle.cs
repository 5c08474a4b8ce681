/*
 * Measures a disc as the distance to its centre less the radius, so the centre itself gives minus
 * the radius.
 */
using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

internal sealed record Circle(Vector2 Center, float Radius) : IShape
{
    public Circle(float x, float y, float radius) : this(new Vector2(x, y), radius) { }

    public float Distance(Vector2 p) => Vector2.Distance(p, Center) - Radius;

    public (Vector2 Min, Vector2 Max) Bounds => (Center - new Vector2(Radius), Center + new Vector2(Radius));
}
