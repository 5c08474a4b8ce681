using SudokuGame.Engine.Engine;

namespace SudokuGame.Game.Gameplay;

/// <summary>Saved snapshot of one grid: its cell text and one notes int per cell.</summary>
public sealed class GridData
{
    public string cells = "";
    public int[] candidates = [];

    public static GridData Of(Grid grid) => new() { cells = grid.CellsToString(), candidates = grid.CandidatesToInts() };
}
