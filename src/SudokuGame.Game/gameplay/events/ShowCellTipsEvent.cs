/*
 * Pairs a tip text with its cell index; both can be changed after construction.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class ShowCellTipsEvent(int cellIndex, string tips)
{
    public string Tips { get; set; } = tips;

    public int CellIndex { get; set; } = cellIndex;
}
