/*
 * Pairs an index with a delay that a handler must apply itself.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class RegionCompleteEvent(int index, float delay)
{
    public int Index { get; } = index;

    public float Delay { get; } = delay;
}
