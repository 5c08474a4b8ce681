namespace SudokuGame.Game.Gameplay;

/// <summary>
/// The counts of classic wins in a day at which a win opens the reward box: the 2nd, the 5th, the 10th, then every 5th.
/// </summary>
public static class RewardBoxCounts
{
    /// <summary>The win count of the day's next box after <paramref name="completeCount"/> wins.</summary>
    public static int NextTarget(int completeCount) => completeCount switch
    {
        < 2 => 2,
        < 5 => 5,
        < 10 => 10,
        _ => completeCount / 5 * 5 + 5,
    };

    /// <summary>Whether this count of wins opens a box.</summary>
    public static bool IsBoxCount(int completeCount) => completeCount is 2 or 5 or 10 || completeCount > 10 && completeCount % 5 == 0;

    /// <summary>A box is due when the count opens one and no box was opened yet for it (<paramref name="giftProcess"/> below it).</summary>
    public static bool IsBoxDue(int completeCount, int giftProcess) => giftProcess < completeCount && IsBoxCount(completeCount);
}
