using System.Numerics;

namespace SudokuGame.Platform.Input;

/// <summary>
/// Lets a node refuse touches at some points of its graphic (a mask with holes): where this says false, the touch passes through
/// to whatever lies below. Put it on the same node as the graphic.
/// </summary>
public interface IHitFilter
{
    /// <summary>True when the graphic takes the touch at this world point.</summary>
    bool IsRaycastValid(Vector2 worldPoint);
}
