/*
 * Serves both directions of a pause, with false meaning not paused.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class PauseSudokuEvent(bool paused)
{
    public bool Paused { get; } = paused;
}
