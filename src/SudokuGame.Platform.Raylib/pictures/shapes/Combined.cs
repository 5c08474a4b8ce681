/*
 * Merges two signed distances with min or max, so that the sign tells whether a point is in the
 * result. Near corners the size can be less than the true distance.
 */
using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>Two shapes joined, intersected or one cut from the other.</summary>
internal sealed record Combined(IShape First, IShape Second, ShapeOperation Operation) : IShape
{
    public float Distance(Vector2 p) => Operation switch
    {
        ShapeOperation.Union => MathF.Min(First.Distance(p), Second.Distance(p)),
        ShapeOperation.Intersection => MathF.Max(First.Distance(p), Second.Distance(p)),
        _ => MathF.Max(First.Distance(p), -Second.Distance(p)),
    };

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var a = First.Bounds;
            // Cutting never adds area, so the first box is enough.
            if (Operation == ShapeOperation.Difference) return a;
            var b = Second.Bounds;
            return Operation == ShapeOperation.Union
                ? (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max))
                : (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        }
    }
}
