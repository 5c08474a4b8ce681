using System.Numerics;

namespace SudokuGame.Platform.Input;

/// <summary>
/// What the backend saw of the player in one frame. Positions are window pixels (origin top left, y down).
/// The host turns it into pointer events, the zoom gesture, the back key, key taps and text editing.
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

    /// <summary>Keys that went down (or, for the arrows and the editing keys, repeated) this frame. Esc is the back key.</summary>
    public KeySet Keys { get; init; }

    /// <summary>The modifier keys held this frame.</summary>
    public KeyModifiers Modifiers { get; init; }

    /// <summary>Characters typed this frame, or null.</summary>
    public string? TypedText { get; init; }

    /// <summary>Text pasted this frame (Ctrl+V), or null.</summary>
    public string? PastedText { get; init; }

    /// <summary>This frame with a key pressed in it too, and its modifiers held.</summary>
    public InputFrame WithKey(KeyChord chord) => this with { Keys = Keys.With(chord.Key), Modifiers = Modifiers | chord.Modifiers };

    /// <summary>A frame with no input for a window of the given size.</summary>
    public static InputFrame Idle(int windowWidth, int windowHeight) =>
        new() { WindowWidth = windowWidth, WindowHeight = windowHeight };
}
