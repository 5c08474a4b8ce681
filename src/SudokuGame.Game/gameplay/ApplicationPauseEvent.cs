/*
 * Carries a pause flag that is fixed once the event is made.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class ApplicationPauseEvent(bool pauseStatus)
{
    public bool PauseStatus { get; } = pauseStatus;
}
