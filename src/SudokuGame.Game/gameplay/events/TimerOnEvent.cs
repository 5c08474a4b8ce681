/*
 * Reports the timer switched on or off through one read-only flag.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class TimerOnEvent(bool isOn)
{
    public bool IsOn { get; } = isOn;
}
