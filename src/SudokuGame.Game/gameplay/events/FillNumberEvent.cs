/*
 * Pairs a cell index with whether the fill was correct, but leaves out the number.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class FillNumberEvent(bool isCorrect, int cellIndex)
{
    public bool IsCorrect { get; } = isCorrect;

    public int CellIndex { get; } = cellIndex;
}
