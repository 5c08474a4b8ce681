/*
 * Carries a plain index, so a handler must look the cell up itself.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class ClearCellEvent(int index)
{
    public int Index { get; } = index;
}
