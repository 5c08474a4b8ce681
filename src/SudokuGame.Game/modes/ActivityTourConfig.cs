namespace SudokuGame.Game.Modes;

/// <summary>A row of the tour table; <see cref="difficulty"/> is a difficulty name, an underscore and a difficulty level.</summary>
public sealed class ActivityTourConfig
{
    public int levelId;
    public string difficulty = "";
    public string country = "";
    public string city = "";
    public int token;
    public string stamp = "";
    public string badge = "";
}
