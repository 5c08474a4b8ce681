/*
 * Gives one colour at every point, converted to a 0..1 vector at construction.
 */
using System.Numerics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Pictures;

internal sealed class SolidPaint(Color color) : IPaint
{
    private readonly Vector4 _value = PaintColor.ToVector(color);

    public Vector4 At(Vector2 p) => _value;
}
