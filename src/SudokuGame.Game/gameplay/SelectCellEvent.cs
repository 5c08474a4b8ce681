/*
 * Carries the chosen cell's model in a public field that handlers can reassign.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class SelectCellEvent(CellModel model)
{
    public CellModel SelectedModel = model;
}
