namespace SudokuGame.Game.Shell.Ui;

/// <summary>How a button of the panel kit looks: the theme's accent, a quiet surface, or text only.</summary>
public enum ButtonStyle
{
    Primary,
    Secondary,
    Text,
}
