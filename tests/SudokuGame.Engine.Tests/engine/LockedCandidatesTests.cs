/*
 * Tests the two locked-candidate techniques on grids built for the purpose. Pointing looks for a
 * number confined within a box to one row or column and strikes it from the rest of that line;
 * claiming looks for a number confined within a line to one box and strikes it from the rest of
 * the box. Each theory row gives a scenario, a grid and the expected step text, or null when no
 * step may be found. The theories also compare candidates before and after, since a search may
 * only report removals, not apply them.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class LockedCandidatesTests
{
    private static readonly LockedCandidatesPointing Pointing = new(SolveDifficulty.LockedCandidatePointing);
    private static readonly LockedCandidatesClaiming Claiming = new(SolveDifficulty.LockedCandidateClaiming);

    public static TheoryData<string, Grid, string?> PointingCases => new()
    {
        {
            "a box's 5s in its top row leave the rest of the row only",
            CandidateGrid.Of(9, "123456789").Without("b0", "5").With("r1c1 r1c2", "58"),
            "LockedCandidatePointing(12): r1c4<>5  r1c5<>5  r1c6<>5  r1c7<>5  r1c8<>5  r1c9<>5  "
        },
        {
            "a confinement that removes nothing is passed over for a later box and number",
            CandidateGrid.Of(9, "123456789").Without("b0", "5").With("r1c1 r1c2", "58").Without("r1", "5").Without("b4", "7")
                .With("r4c5 r6c5", "17"),
            "LockedCandidatePointing(12): r1c5<>7  r2c5<>7  r3c5<>7  r7c5<>7  r8c5<>7  r9c5<>7  "
        },
        {
            "a single position is no pointing",
            CandidateGrid.Of(9, "12346789").With("r1c1", "5"),
            null
        },
        {
            "6x6: three positions in a box row",
            CandidateGrid.Of(6, "123456").Without("b0", "1").With("r1c1 r1c2 r1c3", "12"),
            "LockedCandidatePointing(12): r1c4<>1  r1c5<>1  r1c6<>1  "
        },
        {
            "6x6: both positions of a box column",
            CandidateGrid.Of(6, "123456").Without("b0", "1").With("r1c1 r2c1", "13"),
            "LockedCandidatePointing(12): r3c1<>1  r4c1<>1  r5c1<>1  r6c1<>1  "
        },
        {
            "no candidates at all",
            new Grid(9),
            null
        },
    };

    [Theory]
    [MemberData(nameof(PointingCases))]
    public void Pointing_FindsTheFirstConfinementThatRemovesSomething(string scenario, Grid grid, string? expected)
    {
        var before = grid.CandidatesToInts();
        CandidateGrid.AssertStep(scenario, expected, Pointing.GetResult(grid));
        Assert.Equal(before, grid.CandidatesToInts());
    }

    public static TheoryData<string, Grid, string?> ClaimingCases => new()
    {
        {
            "a row's 5s inside box 0 leave the rest of the box",
            CandidateGrid.Of(9, "123456789").Without("r1", "5").With("r1c1 r1c3", "56"),
            "LockedCandidateClaiming(13): r2c1<>5  r2c2<>5  r2c3<>5  r3c1<>5  r3c2<>5  r3c3<>5  "
        },
        {
            "every row is searched before the columns",
            CandidateGrid.Of(9, "123456789").Without("c1", "5").With("r1c1 r2c1", "56").Without("r9", "5").With("r9c7 r9c8", "57"),
            "LockedCandidateClaiming(13): r7c7<>5  r7c8<>5  r7c9<>5  r8c7<>5  r8c8<>5  r8c9<>5  "
        },
        {
            "a row whose positions lie in two boxes",
            CandidateGrid.Of(9, "12346789").With("r1c1 r1c4", "5"),
            null
        },
        {
            "6x6: three positions of a row in one box",
            CandidateGrid.Of(6, "123456").Without("r1", "1").With("r1c1 r1c2 r1c3", "12"),
            "LockedCandidateClaiming(13): r2c1<>1  r2c2<>1  r2c3<>1  "
        },
        {
            "6x6: two positions of a column in one box",
            CandidateGrid.Of(6, "123456").Without("c1", "1").With("r1c1 r2c1", "13"),
            "LockedCandidateClaiming(13): r1c2<>1  r1c3<>1  r2c2<>1  r2c3<>1  "
        },
        {
            "no candidates at all",
            new Grid(6),
            null
        },
    };

    [Theory]
    [MemberData(nameof(ClaimingCases))]
    public void Claiming_FindsTheFirstConfinementThatRemovesSomething(string scenario, Grid grid, string? expected)
    {
        var before = grid.CandidatesToInts();
        CandidateGrid.AssertStep(scenario, expected, Claiming.GetResult(grid));
        Assert.Equal(before, grid.CandidatesToInts());
    }

    [Fact]
    public void CreateResult_StrikesOnlyTheLockedNumberOutsideTheConfinement()
    {
        // All candidates are present, so nothing is really confined: CreateResult trusts its
        // arguments and does not check. Indexes count from 0, so row 0 with box 1 spares r1c4 to
        // r1c6, and row 4 spares r5 inside box 4.
        var grid = CandidateGrid.Of(9, "123456789");
        Assert.Equal("LockedCandidatePointing(12): r1c1<>4  r1c2<>4  r1c3<>4  r1c7<>4  r1c8<>4  r1c9<>4  ",
            Pointing.CreateResult(grid, RegionType.Row, 0, 1, 4).Text());
        Assert.Equal("LockedCandidateClaiming(13): r4c4<>2  r4c5<>2  r4c6<>2  r6c4<>2  r6c5<>2  r6c6<>2  ",
            Claiming.CreateResult(grid, grid.GetRegion(RegionType.Row, 4)!, grid.GetCell(4, 4), 2).Text());
        // Each column still offers its eight numbers in all nine rows, so none is limited to one
        // box and the search returns null.
        Assert.Null(Claiming.GetResult(CandidateGrid.Of(9, "12346789"), RegionType.Column, 5));
    }
}
