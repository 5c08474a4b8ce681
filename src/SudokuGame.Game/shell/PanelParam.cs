namespace SudokuGame.Game.Shell;

/// <summary>Base of the typed panel parameters.</summary>
public class PanelParam;
