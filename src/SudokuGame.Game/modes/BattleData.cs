/*
 * Holds the battle state that BattleModel loads and saves whole; a new record starts with full
 * tickets.
 */
namespace SudokuGame.Game.Modes;

/// <summary>The saved battle record.</summary>
public sealed class BattleData
{
    public int level = 1;
    public int wins;
    public int losses;
    public int tickets = BattleModel.MaxTickets;
    public DateTime ticketRecoveryTime = DateTime.MinValue;
}
