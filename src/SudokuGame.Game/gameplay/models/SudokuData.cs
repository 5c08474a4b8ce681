using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay.Models;

/// <summary>Saved board of the main game. The field name <c>currentGird</c> is part of the saved format.</summary>
public sealed class SudokuData : ISavedRecord
{
    public GridData currentGird = new();

    /// <summary>The undo history, oldest first.</summary>
    public List<GridData> historyGrids = [];

    /// <summary>The game of the level record saved with this board; 0 in boards saved before games were numbered.</summary>
    public long gameId;

    public void Mend(SavedFields fields)
    {
        fields.Usable(ref currentGird, currentGird != null, new GridData(), nameof(currentGird));
        fields.Of(nameof(currentGird)).Mend(currentGird);
        fields.Usable(ref historyGrids, historyGrids != null, [], nameof(historyGrids));
        fields.Of(nameof(historyGrids)).Mend(historyGrids);
    }
}
