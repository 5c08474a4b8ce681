/*
 * Carries a single pause flag, fixed when the event is built.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class ApplicationPauseEvent(bool pauseStatus)
{
    public bool PauseStatus { get; } = pauseStatus;
}
