/*
 * Announces the chosen number after SelectNumberCommand has updated the board model; 0 means none.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class SelectNumberEvent(int number)
{
    public int Number { get; } = number;
}
