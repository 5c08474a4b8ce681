namespace SudokuGame.Desktop.Scripting;

/// <summary>Let time pass: a number of seconds of game time, or a number of frames.</summary>
internal sealed record WaitStep(int Line, float Seconds, int Frames) : ScriptStep(Line);
