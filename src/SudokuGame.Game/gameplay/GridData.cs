using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Gameplay;

/// <summary>Saved snapshot of one grid: its cell text and one notes int per cell.</summary>
public sealed class GridData : ISavedRecord
{
    public string cells = "";
    public int[] candidates = [];

    public static GridData Of(Grid grid) => new() { cells = grid.CellsToString(), candidates = grid.CandidatesToInts() };

    /// <summary>Missing parts read as empty, so that the board's fit to its level (its length) decides.</summary>
    public void Mend(SavedFields fields)
    {
        fields.Usable(ref cells, cells != null, "", nameof(cells));
        fields.Usable(ref candidates, candidates != null, [], nameof(candidates));
    }
}
