/*
 * Carries a number to its handlers, fixed once the event is constructed.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class SelectNumberEvent(int number)
{
    public int Number { get; } = number;
}
