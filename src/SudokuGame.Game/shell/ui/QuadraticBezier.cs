using System.Numerics;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>The point of a quadratic Bezier curve at parameter t: (1 - t)^2 * p0 + 2 * (1 - t) * t * p1 + t^2 * p2.</summary>
public static class QuadraticBezier
{
    public static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }
}
