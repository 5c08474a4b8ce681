/*
 * Uses one type for on and off, told apart by the flag.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class MistakesLimitOnEvent(bool isOn)
{
    public bool IsOn { get; } = isOn;
}
