/*
 * Signals by its type alone, since it carries no data.
 */
namespace SudokuGame.Game.Gameplay.Events;

public sealed class AutoNotesEvent;
