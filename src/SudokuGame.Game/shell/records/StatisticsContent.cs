/*
 * Shows the record of one difficulty as texts and a ring. The panel's template sets the difficulty
 * and hands over the controls; StatisticsPanel then calls RefreshUI on its pages each time it is
 * shown, so the numbers are read anew from the player model.
 */
using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>One page of the statistics: the record of one difficulty.</summary>
public sealed class StatisticsContent : ViewControllerBase
{
    public SudokuDifficulty Difficulty { get; set; }

    public Text TextGamesPlayed { get; set; } = null!;

    public Text TextGamesWon { get; set; } = null!;

    public Text TextWinRate { get; set; } = null!;

    public Text TextBestTime { get; set; } = null!;

    public Text TextAverageTime { get; set; } = null!;

    /// <summary>The ring around the win rate; it fills to the rate.</summary>
    public Image ImageWinRate { get; set; } = null!;

    public void RefreshUI()
    {
        var record = this.GetModel<IPlayerModel>().GetStatisticsData(Difficulty);
        var rate = WinRate.Percent(record);
        TextGamesPlayed.Content = record.gamesPlayed.ToString(CultureInfo.InvariantCulture);
        TextGamesWon.Content = record.gamesWon.ToString(CultureInfo.InvariantCulture);
        TextWinRate.Content = string.Format(CultureInfo.InvariantCulture, "{0}%", rate);
        TextBestTime.Content = TimeUtility.GetTimerString(record.bestTime);
        TextAverageTime.Content = TimeUtility.GetTimerString(record.averageTime);
        // The ring takes a fraction while the text takes a percentage: a rate of 45 reads 45% and
        // fills 0.45 of the ring.
        ImageWinRate.FillAmount = rate / 100f;
    }
}
