/*
 * Carries whether notes are on, as given at construction.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class NotesOnEvent(bool notesOn)
{
    public bool NotesOn = notesOn;
}
