/*
 * Carries a three-component position, but not which number is to be chosen.
 */
using System.Numerics;

namespace SudokuGame.Game.Gameplay.Events;

public sealed class GuideShowChooseNumberEvent(Vector3 position)
{
    public Vector3 Position { get; } = position;
}
