/*
 * Pins down what a Grid promises to the solver code: how text and integers become cell values and
 * candidates, how values, givens and candidates stay apart, and what bad input raises. Tests build
 * a grid from a line count or parse a shared puzzle, call one operation, then read the state back
 * through the string, integer and count accessors. Cells are numbered row by row from 0, and bit
 * n-1 of a candidate set stands for number n. Several tests hold on to a candidate set taken from
 * a grid, because such a set must keep reflecting that grid through later operations.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class GridTests
{
    private const string Puzzle = Puzzles.Easy;

    /// <summary>
    /// Line counts 6, 9 and 16 are used as given, while 12, 0 and -6 fall back to 9 instead of
    /// raising. A new grid holds only zeros and has no givens, so both empty counts equal the cell
    /// count.
    /// </summary>
    [Theory]
    [InlineData(6, 6)]
    [InlineData(9, 9)]
    [InlineData(16, 16)]
    [InlineData(12, 9)]
    [InlineData(0, 9)]
    [InlineData(-6, 9)]
    public void Constructor_PicksSizeByLineCount(int lineCount, int expected)
    {
        var grid = new Grid(lineCount);
        Assert.Equal(expected, grid.LineCount);
        Assert.Equal(expected * expected, grid.CellCount);
        Assert.Equal(new string('0', expected * expected), grid.CellsToString());
        Assert.Equal(grid.CellCount, grid.GetEmptyCount());
        Assert.Equal(grid.CellCount, grid.GetGivensEmptyCount());
        Assert.All(Enumerable.Range(0, grid.CellCount), i => Assert.False(grid.HasAnyCandidates(i)));
    }

    [Fact]
    public void SizeProperties_ComeFromTheConfiguration()
    {
        var grid = new Grid(6);
        // Boxes of a 6x6 grid are not square: each is three cells wide and two tall, so two fit
        // across and three fit down. Swapping width and height would go unnoticed on 9x9 or 16x16.
        Assert.Equal((2, 3, 3, 2), (grid.BoxCountInRow, grid.BoxCountInCol, grid.CellCountInBoxRow, grid.CellCountInBoxCol));
    }

    [Fact]
    public void CellText_RoundTripsEveryCharacterOn16x16()
    {
        // The 17 characters repeat over 256 cells, so cell 16 gets G, which is 16, and row 0,
        // column 10 gets A, which is 10. The cycle does not line up with the 16-cell rows, so a
        // shifted read would show.
        var text = string.Concat(Enumerable.Range(0, 256).Select(i => "0123456789ABCDEFG"[i % 17]));
        var grid = new Grid(16);
        grid.ParseCells(text);
        Assert.Equal(16, grid.GetCellValue(16));
        Assert.Equal(10, grid.GetCellValue(0, 10));
        Assert.Equal(text, grid.CellsToString());
    }

    [Fact]
    public void ParseCells_IgnoresCharactersBeyondTheCellCount()
    {
        var grid = new Grid(9);
        grid.ParseCells(Puzzle + "7");
        Assert.Equal(Puzzle, grid.CellsToString());
    }

    [Theory]
    [InlineData(40)]
    [InlineData(5)]
    public void ParseCells_ShortText_RaisesNamingTheEndAndLeavesTheGridUnchanged(int length)
    {
        // Starting from a full solution exposes a partial write: even the first five characters,
        // 53007, differ from the solution's 53467. The text must therefore be checked completely
        // before a cell is changed.
        var grid = Puzzles.Parse(Puzzles.Solution);
        var error = Assert.Throws<ArgumentException>(() => grid.ParseCells(Puzzle[..length]));
        Assert.Contains($"ends at position {length}", error.Message);
        Assert.Equal(Puzzles.Solution, grid.CellsToString());
    }

    // line count, bad character
    [Theory]
    [InlineData(9, 'a')]
    [InlineData(9, 'g')]
    [InlineData(9, 'H')]
    [InlineData(9, '.')]
    [InlineData(9, ' ')]
    [InlineData(9, 'A')]
    [InlineData(9, 'G')]
    [InlineData(6, '7')]
    [InlineData(6, '9')]
    [InlineData(16, 'H')]
    public void ParseCells_CharacterOutsideTheSize_RaisesNamingItsPositionAndLeavesTheGridUnchanged(int lineCount, char bad)
    {
        var grid = new Grid(lineCount);
        grid.SetCellValue(0, 1);
        // The bad character sits at zero-based position 10, after ten valid zeros. Had those been
        // written before the failure, the 1 placed in cell 0 would be gone.
        var text = new string('0', 10) + bad + new string('0', grid.CellCount - 11);
        var error = Assert.Throws<ArgumentException>(() => grid.ParseCells(text));
        Assert.Contains($"'{bad}' at position 10", error.Message);
        Assert.Equal("1" + new string('0', grid.CellCount - 1), grid.CellsToString());
    }

    [Fact]
    public void ParseCells_NineByNineTextOnSixBySix_IsRefused()
    {
        var grid = new Grid(6);
        // Extra length alone is ignored, so the refusal comes from the digits: the solution starts
        // 53467, and the 7 at position 4 does not fit a 6x6 grid.
        Assert.Throws<ArgumentException>(() => grid.ParseCells(Puzzles.Solution));
        Assert.Equal(new string('0', 36), grid.CellsToString());
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("9", 9)]
    [InlineData("A", 10)]
    [InlineData("G", 16)]
    public void StringToCellValue_ReadsTheTable(string text, int value)
    {
        Assert.Equal(value, Grid.StringToCellValue(text));
        Assert.Equal(text, Grid.CellValueToString(value));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("H")]
    [InlineData("10")]
    public void StringToCellValue_OtherText_Raises(string text)
    {
        Assert.ThrowsAny<ArgumentException>(() => Grid.StringToCellValue(text));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(17)]
    public void CellValueToString_OutOfTable_Raises(int value)
    {
        Assert.ThrowsAny<ArgumentException>(() => Grid.CellValueToString(value));
    }

    [Fact]
    public void BaseGridToString_WritesOnlyGivens()
    {
        var grid = Puzzles.Parse(Puzzle);
        grid.FixGivens();
        // Cell 2 is filled after FixGivens, so its 4 appears in the current cells but not in the
        // base text. Clearing the given flag of cell 0 keeps its 5 in place, yet turns it into 0
        // in the base text and lowers the givens from 30 to 29.
        grid.SetCellValue(2, 4);
        grid.SetGiven(0, false);
        Assert.Equal("534" + Puzzle[3..], grid.CellsToString());
        Assert.Equal("030" + Puzzle[3..], grid.BaseGridToString());
        Assert.Equal(29, grid.GetGivensCount());
    }

    [Fact]
    public void FixGivens_MarksFilledCells()
    {
        var grid = Puzzles.Parse(Puzzle);
        grid.FixGivens();
        Assert.True(grid.IsGiven(0));
        Assert.True(grid.IsGiven(0, 1));
        Assert.False(grid.IsGiven(2));
        Assert.Equal(30, grid.GetGivensCount());
        Assert.Equal(51, grid.GetGivensEmptyCount());
    }

    [Fact]
    public void Notes_RoundTripThroughInts()
    {
        var grid = new Grid(9);
        grid.AddCandidate(4, 1);
        grid.AddCandidate(4, 3);
        grid.AddCandidate(4, 9);
        var ints = grid.CandidatesToInts();
        // Candidates 1, 3 and 9 use bits 0, 2 and 8, giving 1 + 4 + 256 = 261.
        Assert.Equal(261, ints[4]);
        Assert.Equal(81, ints.Length);

        // Bits above the ninth are dropped without an error: 512 is bit 9 and leaves cell 5 empty,
        // and 511 | 1024 leaves just the nine valid bits in cell 6.
        ints[5] = 512;
        ints[6] = 511 | 1024;
        var copy = new Grid(9);
        copy.ParseCandidates(ints);
        Assert.Equal(261, copy.GetCandidateValue(4).ToInt());
        Assert.False(copy.HasAnyCandidates(5));
        Assert.Equal(511, copy.GetCandidateValue(6).ToInt());
    }

    [Fact]
    public void ParseCandidates_SixteenUsesBitFifteen()
    {
        var grid = new Grid(16);
        var ints = new int[256];
        // 32768 is bit 15, number 16, the highest a 16x16 grid can hold. 65536 is bit 16 and must
        // be dropped, so one candidate remains.
        ints[0] = 32768 | 65536;
        grid.ParseCandidates(ints);
        Assert.True(grid.HasCandidateValue(0, 16));
        Assert.Equal(1, grid.GetCandidateValue(0).Cardinality());
    }

    [Fact]
    public void ParseCandidates_TooFewInts_Raises()
    {
        Assert.Throws<ArgumentException>(() => new Grid(9).ParseCandidates(new int[80]));
    }

    [Fact]
    public void CopyConstructor_CopiesEverythingIntoNewSets()
    {
        var grid = Puzzles.Parse(Puzzle);
        grid.FixGivens();
        grid.RebuildAllCandidates();
        var copy = new Grid(grid);
        Assert.True(copy.Equals(grid));
        Assert.True(copy.IsGiven(0));
        // Cell 2 may hold 1, 2 or 4 in this puzzle, so removing 1 from the copy is a real change.
        // The original keeps it only if each grid owns its sets.
        copy.RemoveCandidate(2, 1);
        Assert.True(grid.HasCandidateValue(2, 1));
        Assert.NotSame(grid.GetCandidateValue(2), copy.GetCandidateValue(2));
    }

    [Fact]
    public void NullGrid_RaisesArgumentNullException()
    {
        Assert.Throws<ArgumentNullException>(() => new Grid(null!));
        Assert.Throws<ArgumentNullException>(() => new Grid(9).CopyTo(null!));
    }

    [Fact]
    public void HandedOutSets_StayLiveThroughCopiesBothWays()
    {
        var source = new Grid(9);
        // Writing bit 2 straight into the handed-out set adds candidate 3 to the grid, without
        // going through AddCandidate. The copy has to pick it up as the integer 4.
        source.GetCandidateValue(4)[2] = true;
        var copy = new Grid(source);
        Assert.True(copy.HasCandidateValue(4, 3));
        Assert.Equal(4, copy.CandidatesToInts()[4]);

        var target = new Grid(9);
        // The set is taken before CopyTo and must still belong to the target afterwards. CopyTo
        // and RebuildAllCandidates therefore have to write into the existing sets; swapping in new
        // ones would leave this reference stale.
        var live = target.GetCandidateValue(4);
        source.CopyTo(target);
        Assert.Equal(4, live.ToInt());
        target.RebuildAllCandidates();
        Assert.Equal(511, live.ToInt());
        copy.RebuildAllCandidates();
        Assert.True(target.Equals(copy));
    }

    [Fact]
    public void CopyTo_KeepsTheTargetsGivens()
    {
        var target = Puzzles.Parse(Puzzle);
        target.FixGivens();
        var source = new Grid(9);
        source.AddCandidate(0, 7);
        // Values and candidates are overwritten but given flags are not, so cell 0 ends up empty
        // and still marked as given. Equals reports the grids equal all the same, since it does
        // not compare givens.
        source.CopyTo(target);
        Assert.Equal(0, target.GetCellValue(0));
        Assert.True(target.IsGiven(0));
        Assert.True(target.HasCandidateValue(0, 7));
        Assert.True(target.Equals(source));
    }

    [Fact]
    public void CopyTo_OtherSize_Raises()
    {
        Assert.Throws<ArgumentException>(() => new Grid(9).CopyTo(new Grid(6)));
    }

    [Fact]
    public void Equals_ComparesValuesAndCandidatesNotGivens()
    {
        var a = Puzzles.Parse(Puzzle);
        var b = Puzzles.Parse(Puzzle);
        a.FixGivens();
        Assert.True(a.Equals(b));
        b.AddCandidate(2, 4);
        Assert.False(a.Equals(b));
        Assert.False(a.Equals(null));
        Assert.False(new Grid(6).Equals(new Grid(9)));
    }

    [Fact]
    public void RebuildAllCandidates_LeavesExactlyTheNumbersNoPeerHolds()
    {
        var grid = Puzzles.Parse(Puzzle);
        // Cell 0 is filled, so this stray candidate has to disappear in the rebuild.
        grid.AddCandidate(0, 2);
        grid.RebuildAllCandidates();
        for (var i = 0; i < 81; i++)
        {
            // The expected candidates are worked out independently from the peers' values. Zeros
            // from empty peers end up in the set too, but do no harm because the tested numbers
            // start at 1.
            var peerValues = grid.GetUnitIndexes(i).Select(grid.GetCellValue).ToHashSet();
            var expected = grid.GetCellValue(i) > 0 ? [] : Enumerable.Range(1, 9).Where(n => !peerValues.Contains(n));
            Assert.Equal(expected, Enumerable.Range(1, 9).Where(n => grid.HasCandidateValue(i, n)));
        }
    }

    [Fact]
    public void RebuildAllCandidates_CellWhosePeersHoldEveryNumberHasNone()
    {
        var grid = new Grid(9);
        // Cell 0 sees 1 to 8 along its row and 9 at the foot of its column, cell 72, so nothing is
        // left for it although it is empty. Cell 9 sees 1, 2 and 9 and still has candidates.
        grid.ParseCells("012345678" + new string('0', 63) + "900000000");
        grid.RebuildAllCandidates();
        Assert.False(grid.HasAnyCandidates(0));
        Assert.True(grid.HasAnyCandidates(9));
    }

    [Fact]
    public void RemoveAllInvalidCandidates_OnlyRemoves()
    {
        var grid = Puzzles.Parse(Puzzle);
        // In cell 2 the 5 clashes with the row and goes, while 1 stays. The possible 2 and 4 are
        // not added, which is the difference from a rebuild.
        grid.AddCandidate(2, 1);
        grid.AddCandidate(2, 5);
        grid.AddCandidate(0, 4);
        grid.RemoveAllInvalidCandidates();
        Assert.Equal(1, grid.GetCandidateValue(2).ToInt());
        Assert.False(grid.HasAnyCandidates(0));
    }

    [Fact]
    public void RebuildAllCandidates_ValueAboveN_RaisesWithoutChangingTheGrid()
    {
        var grid = new Grid(9);
        // SetCellValue accepts 11 on a 9x9 grid; the error surfaces only in the rebuild. That must
        // fail before touching a candidate, so cell 5 keeps its 3 and cell 6 stays empty.
        grid.SetCellValue(0, 11);
        grid.AddCandidate(5, 3);
        Assert.ThrowsAny<ArgumentException>(grid.RebuildAllCandidates);
        Assert.Equal(4, grid.GetCandidateValue(5).ToInt());
        Assert.False(grid.HasAnyCandidates(6));
    }

    [Fact]
    public void SetCellValueAndRemoveCandidates_StrikesOnlyThatNumberFromPeers()
    {
        var grid = new Grid(9);
        grid.RebuildAllCandidates();
        grid.SetCellValueAndRemoveCandidates(40, 5);
        Assert.Equal(5, grid.GetCellValue(40));
        Assert.False(grid.HasAnyCandidates(40));
        // Number 5 is bit 4, value 16, so each peer keeps the other eight numbers. Cell 0 shares
        // no row, column or box with the centre cell 40 and keeps all nine.
        Assert.All(grid.GetUnitIndexes(40), p => Assert.Equal(511 & ~16, grid.GetCandidateValue(p).ToInt()));
        Assert.Equal(511, grid.GetCandidateValue(0).ToInt());
    }

    [Fact]
    public void SetCellValue_TouchesOnlyTheValue()
    {
        var grid = Puzzles.Parse(Puzzle);
        grid.FixGivens();
        grid.AddCandidate(1, 2);
        // Even a given can be overwritten, and its flag and candidates stay as they were. Callers
        // wanting the peers updated need SetCellValueAndRemoveCandidates.
        grid.SetCellValue(1, 4);
        grid.SetCellValue(0, 1, 8);
        Assert.Equal(8, grid.GetCellValue(1));
        Assert.True(grid.IsGiven(1));
        Assert.True(grid.HasCandidateValue(1, 2));
    }

    [Fact]
    public void Counts_ReadTheValues()
    {
        var grid = Puzzles.Parse(Puzzle);
        Assert.False(grid.IsSolved);
        Assert.Equal(51, grid.GetEmptyCount());
        Assert.Equal(3, grid.GetCountOfNumber(5));
        Assert.Equal(6, grid.GetRegionEmptyCount(RegionType.Row, 0));
        Assert.Equal(3, grid.GetRegionEmptyCount(RegionType.Column, 4));
        Assert.Equal(4, grid.GetRegionEmptyCount(RegionType.Box, 0));
        Assert.True(grid.RegionContains(RegionType.Box, 0, 9));
        Assert.False(grid.RegionContains(RegionType.Row, 0, 9));
        // Cell 2 sees 5, 3 and 7 in its row and 6, 9 and 8 in its box. That makes 6 filled peers,
        // and the other 14 of its 20 peers are empty.
        Assert.Equal(6, grid.GetSameUnitFilledCount(grid.GetCell(2)));
        Assert.Equal(14, grid.GetSameUnitEmptyCount(2));
        Assert.ThrowsAny<ArgumentException>(() => grid.GetRegionEmptyCount(RegionType.None, 0));
        Assert.ThrowsAny<ArgumentException>(() => grid.RegionContains(RegionType.None, 0, 1));
    }

    [Fact]
    public void RegionGetters_GiveTheSharedRegionsAndNothingForNone()
    {
        var grid = new Grid(9);
        var cell = grid.GetCell(4, 5);
        Assert.Same(GridConfig.Grid9x9.Boxes[4], grid.GetRegionAt(RegionType.Box, cell));
        Assert.Same(GridConfig.Grid9x9.Rows[4], grid.GetRegionAt(RegionType.Row, cell));
        Assert.Same(GridConfig.Grid9x9.Columns[5], grid.GetRegion(RegionType.Column, 5));
        Assert.Equal(9, grid.GetRegions(RegionType.Box).Length);
        Assert.Equal(GridConfig.Grid9x9.Rows[3].CellIndexes, grid.GetRegionIndexes(RegionType.Row, 3));
        Assert.Null(grid.GetRegion(RegionType.None, 0));
        Assert.Null(grid.GetRegionAt(RegionType.None, cell));
        // Asking for RegionType.None yields a default array, not an empty one, so callers must
        // test IsDefault before using it. The counting methods raise for the same type instead.
        Assert.True(grid.GetRegions(RegionType.None).IsDefault);
        Assert.True(grid.GetRegionIndexes(RegionType.None, 0).IsDefault);
    }

    [Fact]
    public void CandidateOperations_ChangeTheLiveSet()
    {
        var grid = new Grid(9);
        var live = grid.GetCandidateValue(3);
        grid.AddCandidates(3, Puzzles.Set(9, 1, 2, 3));
        grid.RemoveCandidates(3, Puzzles.Set(9, 2));
        Assert.Equal(0b101, live.ToInt());
        var given = Puzzles.Set(9, 4, 9);
        // SetCandidates replaces the contents, leaving bits 3 and 8 for numbers 4 and 9. It copies
        // them, so changing the argument later does not reach the grid, whereas changing the live
        // set does.
        grid.SetCandidates(3, given);
        Assert.Equal(0b100001000, live.ToInt());
        given[0] = true;
        Assert.False(grid.HasCandidateValue(3, 1));
        live[0] = true;
        Assert.True(grid.HasCandidateValue(3, 1));
        // One shared number is enough: 9 is present and 5 is not. A set shorter than the line
        // count is accepted too, as the four-bit one shows.
        Assert.True(grid.HasCandidates(3, Puzzles.Set(9, 9, 5)));
        Assert.False(grid.HasCandidates(3, Puzzles.Set(9, 5)));
        Assert.True(grid.HasCandidates(3, Puzzles.Set(4, 4)));
        grid.ClearCandidates(3);
        Assert.False(grid.HasAnyCandidates(3));
    }

    [Fact]
    public void HasCandidates_LongerSet_RaisesCandidatesOutOfRange()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new Grid(9).HasCandidates(0, new BitArray(10)));
        // The message must match exactly, and this exception type appends a parameter name when
        // one is set, so none may be.
        Assert.Equal("Candidates out of range", error.Message);
    }

    [Fact]
    public void ClearAllCandidates_EmptiesEverySet()
    {
        var grid = new Grid(6);
        grid.RebuildAllCandidates();
        grid.ClearAllCandidates();
        Assert.All(grid.CandidatesToInts(), n => Assert.Equal(0, n));
    }

    [Fact]
    public void GetCandidatesPositions_HasOneBitPerListEntry()
    {
        var grid = Puzzles.Parse(Puzzle);
        grid.RebuildAllCandidates();
        var row = grid.GetRegionIndexes(RegionType.Row, 0);
        var positions = grid.GetCandidatesPositions(row, 4);
        Assert.Equal(9, positions.Length);
        Assert.Equal(Enumerable.Range(0, 9).Select(k => grid.HasCandidateValue(row[k], 4)), positions.Cast<bool>());
        // Bits follow the list order, not the cell number. In row 0, cells 0, 1 and 4 are filled
        // and cell 3 has a 4 in its column, which leaves positions 2, 5, 6, 7 and 8.
        Assert.Equal(1 << 2 | 1 << 5 | 1 << 6 | 1 << 7 | 1 << 8, positions.ToInt());
        Assert.Equal(2, grid.GetCandidatesPositions(new[] { 2, 0, 5 }, 4).Cardinality());
    }
}
