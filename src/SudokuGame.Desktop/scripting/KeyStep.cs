using SudokuGame.Platform.Input;

namespace SudokuGame.Desktop.Scripting;

/// <summary>Press a key, with its modifiers held, for one frame.</summary>
internal sealed record KeyStep(int Line, KeyChord Key) : ScriptStep(Line);
