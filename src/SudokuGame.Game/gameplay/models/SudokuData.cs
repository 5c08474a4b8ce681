namespace SudokuGame.Game.Gameplay.Models;

/// <summary>Saved board of the main game. The field name <c>currentGird</c> is part of the saved format.</summary>
public sealed class SudokuData
{
    public GridData currentGird = new();

    /// <summary>The undo history, oldest first.</summary>
    public List<GridData> historyGrids = [];
}
