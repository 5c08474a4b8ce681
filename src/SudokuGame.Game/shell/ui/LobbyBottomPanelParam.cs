namespace SudokuGame.Game.Shell.Ui;

/// <summary>The tab the lobby's tab bar marks: 0 battle, 1 home, 2 daily challenge, 3 achievements.</summary>
public sealed class LobbyBottomPanelParam(int toggleIndex) : PanelParam
{
    public int ToggleIndex { get; } = toggleIndex;
}
