/*
 * Checks the two singles searches, NakedSingle and HiddenSingle, each built for one grade and
 * asked for its first result on a prepared grid. A result must name the cell, the number and,
 * where checked, the grade, while null means that this grade accepts nothing there. Most boards
 * are digit strings turned into grids by Candidates, which also rebuilds the candidates that the
 * searches depend on. Tests that edit cells afterwards must rebuild or set candidates themselves
 * before searching.
 */
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class SinglesTests
{
    /// <summary>
    /// One empty row of a 9x9 grid; 0 stands for an empty cell, and nine such pieces make the 81
    /// characters of a board.
    /// </summary>
    private const string Empty = "000000000";

    [Theory]
    [InlineData(SolveDifficulty.NakedSingle1, false)]
    [InlineData(SolveDifficulty.NakedSingle2, false)]
    [InlineData(SolveDifficulty.NakedSingle3, false)]
    [InlineData(SolveDifficulty.NakedSingle4, true)]
    [InlineData(SolveDifficulty.None, true)]
    public void NakedSingle_TenFilledPeersIsAcceptedOnlyByTheLastGrade(SolveDifficulty grade, bool found)
    {
        // Cell 0 keeps only 1; its row holds 2 to 9 and its column 2 and 3: ten filled peers.
        var grid = Candidates("023456789" + Empty + Empty + "200000000" + "300000000" + Empty + Empty + Empty + Empty);
        // Guards the board itself: the grades below are told apart by this count, so a miscounted
        // board would make the rows above meaningless.
        Assert.Equal(10, grid.GetSameUnitFilledCount(grid.GetCell(0)));
        var result = new NakedSingle(grade).GetResult(grid);
        Assert.Equal(found, result is { Cell.Index: 0, Value: 1 });
        // A failed match would also occur if another cell were returned, so refusal is checked as
        // a plain null.
        if (!found)
            Assert.Null(result);
    }

    /// <summary>
    /// The rows pin the edges of each grade on 9x9: the first takes 15 but not 14, the second 11
    /// and 14 but not 15, the third 8 and 9 but not 7. The value ten, refused by all three, is
    /// covered by the test above.
    /// </summary>
    [Theory]
    [InlineData(SolveDifficulty.NakedSingle1, 15, true)]
    [InlineData(SolveDifficulty.NakedSingle1, 14, false)]
    [InlineData(SolveDifficulty.NakedSingle2, 14, true)]
    [InlineData(SolveDifficulty.NakedSingle2, 11, true)]
    [InlineData(SolveDifficulty.NakedSingle2, 15, false)]
    [InlineData(SolveDifficulty.NakedSingle3, 9, true)]
    [InlineData(SolveDifficulty.NakedSingle3, 8, true)]
    [InlineData(SolveDifficulty.NakedSingle3, 7, false)]
    public void NakedSingle_GradeFollowsFilledPeerCount(SolveDifficulty grade, int filledPeers, bool found)
    {
        // The last empty cell of the solution, with the other empty cells chosen among its peers.
        var grid = Puzzles.Parse(Puzzles.Solution);
        var peers = grid.GetUnitIndexes(40);
        // A cell of a 9x9 grid has 20 peers, so filledPeers 15 empties the last five of the list
        // and leaves exactly 15 filled.
        for (var k = 0; k < peers.Length - filledPeers; k++)
            grid.SetCellValue(peers[peers.Length - 1 - k], 0);
        grid.SetCellValue(40, 0);
        // Emptied peers could become singles too. With every candidate cleared and only 5 given
        // back to cell 40, no other cell can be found, and the outcome depends on the peer count
        // alone.
        grid.ClearAllCandidates();
        grid.AddCandidate(40, 5);
        Assert.Equal(found, new NakedSingle(grade).GetResult(grid) is { Cell.Index: 40, Value: 5 });
    }

    /// <summary>
    /// A 6x6 cell has only 12 peers: five in its row, five in its column and two more in its box.
    /// Even with all of them filled, as here around the last cell, the count stays below the 15
    /// that the first grade accepts on 9x9. The last grade still finds the missing 2.
    /// </summary>
    [Fact]
    public void NakedSingle_On6x6_NeverAcceptsTheFirstGrade()
    {
        var grid = Candidates("123456456123231564564231312645645310");
        Assert.Null(new NakedSingle(SolveDifficulty.NakedSingle1).GetResult(grid));
        Assert.Equal(2, new NakedSingle(SolveDifficulty.NakedSingle4).GetResult(grid)!.Value);
    }

    [Fact]
    public void FullHouse_AcceptsTheLastEmptyCellOfAColumn()
    {
        // Column 0 holds 1 to 8, so cell 72 must be 9. Its row and box still have other empty
        // cells, which makes the column the only region that can justify the full house.
        var grid = Candidates("100000000200000000300000000400000000500000000600000000700000000800000000000000000");
        var result = new NakedSingle(SolveDifficulty.FullHouse).GetResult(grid);
        Assert.Equal((72, 9, SolveDifficulty.FullHouse), (result!.Cell!.Index, result.Value, result.Difficulty));
    }

    [Fact]
    public void FullHouse_RefusesASingleThatIsNotTheLastCellOfARegion()
    {
        var grid = Candidates("023456789" + Empty + Empty + "200000000" + "300000000" + Empty + Empty + Empty + Empty);
        // Emptying cell 8 gives row 0 a second gap, and column 0 and box 0 have several already,
        // so cell 0 completes no region.
        grid.SetCellValue(8, 0);
        grid.RebuildAllCandidates();
        // Must follow the rebuild, which would otherwise replace the candidates set by hand for
        // cell 0.
        grid.SetCandidates(0, BitArrayExtension.Create(9, 0));
        Assert.Null(new NakedSingle(SolveDifficulty.FullHouse).GetResult(grid));
    }

    /// <summary>
    /// The first argument only selects the board: anything above zero takes the supported one,
    /// whose actual count of crossing lines is four.
    /// </summary>
    [Theory]
    [InlineData(9, SolveDifficulty.HiddenSingleInBox1, true)]
    [InlineData(9, SolveDifficulty.HiddenSingleInBox2, true)]
    [InlineData(0, SolveDifficulty.HiddenSingleInBox1, false)]
    [InlineData(0, SolveDifficulty.HiddenSingleInBox2, true)]
    public void HiddenSingleInBox1_NeedsOneToFourCrossingLinesHoldingTheNumber(int supported, SolveDifficulty grade, bool found)
    {
        // Supported: 5 stands in both other rows and both other columns crossing box 0 (count 4), leaving only cell 0.
        // Unsupported: box 0 is full but for cell 0 and no 5 stands anywhere (count 0).
        var text = supported > 0
            ? "000000000" + "000050000" + "000000050" + Empty + "050000000" + Empty + Empty + "005000000" + Empty
            : "012000000" + "346000000" + "789000000" + Empty + Empty + Empty + Empty + Empty + Empty;
        var result = new HiddenSingle(grade).GetResult(Candidates(text));
        Assert.Equal(found, result is { Cell.Index: 0, Value: 5 });
    }

    /// <summary>
    /// On 16x16 a cell index is row times 16 plus column, so 20, 40 and 60 cover rows 1 to 3, and
    /// 65, 130 and 195 cover columns 1 to 3. Dropping 60 reopens row 3 of the box, where only cell
    /// 48 escapes the columns. Dropping 195 as well leaves cells 0, 3, 48 and 51 open, so three of
    /// them are filled and four crossing lines remain.
    /// </summary>
    public static TheoryData<int[], int[], bool> SixteenBoxSingles => new()
    {
        // cells holding 1 (in rows 1-3 and columns 1-3 outside box 0), cells filled to leave cell 0 the only place, accepted
        { [20, 40, 60, 65, 130, 195], [], false },
        { [20, 40, 65, 130, 195], [48], false },
        { [20, 40, 65, 130], [3, 48, 51], true },
    };

    [Theory]
    [MemberData(nameof(SixteenBoxSingles))]
    public void HiddenSingleInBox1_On16x16RefusesFiveOrSixCrossingLines(int[] ones, int[] blocked, bool found)
    {
        var grid = new Grid(16);
        foreach (var cell in ones)
            grid.SetCellValue(cell, 1);
        // Fillers count up from 2, so they block their cells without repeating a number or placing
        // another 1.
        for (var k = 0; k < blocked.Length; k++)
            grid.SetCellValue(blocked[k], 2 + k);
        grid.RebuildAllCandidates();
        Assert.Equal(found, new HiddenSingle(SolveDifficulty.HiddenSingleInBox1).GetResult(grid) is { Cell.Index: 0, Value: 1 });
        // The second box grade accepts all three boards, which shows that the single exists and
        // only the line count made the first grade refuse.
        Assert.True(new HiddenSingle(SolveDifficulty.HiddenSingleInBox2).GetResult(grid) is { Cell.Index: 0, Value: 1 });
    }

    [Fact]
    public void HiddenSingle_BoxGradesDoNotSeeARowSingle()
    {
        // Row 0 is full but for cell 8, whose 7 has several places in its box and column.
        var grid = Candidates("123456890" + Empty + Empty + Empty + Empty + Empty + Empty + Empty + Empty);
        Assert.Null(new HiddenSingle(SolveDifficulty.HiddenSingleInBox1).GetResult(grid));
        Assert.Null(new HiddenSingle(SolveDifficulty.HiddenSingleInBox2).GetResult(grid));
        // Proves that the board does hold a single, so the two nulls above come from the kind of
        // region searched.
        Assert.True(new HiddenSingle(SolveDifficulty.HiddenSingleInRowCol4).GetResult(grid) is { Cell.Index: 8, Value: 7 });
    }

    [Theory]
    [InlineData(SolveDifficulty.HiddenSingleInRowCol1)]
    [InlineData(SolveDifficulty.HiddenSingleInRowCol2)]
    [InlineData(SolveDifficulty.HiddenSingleInRowCol3)]
    public void HiddenSingle_FirstThreeRowColumnGradesAcceptNothing(SolveDifficulty grade)
    {
        // HiddenSingle with the grade None does find a step on this same board, as
        // Singles_DoNotChangeTheGrid asserts, so null here is due to the grade.
        Assert.Null(new HiddenSingle(grade).GetResult(Candidates(Puzzles.Easy)));
    }

    [Fact]
    public void Singles_TakeTheLowestNumberThenTheLowestCell()
    {
        // Row 7 lacks only its 2 (cell 63), row 8 only its 1 (cell 78).
        var grid = Candidates(string.Concat(Enumerable.Repeat(Empty, 7)) + "087419635" + "345286079");
        // The hidden search goes by number first: 1 at cell 78 beats 2 at cell 63. The naked
        // search below goes by cell first and so returns cell 63.
        var hidden = new HiddenSingle(SolveDifficulty.HiddenSingleInRowCol4).GetResult(grid)!;
        Assert.Equal((78, 1, SolveDifficulty.HiddenSingleInRowCol4), (hidden.Cell!.Index, hidden.Value, hidden.Difficulty));
        var naked = new NakedSingle(SolveDifficulty.NakedSingle4).GetResult(grid)!;
        Assert.Equal((63, 2), (naked.Cell!.Index, naked.Value));
    }

    [Fact]
    public void Singles_DoNotChangeTheGrid()
    {
        var grid = Candidates(Puzzles.Easy);
        // Copied after the candidates are rebuilt, so any difference found later can only come
        // from the two searches.
        var before = new Grid(grid);
        Assert.NotNull(new NakedSingle(SolveDifficulty.None).GetResult(grid));
        Assert.NotNull(new HiddenSingle(SolveDifficulty.None).GetResult(grid));
        Assert.True(before.Equals(grid));
    }

    /// <summary>
    /// Rebuilds the candidates after parsing, so that they agree with the numbers before a
    /// technique reads them.
    /// </summary>
    private static Grid Candidates(string text)
    {
        var grid = Puzzles.Parse(text);
        grid.RebuildAllCandidates();
        return grid;
    }
}
