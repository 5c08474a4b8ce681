/*
 * Carries no data, so a receiver must read the date elsewhere.
 */
namespace SudokuGame.Game.Modes.Daily;

public sealed class DailyChallengeDateChangeEvent;
