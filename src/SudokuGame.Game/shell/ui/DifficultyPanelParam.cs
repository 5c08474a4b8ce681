namespace SudokuGame.Game.Shell.Ui;

/// <summary>What the difficulty picker runs before it starts a game or opens the daily challenge (the opener closing itself).</summary>
public sealed class DifficultyPanelParam : PanelParam
{
    public Action? CloseCallback { get; set; }
}
