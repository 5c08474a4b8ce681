using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell;

/// <summary>One page of the statistics: the record of one difficulty.</summary>
public sealed class StatisticsContent : ViewControllerBase
{
    public SudokuDifficulty Difficulty { get; set; }

    public Text Text_GamesPlayed { get; set; } = null!;

    public Text Text_GamesWon { get; set; } = null!;

    public Text Text_WinRate { get; set; } = null!;

    public Text Text_BestTime { get; set; } = null!;

    public Text Text_AverageTime { get; set; } = null!;

    /// <summary>The ring around the win rate; it fills to the rate.</summary>
    public Image Image_WinRate { get; set; } = null!;

    public void RefreshUI()
    {
        var record = this.GetModel<IPlayerModel>().GetStatisticsData(Difficulty);
        var rate = WinRate(record.gamesPlayed, record.gamesWon);
        Text_GamesPlayed.Content = record.gamesPlayed.ToString(CultureInfo.InvariantCulture);
        Text_GamesWon.Content = record.gamesWon.ToString(CultureInfo.InvariantCulture);
        Text_WinRate.Content = string.Format(CultureInfo.InvariantCulture, "{0}%", rate);
        Text_BestTime.Content = TimeUtility.GetTimerString(record.bestTime);
        Text_AverageTime.Content = TimeUtility.GetTimerString(record.averageTime);
        Image_WinRate.FillAmount = rate / 100f;
    }

    /// <summary>
    /// Won over played as a whole percentage, computed in single precision and rounded half to even; 0 with no win. A record with
    /// wins but no games played (never written by play) shows 0 rather than dividing by zero.
    /// </summary>
    public static int WinRate(int gamesPlayed, int gamesWon)
    {
        if (gamesWon <= 0 || gamesPlayed <= 0) return 0;
        var rate = (float)gamesWon / (float)gamesPlayed * 100f;
        return (int)MathF.Round(rate, MidpointRounding.ToEven);
    }
}
