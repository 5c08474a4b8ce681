/*
 * Carries a flag that stays settable, so one handler can change what later ones read.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class SetBigNumberEvent(bool isBigNumber)
{
    public bool IsBigNumber { get; set; } = isBigNumber;
}
