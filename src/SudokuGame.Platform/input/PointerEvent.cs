using System.Numerics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Input;

/// <summary>
/// One pointer notification. Positions are world points (canvas units, y up). The object is reused from event to event:
/// read what you need during the call and do not keep it.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The pointer's position now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the previous pointer notification of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The pointer's position in window pixels.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>True once the press has moved beyond the drag threshold (it stays set on the release after a drag).</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The node hit when the pointer went down.</summary>
    public Node? PressNode { get; internal set; }

    /// <summary>The node under the pointer now.</summary>
    public Node? CurrentNode { get; internal set; }
}
