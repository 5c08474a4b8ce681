using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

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
        var rate = WinRate.Percent(record);
        Text_GamesPlayed.Content = record.gamesPlayed.ToString(CultureInfo.InvariantCulture);
        Text_GamesWon.Content = record.gamesWon.ToString(CultureInfo.InvariantCulture);
        Text_WinRate.Content = string.Format(CultureInfo.InvariantCulture, "{0}%", rate);
        Text_BestTime.Content = TimeUtility.GetTimerString(record.bestTime);
        Text_AverageTime.Content = TimeUtility.GetTimerString(record.averageTime);
        Image_WinRate.FillAmount = rate / 100f;
    }
}
