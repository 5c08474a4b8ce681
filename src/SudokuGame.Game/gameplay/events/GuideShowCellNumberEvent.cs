/*
 * Carries the cell index without the number to show there.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class GuideShowCellNumberEvent(int cellIndex)
{
    public int CellIndex { get; } = cellIndex;
}
