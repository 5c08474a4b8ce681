using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Input;

/// <summary>
/// Lets keys stand for taps on controls already on screen. While no text field has the keyboard focus, each key pressed is
/// offered to the live bindings: one that names a control for it gets the key only when its own node and then that control are
/// on the canvas and a tap at their centres would land on them, so a key does nothing where a tap would do nothing (a hidden
/// control, a popup, a mask or a walkthrough over it). The key then taps the control, unless <see cref="Press"/> takes it.
/// </summary>
public abstract class KeyBinding : Component
{
    /// <summary>The control the key stands for, or null when the key is not this binding's.</summary>
    public abstract Node? TargetOf(KeyChord chord);

    /// <summary>
    /// Brings a control that is off its page or out of a zoomed view into view, as a player would before tapping it; true when
    /// something moved. Called once the binding's own node was found within a tap's reach.
    /// </summary>
    public virtual bool BringIntoView(Node target) => false;

    /// <summary>Acts on the control for a key that stands for another gesture than a tap; false lets the key tap it.</summary>
    public virtual bool Press(Node target, KeyChord chord) => false;
}
