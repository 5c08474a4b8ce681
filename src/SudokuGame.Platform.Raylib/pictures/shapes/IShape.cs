using System.Numerics;

namespace SudokuGame.Platform.Raylib.Pictures.Shapes;

/// <summary>A filled region given by its signed distance: negative inside, positive outside, in design units.</summary>
internal interface IShape
{
    float Distance(Vector2 p);

    /// <summary>A box that holds every point with a negative distance.</summary>
    (Vector2 Min, Vector2 Max) Bounds { get; }
}
