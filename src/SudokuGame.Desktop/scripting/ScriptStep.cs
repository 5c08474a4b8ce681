namespace SudokuGame.Desktop.Scripting;

/// <summary>One line of a script, with the line number it came from for messages.</summary>
internal abstract record ScriptStep(int Line);
