/*
 * Pins how TourCycleElementData.Build cuts a route into elements: level 1 stands alone, the rest
 * follow in fours and a short last group is kept, so 10 levels give groups of 1, 4, 4 and 1.
 */
using SudokuGame.Game.Modes.Tour;

namespace SudokuGame.Game.Tests.Modes.Tour;

public class TourCycleElementDataTests
{
    private static List<ActivityTourConfig> Route(int levels) => [.. Enumerable.Range(1, levels).Select(id => new ActivityTourConfig { levelId = id })];

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(5, "1|2,3,4,5")]
    [InlineData(10, "1|2,3,4,5|6,7,8,9|10")]
    public void Build_PutsLevelOneAloneFirst_ThenFourLevelsAnElement(int levels, string expected)
    {
        var elements = TourCycleElementData.Build(Route(levels));

        Assert.Equal(expected, string.Join("|", elements.Select(e => string.Join(",", e.LevelIds))));
        // Index counts from 0 without gaps, and an empty route gives no elements at all.
        Assert.Equal(Enumerable.Range(0, elements.Count), elements.Select(e => e.Index));
        Assert.Equal(elements.Select((_, i) => i == 0), elements.Select(e => e.IsStartElement));
    }
}
