/*
 * Carries the cell's model instead of an index, in a field that stays writable.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class SelectCellEvent(CellModel model)
{
    public CellModel SelectedModel = model;
}
