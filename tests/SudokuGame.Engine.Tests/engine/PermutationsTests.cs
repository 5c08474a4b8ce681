/*
 * Checks that Permutations enumerates the ways to choose countOnes bits out of countBits, either
 * as bit positions or as a 64-bit mask. Callers loop on HasNext and fetch one choice per turn with
 * NextBitNums or Next.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class PermutationsTests
{
    /// <summary>
    /// Order follows the mask value, not the digits: 12 is mask 6 and so comes before 03, mask 9.
    /// Choosing nothing gives one empty choice, which matches because splitting an empty string
    /// yields one empty entry.
    /// </summary>
    public static TheoryData<int, int, string> Orders => new()
    {
        { 2, 4, "01 02 12 03 13 23" },
        { 1, 3, "0 1 2" },
        { 3, 3, "012" },
        { 0, 5, "" },
        { 3, 5, "012 013 023 123 014 024 124 034 134 234" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void NextBitNums_GivesEveryChoiceInIncreasingMaskOrder(int countOnes, int countBits, string expected)
    {
        var permutations = new Permutations(countOnes, countBits);
        var choices = new List<string>();
        while (permutations.HasNext())
            choices.Add(string.Concat(permutations.NextBitNums()));
        Assert.Equal(expected.Split(' '), choices);
    }

    /// <summary>
    /// Zero bits give no choice at all, while choosing none of 64 gives one, the mask 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 64, 1)]
    [InlineData(64, 64, 1)]
    [InlineData(4, 16, 1820)]
    [InlineData(2, 64, 2016)]
    public void Next_GivesEachChoiceOnceInIncreasingOrder(int countOnes, int countBits, int expectedCount)
    {
        var permutations = new Permutations(countOnes, countBits);
        var masks = new List<ulong>();
        while (permutations.HasNext())
            masks.Add(permutations.Next());
        Assert.Equal(expectedCount, masks.Count);
        Assert.Equal(masks.Count, masks.Distinct().Count());
        // Sorted order together with distinctness means strictly increasing masks.
        Assert.Equal(masks.OrderBy(m => m), masks);
        Assert.All(masks, m => Assert.Equal(countOnes, System.Numerics.BitOperations.PopCount(m)));
    }

    /// <summary>
    /// For -1 and -1 both counts are negative, and the message must name countOnes first.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, "countOnes < 0")]
    [InlineData(-1, -1, "countOnes < 0")]
    [InlineData(0, -1, "countBits < 0")]
    [InlineData(3, 2, "countOnes > countBits")]
    [InlineData(65, 65, "countBits > 64")]
    public void Constructor_RejectsBadArgumentsInOrder(int countOnes, int countBits, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => new Permutations(countOnes, countBits));
        Assert.Equal(message, error.Message);
    }
}
