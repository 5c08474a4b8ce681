/*
 * Carries one cell index to its handlers, read-only after construction.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class GuideShowTileEvent(int cellIndex)
{
    public int CellIndex { get; } = cellIndex;
}
