namespace SudokuGame.Game.Modes.Battle;

/// <summary>A row of "BattlePlayer": a simulated opponent's name and country.</summary>
public sealed class BattlePlayerConfig
{
    public string Name = "";
    public string Country = "";
}
