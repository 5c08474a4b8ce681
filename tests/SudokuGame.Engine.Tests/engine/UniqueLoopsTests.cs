/*
 * Checks the search for unique loops: closed rings of cells sharing the same two candidates, where
 * extra candidates must prevent a second solution. Small candidate grids go through GetResult, and
 * the first useful step is compared as text. The helpers behind it, the loop walk, the validity
 * rule and the index test, are then checked separately on hand-made input.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class UniqueLoopsTests
{
    private static readonly UniqueLoops Loops = new();

    // Loop cells hold 1 and 2; no other cell holds both, so the walk sees only the loop.
    private static Grid Rectangle(string r4c1, string r4c2) =>
        CandidateGrid.Of(9, "3456789").With("r1c1 r1c2", "12").With("r4c1", r4c1).With("r4c2", r4c2);

    // Row 4 and box 3 hold only the loop's extra cells and the cells named; the rest of them is filled.
    private static Grid RectangleInFilledRow(string r4c1, string r4c2) =>
        CandidateGrid.Of(9, "3456789").Filled("r4 b3", 9).With("r1c1 r1c2", "12").With("r4c1", r4c1).With("r4c2", r4c2);

    /// <summary>
    /// Each row holds a label, a grid and the expected step, or null for none. In type 2, a 5 must
    /// stand in r4c1 or r4c2, so it goes from the seven other cells of row 4 and the six other
    /// cells of the box. In the first type 4 row, 1 has no place in row 4 outside those two cells,
    /// so one of them takes it and 2 is struck from both.
    /// </summary>
    public static TheoryData<string, Grid, string?> Cases => new()
    {
        { "type 1: the one extra cell loses both loop numbers", Rectangle("12", "125"), "UniqueLoopsType1(22): r4c2<>1 2  " },
        {
            "type 2: the shared extra number leaves every cell seeing both extra cells",
            Rectangle("125", "125"),
            "UniqueLoopsType2(23): r4c3<>5  r4c4<>5  r4c5<>5  r4c6<>5  r4c7<>5  r4c8<>5  r4c9<>5  "
            + "r5c1<>5  r5c2<>5  r5c3<>5  r6c1<>5  r6c2<>5  r6c3<>5  "
        },
        {
            "type 3 naked: the extra numbers and r4c5 form a pair",
            RectangleInFilledRow("123", "124").With("r4c5", "34").With("r4c7", "356"),
            "UniqueLoopsType3(24): r4c7<>3  "
        },
        {
            "type 3 hidden: 1 and 2 lie elsewhere in row 4 only in r4c5",
            RectangleInFilledRow("123", "124").With("r4c5", "158").With("r4c7", "56"),
            "UniqueLoopsType3(24): r4c5<>5 8  "
        },
        {
            "type 4: no other cell of row 4 holds 1",
            RectangleInFilledRow("126", "127").With("r4c5 r4c8", "267"),
            "UniqueLoopsType4(25): r4c2<>2  r4c1<>2  "
        },
        {
            "type 4: no other cell of row 4 holds 2",
            RectangleInFilledRow("126", "127").With("r4c5 r4c8", "167"),
            "UniqueLoopsType4(25): r4c2<>1  r4c1<>1  "
        },
        {
            "type 4: both loop numbers elsewhere in row 4",
            RectangleInFilledRow("126", "127").With("r4c5", "167").With("r4c8", "267"),
            null
        },
        {
            "a rectangle over four boxes is no loop",
            CandidateGrid.Of(9, "3456789").With("r1c1 r1c4 r4c1", "12").With("r4c4", "125"),
            null
        },
        {
            "a six-cell loop over three boxes",
            CandidateGrid.Of(9, "3456789").With("r1c1 r1c4 r2c4 r3c7 r3c1", "12").With("r2c7", "129"),
            "UniqueLoopsType1(22): r2c7<>1 2  "
        },
        {
            "a loop without extra cells gives nothing and the search goes on",
            CandidateGrid.Of(9, "56789").With("r1c1 r1c2 r4c1 r4c2", "12").With("r7c4 r7c7 r8c4", "34").With("r8c7", "349"),
            "UniqueLoopsType1(22): r8c7<>3 4  "
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void GetResult_FindsTheFirstLoopThatRemovesSomething(string scenario, Grid grid, string? expected)
    {
        // The candidates are saved before the search and compared after it: GetResult only reports
        // a step, and applying it is left to the caller.
        var before = grid.CandidatesToInts();
        CandidateGrid.AssertStep(scenario, expected, Loops.GetResult(grid));
        Assert.Equal(before, grid.CandidatesToInts());
    }

    /// <summary>
    /// Positions in the list alternate even and odd. In the first ring each row, column and box
    /// touched holds one of each. The ring over four boxes leaves a single cell per box, the one
    /// inside box 0 puts two of each there, and the three-cell list leaves row 4 with only an even
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("r1c1 r1c2 r4c2 r4c1", true)]
    [InlineData("r1c1 r1c4 r4c4 r4c1", false)]
    [InlineData("r1c1 r1c4 r2c4 r2c7 r3c7 r3c1", true)]
    [InlineData("r1c1 r1c2 r2c2 r2c1", false)]
    [InlineData("r1c1 r1c2 r4c2", false)]
    public void IsValidLoop_NeedsOneEvenAndOneOddCellPerRegion(string cells, bool valid)
    {
        var grid = new Grid(9);
        // Names count from one with a single digit for row and column, so r4c2 becomes row 3,
        // column 1.
        var loop = cells.Split(' ').Select(name => grid.GetCell(name[1] - '1', name[3] - '1')).ToList();
        Assert.Equal(valid, UniqueLoops.IsValidLoop(grid, loop));
    }

    [Fact]
    public void CheckForLoops_RecordsEveryClosedWalkFromTheCell()
    {
        var grid = Rectangle("12", "125");
        var results = new List<List<Cell>>();
        // The walk starts with an empty path and no previous region, and adds the loops it closes
        // to results instead of returning them.
        Loops.CheckForLoops(grid, grid.GetCell(0), 0, 1, [], 2, new BitArray(9), RegionType.None, results);
        var texts = results.Select(loop => string.Join(" ", loop.Select(c => $"r{c.Row + 1}c{c.Col + 1}"))).ToList();
        // Every closing is recorded: through each region kind and in both directions.
        string abdc = "r1c1 r1c2 r4c2 r4c1", acdb = "r1c1 r4c1 r4c2 r1c2";
        // The cells of row 1 are linked by row and by box, as are those of row 4, while the
        // columns give one link each. That makes 2 x 2 = 4 closings per direction and eight in
        // all; their order is pinned as well.
        Assert.Equal([abdc, abdc, acdb, acdb, acdb, acdb, abdc, abdc], texts);
    }

    [Fact]
    public void ContainsFirst_NeedsTheFirstIndexWithoutTheSecond()
    {
        Assert.True(UniqueLoops.ContainsFirst([0, 3, 5], 3, 4));
        Assert.False(UniqueLoops.ContainsFirst([0, 3, 5], 3, 5));
        // Both indexes are absent here: lacking the second is not enough when the first is
        // missing.
        Assert.False(UniqueLoops.ContainsFirst([0, 3, 5], 4, 1));
    }
}
