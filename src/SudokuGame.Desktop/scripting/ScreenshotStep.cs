namespace SudokuGame.Desktop.Scripting;

/// <summary>Save the frame just drawn as a PNG.</summary>
internal sealed record ScreenshotStep(int Line, string Path) : ScriptStep(Line);
