/*
 * Tests helpers for weighted and plain random choice, number parsing, collections and conditional
 * actions. Random sources are passed in with fixed seeds, so the draws repeat from run to run and
 * the statistical checks do not fail by chance.
 */
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Tests.Framework;

public class SceneExtensionTests
{
    /// <summary>
    /// The expected figures are each weight's share of 1000: weights 3 and 1 give 750 and 250.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 0 }, new[] { 0, 1000, 0 })]
    [InlineData(new[] { 3, 1 }, new[] { 750, 250 })]
    [InlineData(new[] { 1, 0, 1 }, new[] { 500, 0, 500 })]
    public void GetRandomWithWeight_DrawsEachIndexInProportionToItsWeight(int[] weights, int[] expectedPer1000)
    {
        var random = new Random(7);
        var counts = new int[weights.Length];
        for (var i = 0; i < 4000; i++) counts[weights.GetRandomWithWeight(random)]++;
        for (var i = 0; i < weights.Length; i++)
        {
            // 4000 draws are four times the stated scale, so a share of 750 means 3000 hits, give
            // or take 150. A weight of zero gets no such tolerance and must not be drawn at all.
            Assert.InRange(counts[i], expectedPer1000[i] * 4 - 150, expectedPer1000[i] * 4 + 150);
            if (weights[i] == 0) Assert.Equal(0, counts[i]);
        }
    }

    /// <summary>
    /// Returns -1 when nothing can be drawn, so callers must check the result before using it as an
    /// index.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    public void GetRandomWithWeight_NoPositiveWeight_GivesMinusOne(int[] weights) =>
        Assert.Equal(-1, weights.GetRandomWithWeight(new Random(1)));

    [Fact]
    public void GetRandomWithWeight_Map_KeepsInsertionOrderAndNeverDrawsAZeroWeight()
    {
        var weights = new Dictionary<string, int> { ["A"] = 1, ["B"] = 0, ["C"] = 1 };
        var random = new Random(3);
        // In 500 draws both weighted keys are bound to turn up, and B must be missing from the
        // set.
        var drawn = Enumerable.Range(0, 500).Select(_ => weights.GetRandomWithWeight(random)).ToHashSet();
        Assert.Equal(["A", "C"], drawn.Order());
    }

    /// <summary>
    /// A map has no spare key that could mean "nothing", so here the call throws where the list
    /// version returns -1.
    /// </summary>
    [Fact]
    public void GetRandomWithWeight_MapWithoutPositiveWeight_SaysSo() =>
        Assert.Throws<ArgumentException>(() => new Dictionary<int, int> { [1] = 0 }.GetRandomWithWeight(new Random(1)));

    [Fact]
    public void GetRandom_SameSeed_SameChoicesAndEveryElementReachable()
    {
        IReadOnlyList<char> letters = ['a', 'b', 'c'];
        // A new generator with the same seed for each draw must give the same letter 60 times;
        // Single fails on a second distinct one.
        var first = Enumerable.Range(0, 60).Select(_ => letters.GetRandom(new Random(5))).Distinct().Single();
        // One generator shared by all draws moves on each time, so every letter comes up.
        var random = new Random(9);
        var all = Enumerable.Range(0, 200).Select(_ => letters.GetRandom(random)).ToHashSet();
        Assert.Contains(first, letters);
        Assert.Equal(3, all.Count);
    }

    /// <summary>
    /// Surrounding spaces and a sign are accepted. Trailing letters, empty or null text and a
    /// number too large for int all give the default of 99.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData(" -7 ", -7)]
    [InlineData("+3", 3)]
    [InlineData("4x", 99)]
    [InlineData("", 99)]
    [InlineData(null, 99)]
    [InlineData("99999999999", 99)]
    public void ToInt_ReadsPlainIntegersElseTheDefault(string? text, int expected) => Assert.Equal(expected, text.ToInt(99));

    [Fact]
    public void CollectionHelpers_ReplaceAddOnceAndFollowAGrowingList()
    {
        var map = new Dictionary<string, int> { ["a"] = 1 };
        map.SetOrAdd("a", 2);
        map.SetOrAdd("b", 3);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 2, ["b"] = 3 }, map);

        var list = new List<int> { 1 };
        list.AddIfNotExist(2);
        list.AddIfNotExist(2);
        Assert.Equal([1, 2], list);

        var visited = new List<(int, int)>();
        list.ForEach((i, value) =>
        {
            visited.Add((i, value));
            // The list grows while it is being walked, and the new 9 is still visited. A plain
            // foreach over a List would throw here.
            if (i == 0) list.Add(9);
        });
        Assert.Equal([(0, 1), (1, 2), (2, 9)], visited);
    }

    [Fact]
    public void Do_RunsTheActionOnlyWhenTrueAndReturnsTheCondition()
    {
        var runs = 0;
        Assert.True(true.Do(() => runs++));
        Assert.False(false.Do(() => runs++));
        // Only the true case ran its action.
        Assert.Equal(1, runs);
    }
}
