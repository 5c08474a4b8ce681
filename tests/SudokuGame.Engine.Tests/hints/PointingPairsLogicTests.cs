using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class PointingPairsLogicTests
{
    public static TheoryData<string, int, string, string, string, string> Cases => new()
    {
        // Box into column for the lowest number: 3 in box 8 (cells 60 and 78, column 6, also noted in cell 6)
        // comes before 6 in box 4 and before 2, whose box-0 places lie in one row.
        { "60:39 78:3 6:3 31:6 49:6 4:6 0:2 1:2 5:2", 3, "Box8", "Column6", "60,78", "6:3" },
        // Box into row: 2 in box 0 lies in row 0 and is noted in cell 5.
        { "0:2 1:2 5:2", 2, "Box0", "Row0", "0,1", "5:2" },
        // Column into box: 5 in column 1 lies in box 0, which notes it in cell 0 too.
        { "1:5 10:5 0:5 11:5", 5, "Column1", "Box0", "1,10", "0:5,11:5" },
        // Row into box: 5 in row 0 lies in box 0, which notes it in cell 20; no column holds two of the places.
        { "0:5 1:5 20:5", 5, "Row0", "Box0", "0,1", "20:5" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void GetHint_TriesTheKindPairsInTurn(string notes, int number, string region1, string region2, string targets, string removed)
    {
        var grid = Staged(notes);

        var hint = Assert.IsType<PointingPairsHint>(new PointingPairsLogic().GetHint(grid));

        Assert.Same(grid, hint.HintGrid);
        Assert.Equal(removed, Notes(hint.RemovedNotes));
        Assert.Null(hint.AddedNotes);
        Assert.Equal(region1, Region(hint.Steps[0].TargetRegion!));
        Assert.Equal(targets, Cells(hint.Steps[0].TargetNotes!.Keys));
        Assert.Contains($"<color=importantNotes>{number}</color>", hint.Steps[1].HintContent);
        Assert.EndsWith(" " + region2[..^1].ToLowerInvariant().Replace("box", "block"), hint.Steps[1].HintContent);
    }

    [Fact]
    public void GetHint_ExplainsTheFirstRegionThenTheCrossingOne()
    {
        var grid = Staged("60:39 78:3 6:3");

        var hint = new PointingPairsLogic().GetHint(grid)!;

        Assert.Equal(("Pointing Pairs", EGameHintType.PointingPairs), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Pay attention to <color=targetRegion>this block</color> and these cells",
                "All cells that may contain <color=importantNotes>3</color> within this block belong to one column",
                "Within this block, <color=importantNotes>3</color> will be added to one of these cells. Therefore, <color=importantNotes>3</color> cannot be added to any other cell in this column.",
            ],
            Texts(hint));
        const string box = "60,61,62,69,70,71,78,79,80";
        const string union = box + ",6,15,24,33,42,51";
        Assert.Equal(
            [
                $"visible={box} region=Box8 targetNotes=60:39,78:3",
                $"visible={union} region=Box8 importantNotes=60:3,78:3 targetNotes=60:39,78:3",
                $"visible={union} region=Box8 removed=6:3 importantNotes=60:3,78:3 targetNotes=60:39,78:3",
            ],
            Describe(hint));
        // The target notes are the board's own note sets.
        Assert.Same(grid.GetCandidateValue(60), hint.Steps[0].TargetNotes![grid.GetCell(60)]);
        Assert.Same(((IndirectGameHint)hint).RemovedNotes, hint.Steps[2].RemovedNotes);
    }

    [Theory]
    [InlineData("")]
    // A single noted place points nowhere; places in one column with nothing else to strike give nothing.
    [InlineData("0:7 40:7")]
    [InlineData("0:7 9:7")]
    public void GetHint_WithNothingToStrike_ReturnsNull(string notes)
    {
        Assert.Null(new PointingPairsLogic().GetHint(Staged(notes)));
    }

    [Fact]
    public void GetHint_OnTheSampleBoard_FindsAPointingPair()
    {
        var hint = new PointingPairsLogic().GetHint(AutoNoted(PointingPairsHint.TestLevelData));
        Assert.IsType<PointingPairsHint>(hint);
    }

    private static Grid Staged(string notes)
    {
        var grid = Stage();
        foreach (var entry in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            grid.WithNotes(int.Parse(parts[0]), parts[1]);
        }
        return grid;
    }
}
