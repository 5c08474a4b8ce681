namespace SudokuGame.Desktop.Scripting;

/// <summary>Tap a point in canvas units, measured from the canvas's top-left corner with y down, as on a screenshot.</summary>
internal sealed record TapPointStep(int Line, float X, float Y) : ScriptStep(Line);
