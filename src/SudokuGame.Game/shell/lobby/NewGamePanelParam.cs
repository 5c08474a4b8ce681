using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>What the in-game picker runs whenever it hides, and the panel that opened it.</summary>
public sealed class NewGamePanelParam(Action? closeCallback, string fromPanel) : PanelParam
{
    public Action? CloseCallback { get; } = closeCallback;

    public string FromPanel { get; } = fromPanel ?? "";
}
