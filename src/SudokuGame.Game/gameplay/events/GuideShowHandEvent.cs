/*
 * Carries the hand's position, which handlers read under the property name HandPostion.
 */
using System.Numerics;

namespace SudokuGame.Game.Gameplay.Events;

public sealed class GuideShowHandEvent(Vector3 handPosition)
{
    public Vector3 HandPostion { get; } = handPosition;
}
