namespace SudokuGame.Game.Gameplay.Models;

/// <summary>The one win-rate rule of the statistics, the win banner, the result panel and the analytics.</summary>
public static class WinRate
{
    /// <summary>
    /// Won over played as a whole percentage, computed in single precision and rounded half to even; 0 with no win. A record with
    /// wins but no games played (never written by play) shows 0 rather than dividing by zero.
    /// </summary>
    public static int Percent(int gamesPlayed, int gamesWon)
    {
        if (gamesWon <= 0 || gamesPlayed <= 0) return 0;
        var rate = (float)gamesWon / (float)gamesPlayed * 100f;
        return (int)MathF.Round(rate, MidpointRounding.ToEven);
    }

    public static int Percent(StatisticsData statistics) => Percent(statistics.gamesPlayed, statistics.gamesWon);
}
