/*
 * Carries an on or off state, read-only after construction.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class TimerOnEvent(bool isOn)
{
    public bool IsOn { get; } = isOn;
}
