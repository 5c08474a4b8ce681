namespace SudokuGame.Desktop.Scripting;

/// <summary>Turn the mouse wheel by a number of steps over the centre of the node at a path (positive zooms in), for one frame.</summary>
internal sealed record ZoomStep(int Line, string Path, float Steps) : ScriptStep(Line);
