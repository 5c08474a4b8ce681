/*
 * Tells handlers whether the game is paused (true) or not.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class PauseSudokuEvent(bool paused)
{
    public bool Paused { get; } = paused;
}
