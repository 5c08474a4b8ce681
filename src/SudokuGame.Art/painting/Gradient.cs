using System.Numerics;
using SkiaSharp;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painting;

/// <summary>Gradient fills, constant beyond their ends.</summary>
internal static class Gradient
{
    /// <summary>A blend from one colour at <paramref name="from"/> to another at <paramref name="to"/>.</summary>
    public static SKShader Linear(Vector2 from, Color fromColor, Vector2 to, Color toColor) =>
        SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), [fromColor.ToSkia(), toColor.ToSkia()], SKShaderTileMode.Clamp);

    /// <summary>A blend from the centre colour to the edge colour at the radius.</summary>
    public static SKShader Radial(Vector2 center, float radius, Color centerColor, Color edgeColor) =>
        SKShader.CreateRadialGradient(new SKPoint(center.X, center.Y), radius, [centerColor.ToSkia(), edgeColor.ToSkia()], SKShaderTileMode.Clamp);
}
