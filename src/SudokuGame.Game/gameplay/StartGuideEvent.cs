/*
 * Signals by its type alone, since it carries no data.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class StartGuideEvent;
