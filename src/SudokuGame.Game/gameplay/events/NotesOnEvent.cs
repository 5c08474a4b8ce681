/*
 * Carries the notes state in a writable field, so a handler's change reaches later readers of the
 * instance.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class NotesOnEvent(bool notesOn)
{
    public bool NotesOn = notesOn;
}
