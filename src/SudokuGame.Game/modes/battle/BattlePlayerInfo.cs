namespace SudokuGame.Game.Modes.Battle;

/// <summary>A player's battle card, shown on the match screen, the in-game header and the result panels.</summary>
public sealed class BattlePlayerInfo
{
    public string name = "";

    /// <summary>The avatar sprite's name, "Avatar1" to "Avatar9".</summary>
    public string avatar = "";

    public int level;
    public int wins;
    public int losses;

    /// <summary>Three-letter country code; selects the flag.</summary>
    public string region = "";
}
