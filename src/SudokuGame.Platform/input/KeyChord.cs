namespace SudokuGame.Platform.Input;

/// <summary>A key with the modifiers held with it ("ctrl+z", "kp5", "left").</summary>
public readonly record struct KeyChord(Key Key, KeyModifiers Modifiers = KeyModifiers.None)
{
    /// <summary>The character the key stands for on a number pad or a letter key ('0' to '9', 'A' to 'Z'), or '\0' for any other key.</summary>
    public char Character => Key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => (char)('0' + (Key - Key.Digit0)),
        >= Key.Keypad0 and <= Key.Keypad9 => (char)('0' + (Key - Key.Keypad0)),
        >= Key.A and <= Key.Z => (char)('A' + (Key - Key.A)),
        _ => '\0',
    };

    /// <summary>
    /// True when a pressed chord is this one. Shift does not count, so a letter typed in capitals is the same key; Control and Alt
    /// must be held exactly as asked.
    /// </summary>
    public bool Matches(KeyChord pressed) =>
        pressed.Key == Key && (pressed.Modifiers & ~KeyModifiers.Shift) == (Modifiers & ~KeyModifiers.Shift);

    /// <summary>
    /// Reads a chord as a script writes it: modifiers joined by '+' before the key ("ctrl+z", "shift+alt+a"); the key is a digit,
    /// "kp" and a digit for the keypad, a letter, or a name (left, right, up, down, home, end, backspace, delete, enter or return,
    /// escape, esc or back). Case does not matter.
    /// </summary>
    public static bool TryParse(string text, out KeyChord chord)
    {
        chord = default;
        var parts = text.Trim().ToLowerInvariant().Split('+');
        var modifiers = KeyModifiers.None;
        for (int i = 0; i < parts.Length - 1; i++)
        {
            var modifier = parts[i] switch
            {
                "ctrl" or "control" => KeyModifiers.Control,
                "shift" => KeyModifiers.Shift,
                "alt" => KeyModifiers.Alt,
                _ => KeyModifiers.None,
            };
            if (modifier == KeyModifiers.None) return false;
            modifiers |= modifier;
        }
        var key = KeyNamed(parts[^1]);
        if (key == Key.None) return false;
        chord = new KeyChord(key, modifiers);
        return true;
    }

    private static Key KeyNamed(string name)
    {
        if (name.Length == 1 && name[0] is >= '0' and <= '9') return Key.Digit0 + (name[0] - '0');
        if (name.Length == 1 && name[0] is >= 'a' and <= 'z') return Key.A + (name[0] - 'a');
        if (name.Length == 3 && name.StartsWith("kp", StringComparison.Ordinal) && name[2] is >= '0' and <= '9') return Key.Keypad0 + (name[2] - '0');
        return name switch
        {
            "left" => Key.Left,
            "right" => Key.Right,
            "up" => Key.Up,
            "down" => Key.Down,
            "home" => Key.Home,
            "end" => Key.End,
            "backspace" => Key.Backspace,
            "delete" or "del" => Key.Delete,
            "enter" or "return" => Key.Enter,
            "escape" or "esc" or "back" => Key.Escape,
            _ => Key.None,
        };
    }
}
