namespace SudokuGame.Desktop.Scripting;

/// <summary>Close the program as the window's close button would.</summary>
internal sealed record QuitStep(int Line) : ScriptStep(Line);
