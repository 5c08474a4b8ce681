/*
 * Carries the prop type as a plain int, which the compiler cannot check against known props.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class PropAnimationEvent(int propType)
{
    public int PropType { get; } = propType;
}
