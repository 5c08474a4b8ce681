namespace SudokuGame.Desktop.Scripting;

/// <summary>The keys a script can press.</summary>
internal enum ScriptKey
{
    /// <summary>The back key (Esc).</summary>
    Back,
    Backspace,
    Enter,
}
