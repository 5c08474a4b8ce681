/*
 * Tests the naked and hidden set techniques for pairs, triplets and quads. A naked set is as many
 * cells as numbers, holding nothing else, which clears those numbers from the rest of the region;
 * a hidden set is numbers limited to that many cells, which clears the cells' other numbers.
 * Theory rows give a degree, a prepared grid and the expected step text or null, and the final
 * test calls the result builders directly.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class SetTechniquesTests
{
    public static TheoryData<string, int, Grid, string?> NakedCases => new()
    {
        {
            "a row pair leaves the other cells, each losing only the pair numbers it had",
            2,
            CandidateGrid.Of(9, "1345689").With("r1c1 r1c2", "27").With("r1c3", "23").With("r1c4", "789").With("r1c5", "127"),
            "NakedPair(14): r1c3<>2  r1c4<>7  r1c5<>2 7  "
        },
        {
            "a pair that removes nothing in its row is found again in its box",
            2,
            CandidateGrid.Of(9, "1345689").With("b0", "123").With("r1c1 r1c2", "27").With("r1c3", "13"),
            "NakedPair(14): r2c1<>2  r2c2<>2  r2c3<>2  r3c1<>2  r3c2<>2  r3c3<>2  "
        },
        {
            "a triplet of three cells with two numbers each",
            3,
            CandidateGrid.Of(9, "123456789").With("r2c1", "14").With("r2c5", "48").With("r2c9", "18"),
            "NakedTriplet(15): r2c2<>1 4 8  r2c3<>1 4 8  r2c4<>1 4 8  r2c6<>1 4 8  r2c7<>1 4 8  r2c8<>1 4 8  "
        },
        {
            "a single-candidate cell never takes part",
            2,
            CandidateGrid.Of(9, "1345689").With("r1c1", "2").With("r1c2", "27"),
            null
        },
    };

    [Theory]
    [MemberData(nameof(NakedCases))]
    public void NakedSet_FindsTheFirstSetThatRemovesSomething(string scenario, int degree, Grid grid, string? expected)
    {
        var difficulty = degree switch { 2 => SolveDifficulty.NakedPair, 3 => SolveDifficulty.NakedTriplet, _ => SolveDifficulty.NakedQuad };
        CandidateGrid.AssertStep(scenario, expected, new NakedSet(degree, difficulty).GetResult(grid));
    }

    public static TheoryData<string, int, Grid, string?> HiddenCases => new()
    {
        {
            "3 and 8 only in two cells of a box: those cells lose their other numbers",
            2,
            CandidateGrid.Of(9, "123456789").Without("b0", "38").With("r1c1 r2c2", "1358"),
            "HiddenPair(16): r1c1<>1 5  r2c2<>1 5  "
        },
        {
            "a row with exactly two empty cells is skipped",
            2,
            CandidateGrid.Of(9, "3456789").With("c1 c2 c3", "123456789").Filled("r1", 9).With("r1c1", "123").With("r1c2", "124"),
            null
        },
        {
            "the same row with a third empty cell",
            2,
            CandidateGrid.Of(9, "3456789").With("c1 c2 c3", "123456789").Filled("r1", 9).With("r1c1", "123").With("r1c2", "124").With("r1c9", "56"),
            "HiddenPair(16): r1c1<>3  r1c2<>4  "
        },
        {
            "a placed number never forms part of a hidden set",
            2,
            CandidateGrid.Of(9, "123456789").Filled("r1c5", 4).Without("r1", "6").With("r1c1 r1c2", "1236"),
            null
        },
        {
            "a hidden quad in a column",
            4,
            CandidateGrid.Of(9, "123456789").Without("c9", "1234").With("r1c9 r3c9 r5c9 r7c9", "1234567"),
            "HiddenQuad(27): r1c9<>5 6 7  r3c9<>5 6 7  r5c9<>5 6 7  r7c9<>5 6 7  "
        },
    };

    [Theory]
    [MemberData(nameof(HiddenCases))]
    public void HiddenSet_FindsTheFirstSetThatRemovesSomething(string scenario, int degree, Grid grid, string? expected)
    {
        var difficulty = degree switch { 2 => SolveDifficulty.HiddenPair, 3 => SolveDifficulty.HiddenTriplet, _ => SolveDifficulty.HiddenQuad };
        CandidateGrid.AssertStep(scenario, expected, new HiddenSet(degree, difficulty).GetResult(grid));
    }

    [Fact]
    public void CreateIndirectResult_BuildsTheRemovalsOfAGivenSet()
    {
        var grid = CandidateGrid.Of(9, "123456789");
        var row = grid.GetRegion(RegionType.Row, 0)!;
        // The two chosen cells, r1c1 and r1c9, are spared. Texts from this builder put one space
        // between cells, where those from GetResult have two.
        var naked = new NakedSet(2, SolveDifficulty.NakedPair)
            .CreateIndirectResult(grid, row, [grid.GetCell(0), grid.GetCell(8)], Numbers(9, 3, 9));
        Assert.Equal("NakedPair(14): r1c2<>3 9 r1c3<>3 9 r1c4<>3 9 r1c5<>3 9 r1c6<>3 9 r1c7<>3 9 r1c8<>3 9 ", naked.Text());
        // The first set names the numbers to keep and the second the positions in the row: its bit
        // 1 means r1c2, not number 2. That cell loses 8 and 9, the numbers left out.
        var hidden = new HiddenSet(2, SolveDifficulty.HiddenPair).CreateIndirectResult(grid, row, Numbers(9, 1, 2, 3, 4, 5, 6, 7), Numbers(9, 2));
        Assert.Equal("HiddenPair(16): r1c2<>8 9 ", hidden.Text());
        // Keeping all nine numbers leaves nothing to strike, so the result is null, not an empty
        // step.
        Assert.Null(new HiddenSet(2, SolveDifficulty.HiddenPair).CreateIndirectResult(grid, row, Numbers(9, 1, 2, 3, 4, 5, 6, 7, 8, 9), Numbers(9, 2)));
    }

    /// <summary>
    /// Number n becomes bit n-1, so numbers must lie between 1 and lineCount; BitArray raises for
    /// others.
    /// </summary>
    private static BitArray Numbers(int lineCount, params int[] numbers)
    {
        var set = new BitArray(lineCount);
        foreach (var number in numbers)
            set[number - 1] = true;
        return set;
    }
}
