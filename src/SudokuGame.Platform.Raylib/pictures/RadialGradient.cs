using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>A blend from the centre colour to the edge colour at the radius.</summary>
internal sealed class RadialGradient(Vector2 center, float radius, Color centerColor, Color edgeColor) : IPaint
{
    private readonly Vector4 _a = PaintColor.ToVector(centerColor);
    private readonly Vector4 _b = PaintColor.ToVector(edgeColor);

    public Vector4 At(Vector2 p) => Vector4.Lerp(_a, _b, Math.Clamp(Vector2.Distance(p, center) / radius, 0, 1));
}
