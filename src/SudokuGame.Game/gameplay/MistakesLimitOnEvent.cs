/*
 * Carries the mistakes-limit setting, which PlayerModel sends after a change.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class MistakesLimitOnEvent(bool isOn)
{
    public bool IsOn { get; } = isOn;
}
