using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Input;

/// <summary>Keys that tap the control on this node.</summary>
public sealed class KeyTap(params KeyChord[] chords) : KeyBinding
{
    public override Node? TargetOf(KeyChord chord)
    {
        foreach (var own in chords)
            if (own.Matches(chord)) return Node;
        return null;
    }
}
