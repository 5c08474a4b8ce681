namespace SudokuGame.Desktop.Scripting;

/// <summary>Tap the centre of the node at a path from the scene root ("LobbyPanel/Btn_NewGame").</summary>
internal sealed record TapNodeStep(int Line, string Path) : ScriptStep(Line);
