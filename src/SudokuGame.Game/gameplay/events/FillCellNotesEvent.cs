/*
 * Carries the index only; the notes have to be read elsewhere.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class FillCellNotesEvent(int index)
{
    public int Index { get; } = index;
}
