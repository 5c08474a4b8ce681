/*
 * Carries a prop code from PropTypes, such as 5 for Hint.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class PropAnimationEvent(int propType)
{
    public int PropType { get; } = propType;
}
