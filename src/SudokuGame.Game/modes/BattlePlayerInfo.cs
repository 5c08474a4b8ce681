/*
 * Carries the opponent's details for one battle; BattleModel holds it outside the saved record.
 */
namespace SudokuGame.Game.Modes;

/// <summary>The simulated opponent's card.</summary>
public sealed class BattlePlayerInfo
{
    public string name = "";
    public string avatar = "";
    public int level;
    public int wins;
    public int losses;
    public string region = "";
}
