using SudokuGame.Game.Gameplay.Models;

namespace SudokuGame.Game.Screen;

/// <summary>The one line the win banner says about a win, as a localisation key and its arguments.</summary>
public static class WinLine
{
    public const string TimeRace = "win.text.time.race";
    public const string BestTime = "win.text.best.time";
    public const string Row = "win.text.row";
    public const string WinRate = "win.text.win.rate";

    /// <summary>The level kind's own line first, then a new best time, then a winning streak, else the difficulty's win rate.</summary>
    public static (string Key, object[] Args) For(string? modeLine, bool isNewRecord, int continuousWins, string difficultyName,
        StatisticsData statistics)
    {
        if (modeLine != null) return (modeLine, []);
        if (isNewRecord) return (BestTime, [difficultyName]);
        if (continuousWins > 0) return (Row, [continuousWins + 1]);
        return (WinRate, [difficultyName, Gameplay.Models.WinRate.Percent(statistics)]);
    }
}
