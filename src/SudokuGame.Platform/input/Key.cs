namespace SudokuGame.Platform.Input;

/// <summary>The keys the game reads: the top-row digits, the keypad's digits, letters, the arrows and the editing keys.</summary>
public enum Key
{
    None,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Home, End,
    Backspace, Delete,
    Enter,
    Escape,
}
