/*
 * Checks how key names are parsed into chords, which character a chord stands for, and that a
 * KeySet keeps keys apart.
 */
using SudokuGame.Platform.Input;

namespace SudokuGame.Platform.Tests.Input;

public sealed class KeyChordTests
{
    /// <summary>
    /// Names are read without regard to case, and modifiers are joined in front with "+". Letters
    /// give their capital as the character, keypad digits give the same character as the top row,
    /// and keys that type nothing give '\0'.
    /// </summary>
    [Theory]
    [InlineData("5", Key.Digit5, KeyModifiers.None, '5')]
    [InlineData("kp5", Key.Keypad5, KeyModifiers.None, '5')]
    [InlineData("KP0", Key.Keypad0, KeyModifiers.None, '0')]
    [InlineData("n", Key.N, KeyModifiers.None, 'N')]
    [InlineData("ctrl+z", Key.Z, KeyModifiers.Control, 'Z')]
    [InlineData("Shift+Alt+G", Key.G, KeyModifiers.Shift | KeyModifiers.Alt, 'G')]
    [InlineData("left", Key.Left, KeyModifiers.None, '\0')]
    [InlineData("delete", Key.Delete, KeyModifiers.None, '\0')]
    [InlineData("backspace", Key.Backspace, KeyModifiers.None, '\0')]
    [InlineData("return", Key.Enter, KeyModifiers.None, '\0')]
    [InlineData("back", Key.Escape, KeyModifiers.None, '\0')]
    public void TryParse_ReadsKeyAndModifiers(string text, Key key, KeyModifiers modifiers, char character)
    {
        Assert.True(KeyChord.TryParse(text, out var chord));
        Assert.Equal(new KeyChord(key, modifiers), chord);
        Assert.Equal(character, chord.Character);
    }

    /// <summary>
    /// A prefix alone is refused ("kp", "ctrl+"), as is an unknown modifier or more than one digit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("space")]
    [InlineData("55")]
    [InlineData("kp")]
    [InlineData("ctrl+")]
    [InlineData("meta+z")]
    public void TryParse_RefusesWhatIsNoKey(string text) => Assert.False(KeyChord.TryParse(text, out _));

    /// <summary>
    /// Skips the lowest enum value. Each remaining key must be in its own set while another key, B
    /// for A and A for the rest, is not.
    /// </summary>
    [Fact]
    public void KeySet_HoldsEveryKey() =>
        Assert.All(Enum.GetValues<Key>()[1..], key => Assert.True(KeySet.Of(key).Contains(key) && !KeySet.Of(key).Contains(key == Key.A ? Key.B : Key.A)));
}
