using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Screen;

/// <summary>
/// Typing on the number pad: a digit of the top row or the keypad, or a letter, taps the pad's key that shows that symbol, the
/// pad first turning to the key's page as a swipe would. A finished number's key takes the tap and does nothing, as it does for
/// a finger.
/// </summary>
public sealed class PadKeys : KeyBinding
{
    public NumberPad Pad { get; set; } = null!;

    public override Node? TargetOf(KeyChord chord)
    {
        char symbol = chord.Character;
        if (symbol == '\0' || (chord.Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) != 0) return null;
        foreach (var key in Pad.Numbers)
        {
            var shown = key.TxtNumber.Content;
            if (shown.Length == 1 && shown[0] == symbol) return key.Node;
        }
        return null;
    }

    public override bool BringIntoView(Node target) => Pad.TurnToPageOf(target);
}
