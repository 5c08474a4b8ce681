using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>Reads shape recipes as sentences: <c>disc.Minus(hole).Turned(45, centre)</c>.</summary>
internal static class ShapeExtensions
{
    public static IShape Plus(this IShape a, IShape b) => new Combined(a, b, ShapeOperation.Union);

    public static IShape Within(this IShape a, IShape b) => new Combined(a, b, ShapeOperation.Intersection);

    public static IShape Minus(this IShape a, IShape b) => new Combined(a, b, ShapeOperation.Difference);

    public static IShape Turned(this IShape shape, float degrees, Vector2 pivot) => new Rotated(shape, degrees, pivot);

    /// <summary>The shape grown (positive) or shrunk (negative) by a distance; outlines come from a shape minus its shrunk self.</summary>
    public static IShape Grown(this IShape shape, float by) => new Offset(shape, by);
}
