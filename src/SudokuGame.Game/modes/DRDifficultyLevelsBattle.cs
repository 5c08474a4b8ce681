/*
 * Describes one battle level choice, as returned by BattleSystem.RandomDifficultyLevel.
 */
namespace SudokuGame.Game.Modes;

/// <summary>A row of "DifficultyLevelsBattle".</summary>
public sealed class DRDifficultyLevelsBattle
{
    public string difficulty = "";
    public int diffLevel;
    public int levelId;
}
