/*
 * Carries a region's index and a delay, both fixed at construction.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class RegionCompleteEvent(int index, float delay)
{
    public int Index { get; } = index;

    public float Delay { get; } = delay;
}
