using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay;

/// <summary>When the popups of the result chain open after a win: the reward boxes and the rating prompt.</summary>
public static class ResultChainRules
{
    /// <summary>The event of a classic box, by the day's win count: "daily_reward_{count}" below 16, "daily_reward_20" from 16.</summary>
    public static string ClassicBoxEvent(int completeCount) =>
        completeCount < 16 ? string.Format(CultureInfo.InvariantCulture, "daily_reward_{0}", completeCount) : EventConst.daily_reward_20;

    /// <summary>
    /// The event of the daily challenge's month box, or null when none is due: due on the first completion of a date
    /// (<paramref name="completedCount"/> 1) that brings the month to 10, 20 or all of its days.
    /// </summary>
    public static string? DailyBoxEvent(int completedCount, int monthCompleteCount, int daysInMonth)
    {
        if (completedCount != 1) return null;
        return monthCompleteCount switch
        {
            10 => EventConst.daily_openbox1,
            20 => EventConst.daily_openbox2,
            _ when monthCompleteCount == daysInMonth => EventConst.daily_openbox3,
            _ => null,
        };
    }

    /// <summary>
    /// Whether a win (with a prompt still allowed today) asks for a rating: a new best time, more than one level started today,
    /// or the difficulty's own count of wins (<paramref name="gamesWon"/>, this win included).
    /// </summary>
    public static bool IsRatingDue(bool isNewRecord, int playCountToday, SudokuDifficulty difficulty, int gamesWon, bool hasNewBadge)
    {
        if (isNewRecord || playCountToday > 1) return true;
        return difficulty switch
        {
            SudokuDifficulty.Expert or SudokuDifficulty.Extreme => gamesWon is 3 or 7 || gamesWon >= 10 && gamesWon % 5 == 0,
            SudokuDifficulty.Medium => gamesWon % 10 == 0,
            SudokuDifficulty.Hard => gamesWon % 6 == 0,
            _ => hasNewBadge,
        };
    }
}
