/*
 * Carries a target number alone, where RunGuideEvent adds the step and index.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class GuideTargetNumberEvent(int targetNumber)
{
    public int TargetNumber { get; } = targetNumber;
}
