namespace SudokuGame.Desktop.Scripting;

/// <summary>Run a piece of the program's own code between frames, as the screen gallery sets its scenes; no script file has one.</summary>
internal sealed record ActStep(int Line, Action Act) : ScriptStep(Line);
