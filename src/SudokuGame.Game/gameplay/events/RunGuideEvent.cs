namespace SudokuGame.Game.Gameplay.Events;

/// <summary>A tutorial step began; -1 where the step has no target. The constructor takes the index before the number.</summary>
public sealed class RunGuideEvent(int guideStep, int targetIndex, int targetNumber)
{
    public int GuideStep { get; } = guideStep;

    public int TargetNumber { get; } = targetNumber;

    public int TargetIndex { get; } = targetIndex;
}
