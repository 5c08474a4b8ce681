using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>The colour a shape is filled with at a point: straight RGBA in 0..1.</summary>
internal interface IPaint
{
    Vector4 At(Vector2 p);
}
