namespace SudokuGame.Game.Shell.Ui;

/// <summary>Base of the typed panel parameters; a panel reads a parameter only when it is of its own parameter type.</summary>
public abstract class PanelParam;
