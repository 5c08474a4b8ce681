/*
 * Checks the XY-wing and XYZ-wing search, which one class performs according to a flag, and the
 * CellSet collection. Candidate grids are searched for the first wing that removes something, and
 * the step is compared as text. The static pattern tests and the set's enumeration are checked
 * separately on small input.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class XYWingTests
{
    /// <summary>
    /// The flag selects the pattern, while the difficulty only labels the result, so the two
    /// arguments must be kept in step.
    /// </summary>
    private static readonly XYWing XY = new(false, SolveDifficulty.XYWing);
    private static readonly XYWing XYZ = new(true, SolveDifficulty.XYZWing);

    /// <summary>
    /// In the first row, r1c1 is 1 or 2, which forces 3 into r1c5 or r5c1, so r5c5, seeing both,
    /// loses 3. An XYZ pivot may itself be 3, so a target has to see it too, and r5c5 does not. In
    /// the 6x6 grid a second wing at r4c4 could strike 6 from r6c6, but the pivot r1c1 comes first.
    /// </summary>
    public static TheoryData<string, bool, Grid, string?> Cases => new()
    {
        {
            "XY-wing: only r5c5 sees both wings",
            false,
            CandidateGrid.Of(9, "123456789").With("r1c1", "12").With("r1c5", "13").With("r5c1", "23"),
            "XYWing(19): r5c5<>3  "
        },
        {
            "a three-candidate pivot is no XY-wing",
            false,
            CandidateGrid.Of(9, "123456789").With("r1c1", "123").With("r1c5", "13").With("r5c1", "23"),
            null
        },
        {
            "XYZ-wing: r5c5 does not see the pivot",
            true,
            CandidateGrid.Of(9, "123456789").With("r1c1", "123").With("r1c5", "13").With("r5c1", "23"),
            null
        },
        {
            "XYZ-wing inside box 0 clears the box's other six cells only",
            true,
            CandidateGrid.Of(9, "123456789").With("r1c1", "123").With("r1c2", "13").With("r2c3", "23"),
            "XYZWing(21): r1c3<>3  r2c1<>3  r2c2<>3  r3c1<>3  r3c2<>3  r3c3<>3  "
        },
        {
            "wings with the pivot's own two candidates never form a wing",
            false,
            CandidateGrid.Of(9, "3456789").With("r1c1 r1c5 r5c1", "12").With("r5c5", "12"),
            null
        },
        {
            "no cell with two candidates",
            false,
            CandidateGrid.Of(9, "123456789"),
            null
        },
        {
            "6x6: the lowest pivot wins",
            false,
            CandidateGrid.Of(6, "123456").With("r1c1", "12").With("r1c4", "13").With("r3c1", "23")
                .With("r4c4", "45").With("r4c6", "46").With("r6c4", "56"),
            "XYWing(19): r3c4<>3  "
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void GetResult_FindsTheFirstWingThatRemovesSomething(string scenario, bool isXYZ, Grid grid, string? expected) =>
        CandidateGrid.AssertStep(scenario, expected, (isXYZ ? XYZ : XY).GetResult(grid));

    /// <summary>
    /// The three sets must hold three numbers together. An XY-wing allows none common to all three,
    /// so 12, 13, 13 fails on the shared 1. An XYZ-wing needs exactly one, so 123, 12, 13 passes
    /// with 1, while 123, 12, 12 shares two.
    /// </summary>
    [Theory]
    [InlineData("12", "13", "23", true, false)]
    [InlineData("123", "13", "23", false, true)]
    [InlineData("12", "13", "13", false, false)]
    [InlineData("123", "12", "13", false, true)]
    [InlineData("123", "12", "12", false, false)]
    [InlineData("12", "34", "56", false, false)]
    public void WingTests_CheckSizesUnionAndSharedNumber(string xy, string xz, string yz, bool isXYWing, bool isXYZWing)
    {
        var grid = CandidateGrid.Of(9, "").With("r1c1", xy).With("r1c2", xz).With("r1c3", yz);
        var sets = Enumerable.Range(0, 3).Select(grid.GetCandidateValue).ToArray();
        Assert.Equal(isXYWing, XYWing.IsXYWing(sets[0], sets[1], sets[2]));
        Assert.Equal(isXYZWing, XYWing.IsXYZWing(sets[0], sets[1], sets[2]));
    }

    [Fact]
    public void CellSet_EnumeratesMembersAscendingAfterRetainAndRemove()
    {
        var grid = new Grid(9);
        // The indexes are given out of order on purpose: enumeration must follow cell order, not
        // the order of insertion.
        var set = new CellSet(grid, [5, 3, 9]);
        Assert.Equal([3, 5, 9], set.Select(cell => cell.Index));
        // The set hands out the grid's own cell objects, not copies.
        Assert.Same(grid.GetCell(5), set.Skip(1).First());
        // Keeps only members also listed here, dropping 5; removing cell 3 next leaves 9 alone.
        set.RetainAll([9, 3]);
        set.Remove(grid.GetCell(3));
        Assert.Equal([9], set.Select(cell => cell.Index));
        using var cursor = set.GetEnumerator();
        Assert.True(cursor.MoveNext());
        Assert.False(cursor.MoveNext());
        // Asking again after the end must stay false; only Reset makes the cursor start over.
        Assert.False(cursor.MoveNext());
        cursor.Reset();
        Assert.True(cursor.MoveNext());
        Assert.Equal(9, cursor.Current.Index);
    }
}
