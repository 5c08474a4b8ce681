/*
 * Checks the two searches that unite candidate sets and return the union only if it has exactly as
 * many members as the wanted degree. Test data is written as words of digits, which Sets turns
 * into BitArrays and Numbers turns back into text for comparison.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class CommonTuplesTests
{
    /// <summary>
    /// For "27 279" the union 2, 7, 9 has three members where degree 2 wants two, so the result is
    /// null. The trailing space in "27 " splits into a second, empty word and thus an empty set.
    /// </summary>
    [Theory]
    [InlineData("27 27", 2, "27")]
    [InlineData("27 279", 2, null)]
    [InlineData("27 29 79", 3, "279")]
    [InlineData("27 2", 2, null)]
    [InlineData("27 ", 2, null)]
    [InlineData("123 45", 4, null)]
    public void SearchCommonTuple_NeedsTwoMembersPerSetAndAnExactUnion(string sets, int degree, string? expected)
    {
        var union = CommonTuples.SearchCommonTuple(Sets(sets), 9, degree);
        Assert.Equal(expected, union is null ? null : Numbers(union));
    }

    /// <summary>
    /// "27 2" passes here although the strict search refuses it, but an empty set is still refused,
    /// and "1 2" unites to two members where three are wanted.
    /// </summary>
    [Theory]
    [InlineData("27 2", 2, "27")]
    [InlineData("1 2 3", 3, "123")]
    [InlineData("27 ", 2, null)]
    [InlineData("1 2", 3, null)]
    public void SearchCommonTupleLight_AcceptsSingleMemberSets(string sets, int degree, string? expected)
    {
        var union = CommonTuples.SearchCommonTupleLight(Sets(sets), 9, degree);
        Assert.Equal(expected, union is null ? null : Numbers(union));
    }

    [Fact]
    public void SearchCommonTuple_GivesANewSetAndLeavesTheInputs()
    {
        var sets = Sets("27 27");
        var union = CommonTuples.SearchCommonTuple(sets, 9, 2)!;
        Assert.Equal(9, union.Length);
        Assert.NotSame(sets[0], union);
        // Clearing the union would also clear the first input if they shared storage.
        union.SetAll(false);
        Assert.Equal("27", Numbers(sets[0]));
    }

    // Each word lists the numbers (1 to 9) of one set.
    private static BitArray[] Sets(string words) => words.Split(' ').Select(word =>
    {
        // Bit 0 stands for number 1, so the digit 2 sets bit 1; Numbers adds the 1 back.
        var set = new BitArray(9);
        foreach (var digit in word)
            set[digit - '1'] = true;
        return set;
    }).ToArray();

    private static string Numbers(BitArray set) =>
        string.Concat(Enumerable.Range(0, set.Length).Where(i => set[i]).Select(i => i + 1));
}
