/*
 * Has the same payload as GuideShowCellNumberEvent, so the type alone tells them apart.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class GuideShowTileEvent(int cellIndex)
{
    public int CellIndex { get; } = cellIndex;
}
