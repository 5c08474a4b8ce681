namespace SudokuGame.Desktop.Scripting;

/// <summary>Press a key for one frame.</summary>
internal sealed record KeyStep(int Line, ScriptKey Key) : ScriptStep(Line);
