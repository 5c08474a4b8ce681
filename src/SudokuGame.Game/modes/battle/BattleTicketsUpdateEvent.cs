/*
 * Signals that AddTickets changed the stock; carries no count itself.
 */
namespace SudokuGame.Game.Modes.Battle;

public sealed class BattleTicketsUpdateEvent;
