/*
 * Carries the big-number flag, which can still be set after construction.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class SetBigNumberEvent(bool isBigNumber)
{
    public bool IsBigNumber { get; set; } = isBigNumber;
}
