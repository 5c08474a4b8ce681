/*
 * Carries a scene RectTransform as the trigger area, set once at construction.
 */
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Gameplay.Events;

public sealed class GuideSetTriggerAreaEvent(RectTransform triggerArea)
{
    public RectTransform TriggerArea { get; } = triggerArea;
}
