/*
 * Names one cell by index only; handlers look up its contents themselves.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class ClearCellEvent(int index)
{
    public int Index { get; } = index;
}
