namespace SudokuGame.Desktop.Scripting;

/// <summary>
/// Press on the centre of the node at a path, move by (DX, DY) canvas units (y down, as on a screenshot) over a few frames and
/// let go: a drag or a swipe, such as turning the pages of a pad.
/// </summary>
internal sealed record SwipeStep(int Line, string Path, float DX, float DY) : ScriptStep(Line)
{
    /// <summary>The frames the pointer takes to travel, after the frame it goes down on.</summary>
    public const int MoveFrames = 8;
}
