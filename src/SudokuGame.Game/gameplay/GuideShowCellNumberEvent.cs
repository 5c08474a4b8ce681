/*
 * Carries the index of one cell, set once at construction.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class GuideShowCellNumberEvent(int cellIndex)
{
    public int CellIndex { get; } = cellIndex;
}
