using System.Numerics;

namespace SudokuGame.Platform.Input;

/// <summary>
/// What the backend saw of the player in one frame. Positions are window pixels (origin top left, y down).
/// The host turns it into pointer events, the zoom gesture, the back key and text editing.
/// </summary>
public readonly struct InputFrame
{
    /// <summary>The window's drawable width in pixels.</summary>
    public int WindowWidth { get; init; }

    /// <summary>The window's drawable height in pixels.</summary>
    public int WindowHeight { get; init; }

    /// <summary>The pointer (mouse or first touch) position in window pixels.</summary>
    public Vector2 PointerPosition { get; init; }

    /// <summary>True while the primary button or a finger is down.</summary>
    public bool PointerHeld { get; init; }

    /// <summary>The pinch gesture this frame: positive zooms in, negative out (the mouse wheel stands in for two fingers). 0 when none.</summary>
    public float ZoomDelta { get; init; }

    /// <summary>True when the back key (Esc) went down this frame.</summary>
    public bool BackPressed { get; init; }

    /// <summary>Editing keys pressed this frame. Backspace also counts as the back key when no input field has focus.</summary>
    public EditKeys EditKeys { get; init; }

    /// <summary>Characters typed this frame, or null.</summary>
    public string? TypedText { get; init; }

    /// <summary>Text pasted this frame with <see cref="EditKeys.Paste"/>, or null.</summary>
    public string? PastedText { get; init; }

    /// <summary>A frame with no input for a window of the given size.</summary>
    public static InputFrame Idle(int windowWidth, int windowHeight) =>
        new() { WindowWidth = windowWidth, WindowHeight = windowHeight };
}
