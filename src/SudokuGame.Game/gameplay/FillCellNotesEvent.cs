/*
 * Carries just a cell index, not the notes themselves.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class FillCellNotesEvent(int index)
{
    public int Index { get; } = index;
}
