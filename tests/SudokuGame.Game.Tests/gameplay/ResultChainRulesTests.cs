/*
 * Checks, as tables of inputs and answers, the static rules that name the event for a reward box
 * and decide whether a rating is due after a win. The rating rule takes several inputs, so its two
 * tests split them: one varies difficulty and wins with the other triggers off, the other varies
 * those triggers at a win count that is not due by itself.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay;

public class ResultChainRulesTests
{
    /// <summary>
    /// The count appears in the name up to 15, while 20 and 25 share daily_reward_20.
    /// </summary>
    [Theory]
    [InlineData(2, "daily_reward_2")]
    [InlineData(10, "daily_reward_10")]
    [InlineData(15, "daily_reward_15")]
    [InlineData(20, "daily_reward_20")]
    [InlineData(25, "daily_reward_20")]
    public void ClassicBoxEvent_NamesTheCountBelowSixteen(int count, string name) => Assert.Equal(name, ResultChainRules.ClassicBoxEvent(count));

    /// <summary>
    /// The last box follows the length of the month: 28 of 28 days earns it, 30 of 31 does not. A
    /// completedCount of 2 gives null even when the month stands at 10 or 31.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 31, "daily_openbox1")]
    [InlineData(1, 20, 31, "daily_openbox2")]
    [InlineData(1, 31, 31, "daily_openbox3")]
    [InlineData(1, 28, 28, "daily_openbox3")]
    [InlineData(1, 30, 31, null)]
    [InlineData(1, 11, 30, null)]
    [InlineData(2, 10, 31, null)]
    [InlineData(2, 31, 31, null)]
    public void DailyBoxEvent_OnTheFirstCompletionThatBringsTheMonthToTenTwentyOrAll(int completedCount, int month, int days, string? name) =>
        Assert.Equal(name, ResultChainRules.DailyBoxEvent(completedCount, month, days));

    [Theory]
    [InlineData(SudokuDifficulty.Hard, 6, true)]
    [InlineData(SudokuDifficulty.Hard, 12, true)]
    [InlineData(SudokuDifficulty.Hard, 18, true)]
    [InlineData(SudokuDifficulty.Hard, 7, false)]
    [InlineData(SudokuDifficulty.Medium, 10, true)]
    [InlineData(SudokuDifficulty.Medium, 15, false)]
    [InlineData(SudokuDifficulty.Expert, 3, true)]
    [InlineData(SudokuDifficulty.Expert, 7, true)]
    [InlineData(SudokuDifficulty.Extreme, 5, false)]
    [InlineData(SudokuDifficulty.Extreme, 15, true)]
    [InlineData(SudokuDifficulty.Extreme, 12, false)]
    [InlineData(SudokuDifficulty.Easy, 10, false)]
    [InlineData(SudokuDifficulty.Grid16x16, 6, false)]
    public void IsRatingDue_ByTheDifficultysWins(SudokuDifficulty difficulty, int won, bool due) =>
        Assert.Equal(due, ResultChainRules.IsRatingDue(false, 1, difficulty, won, false));

    /// <summary>
    /// The badge matters on Easy but not on Hard: the row (false, 1, true) is due in the first
    /// check and not in the second, whose expected value leaves newBadge out.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false, true)]
    [InlineData(false, 2, false, true)]
    [InlineData(false, 1, true, true)]
    [InlineData(false, 1, false, false)]
    public void IsRatingDue_ForANewRecordASecondLevelTodayOrAnEasyNewBadge(bool newRecord, int playedToday, bool newBadge, bool due)
    {
        Assert.Equal(due, ResultChainRules.IsRatingDue(newRecord, playedToday, SudokuDifficulty.Easy, 7, newBadge));
        Assert.Equal(newRecord || playedToday > 1, ResultChainRules.IsRatingDue(newRecord, playedToday, SudokuDifficulty.Hard, 7, newBadge));
    }
}
