/*
 * Tests the fish techniques, where a number's places in some base lines fall into equally many
 * cover lines and so can be removed from the rest of those cover lines. CandidateGrid builds
 * artificial grids that need not be real puzzles, and a step is compared by its whole text. The
 * text therefore fixes which fish is found first and the order of its removals, including the
 * trailing spaces.
 */
using System.Collections;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Tests.Engine;

public class FishermanTests
{
    /// <summary>
    /// Number 4 is taken out of rows 1 and 5 and put back only in columns 2 and 7. The other rows
    /// keep all nine candidates, so there is a 4 to remove in each of them.
    /// </summary>
    private static Grid XWingOf4() =>
        CandidateGrid.Of(9, "123456789").Without("r1 r5", "4").With("r1c2 r1c7 r5c2 r5c7", "1234");

    private const string XWingText =
        "XWing(18): r2c2<>4  r3c2<>4  r4c2<>4  r6c2<>4  r7c2<>4  r8c2<>4  r9c2<>4  "
        + "r2c7<>4  r3c7<>4  r4c7<>4  r6c7<>4  r7c7<>4  r8c7<>4  r9c7<>4  ";

    /// <summary>
    /// The cases set the limit for an X-wing at five placed numbers on 9x9 and two on 6x6, which is
    /// the size minus 4 both times. They also fix the search order: the row fish of 4 beats the
    /// column fish of the lower number 3, so rows are tried for the numbers before columns are. In
    /// the swordfish, positions 1 and 5, 5 and 9, and 1, 5 and 9 unite to three columns; replacing
    /// column 5 by 3 in the last row makes four, and nothing is found.
    /// </summary>
    public static TheoryData<string, int, Grid, string?> Cases => new()
    {
        { "an X-wing in rows 1 and 5 clears columns 2 and 7, column 2 first", 2, XWingOf4(), XWingText },
        { "five placed 4s still let the number be examined", 2, XWingOf4().Filled("r2c1 r3c3 r4c4 r6c5 r7c6", 4), XWingText },
        { "six placed 4s do not", 2, XWingOf4().Filled("r2c1 r3c3 r4c4 r6c5 r7c6 r8c8", 4), null },
        {
            "a base line with a single position never takes part",
            2,
            CandidateGrid.Of(9, "123456789").Without("r1 r5", "4").With("r1c2", "14").With("r5c2 r5c7", "14"),
            null
        },
        {
            "rows as base lines win over an earlier number with columns as base lines",
            2,
            XWingOf4().Without("c3 c6", "3").With("r2c3 r8c3 r2c6 r8c6", "13"),
            XWingText
        },
        {
            "columns as base lines when no row fish exists",
            2,
            CandidateGrid.Of(9, "123456789").Without("c3 c6", "3").With("r2c3 r8c3 r2c6 r8c6", "13"),
            "XWing(18): r2c1<>3  r2c2<>3  r2c4<>3  r2c5<>3  r2c7<>3  r2c8<>3  r2c9<>3  "
            + "r8c1<>3  r8c2<>3  r8c4<>3  r8c5<>3  r8c7<>3  r8c8<>3  r8c9<>3  "
        },
        {
            "a swordfish over rows holding 2, 2 and 3 positions in three columns",
            3,
            CandidateGrid.Of(9, "123456789").Without("r2 r4 r8", "6").With("r2c1 r2c5 r4c5 r4c9", "16").With("r8c1 r8c5 r8c9", "26"),
            "SwordFish(20): r1c1<>6  r3c1<>6  r5c1<>6  r6c1<>6  r7c1<>6  r9c1<>6  r1c5<>6  r3c5<>6  r5c5<>6  r6c5<>6  r7c5<>6  "
            + "r9c5<>6  r1c9<>6  r3c9<>6  r5c9<>6  r6c9<>6  r7c9<>6  r9c9<>6  "
        },
        {
            "the same rows spread over four columns",
            3,
            CandidateGrid.Of(9, "123456789").Without("r2 r4 r8", "6").With("r2c1 r2c5 r4c5 r4c9", "16").With("r8c1 r8c3 r8c9", "26"),
            null
        },
        {
            "6x6: an X-wing of a number placed twice",
            2,
            CandidateGrid.Of(6, "123456").Without("r1 r4", "1").With("r1c2 r1c5 r4c2 r4c5", "12").Filled("r2c1 r6c3", 1),
            "XWing(18): r2c2<>1  r3c2<>1  r5c2<>1  r6c2<>1  r2c5<>1  r3c5<>1  r5c5<>1  r6c5<>1  "
        },
        {
            "6x6: not of a number placed three times",
            2,
            CandidateGrid.Of(6, "123456").Without("r1 r4", "1").With("r1c2 r1c5 r4c2 r4c5", "12").Filled("r2c1 r6c3 r5c6", 1),
            null
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void GetResult_FindsTheFirstFishThatRemovesSomething(string scenario, int degree, Grid grid, string? expected)
    {
        var difficulty = degree switch { 2 => SolveDifficulty.XWing, 3 => SolveDifficulty.SwordFish, _ => SolveDifficulty.JellyFish };
        CandidateGrid.AssertStep(scenario, expected, new Fisherman(degree, difficulty).GetResult(grid));
    }

    [Fact]
    public void JellyFish_NeverAppliesOn6x6()
    {
        // Rows 1 to 4 hold the number 1 only in columns 1 to 4, and rows 5 and 6 still have it
        // there. The pattern is complete and would remove something, yet the answer must be null
        // at this size.
        var grid = CandidateGrid.Of(6, "123456").Without("r1 r2 r3 r4", "1").With("r1c1 r1c2 r2c2 r2c3 r3c3 r3c4 r4c4 r4c1", "12");
        Assert.Null(new Fisherman(4, SolveDifficulty.JellyFish).GetResult(grid));
    }

    [Fact]
    public void CreateIndirectResult_ClearsTheCoverLinesOutsideTheBaseLines()
    {
        // Lines are counted from 0 here, so rows 0 and 4 with columns 1 and 6 are r1, r5, c2 and
        // c7 of the text. The grid holds every candidate and contains no real X-wing: the method
        // works from the lines it is handed without checking the pattern.
        var result = new Fisherman(2, SolveDifficulty.XWing)
            .CreateIndirectResult(CandidateGrid.Of(9, "123456789"), RegionType.Row, RegionType.Column, Lines(9, 0, 4), Lines(9, 1, 6), 4);
        Assert.Equal(XWingText, result.Text());
    }

    /// <summary>
    /// Makes the set of line numbers that CreateIndirectResult takes, one bit per row or column.
    /// </summary>
    private static BitArray Lines(int lineCount, params int[] lines)
    {
        var set = new BitArray(lineCount);
        foreach (var line in lines)
            set[line] = true;
        return set;
    }
}
