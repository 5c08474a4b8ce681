namespace SudokuGame.Game.Framework;

/// <summary>Kept for the framework's shape; it has no state and no operations.</summary>
public sealed class PopupManager;
