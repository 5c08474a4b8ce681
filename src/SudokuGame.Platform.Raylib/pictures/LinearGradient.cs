using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>A blend from one colour at <c>From</c> to another at <c>To</c>, constant beyond both ends.</summary>
internal sealed class LinearGradient(Vector2 from, Color fromColor, Vector2 to, Color toColor) : IPaint
{
    private readonly Vector4 _a = PaintColor.ToVector(fromColor);
    private readonly Vector4 _b = PaintColor.ToVector(toColor);

    public Vector4 At(Vector2 p)
    {
        var axis = to - from;
        float t = axis.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - from, axis) / axis.LengthSquared(), 0, 1);
        return Vector4.Lerp(_a, _b, t);
    }
}
