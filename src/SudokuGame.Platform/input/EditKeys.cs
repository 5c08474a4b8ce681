namespace SudokuGame.Platform.Input;

/// <summary>Editing keys that went down (or repeated) this frame; they reach the focused input field.</summary>
[Flags]
public enum EditKeys
{
    None = 0,
    Backspace = 1,
    Delete = 2,
    Left = 4,
    Right = 8,
    Home = 16,
    End = 32,
    Enter = 64,
    Paste = 128,
}
