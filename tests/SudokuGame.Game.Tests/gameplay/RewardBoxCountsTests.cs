/*
 * Checks which win counts open a reward box and which count opens the next, holding IsBoxDue,
 * IsBoxCount and NextTarget to one another.
 */
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay;

public class RewardBoxCountsTests
{
    public static TheoryData<int, bool> Counts()
    {
        // The range runs to 26, one past the last listed box, so the count after 25 is checked as
        // well.
        var boxes = new HashSet<int> { 2, 5, 10, 15, 20, 25 };
        var data = new TheoryData<int, bool>();
        for (var c = 1; c <= 26; c++) data.Add(c, boxes.Contains(c));
        return data;
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void IsBoxDue_OnTheSecondFifthAndTenthWinThenEveryFifth_OnceForEachCount(int count, bool due)
    {
        Assert.Equal(due, RewardBoxCounts.IsBoxDue(count, count - 1));
        // With both arguments equal no box is due, even on a box count, which keeps one count from
        // opening twice.
        Assert.False(RewardBoxCounts.IsBoxDue(count, count));
        Assert.Equal(due, RewardBoxCounts.IsBoxCount(count));
    }

    /// <summary>
    /// A count that is itself a box count looks ahead: 2 gives 5, not 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 10)]
    [InlineData(9, 10)]
    [InlineData(10, 15)]
    [InlineData(14, 15)]
    [InlineData(15, 20)]
    [InlineData(23, 25)]
    public void NextTarget_IsTheNextCountThatOpensABox(int count, int target)
    {
        Assert.Equal(target, RewardBoxCounts.NextTarget(count));
        Assert.True(RewardBoxCounts.IsBoxCount(target));
    }
}
