using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>A shape grown outward (or inward, for a negative amount) by a fixed distance.</summary>
internal sealed record Offset(IShape Shape, float By) : IShape
{
    public float Distance(Vector2 p) => Shape.Distance(p) - By;

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (min, max) = Shape.Bounds;
            var grow = new Vector2(MathF.Max(By, 0));
            return (min - grow, max + grow);
        }
    }
}
