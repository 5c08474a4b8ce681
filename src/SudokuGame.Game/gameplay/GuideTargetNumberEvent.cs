/*
 * Carries the target number as a read-only value for its handlers.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class GuideTargetNumberEvent(int targetNumber)
{
    public int TargetNumber { get; } = targetNumber;
}
