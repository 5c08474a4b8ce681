using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using static SudokuGame.Engine.Tests.Hints.HintBoards;
using static SudokuGame.Engine.Tests.Hints.HintDescription;

namespace SudokuGame.Engine.Tests.Hints;

public class LastPossibleNumberLogicTests
{
    // Around cell 40: 1 and 2 in its row, 4 and 5 in its column, 6 to 9 in its box; 3 is left.
    private static readonly (int, int)[] Around40 = [(36, 1), (37, 2), (4, 4), (13, 5), (30, 6), (32, 7), (48, 8), (50, 9)];

    private readonly LastPossibleNumberLogic mLogic = new();

    [Theory]
    [InlineData(new int[0], "4,13,30,32,36,37,48,50")]
    // A number seen twice is listed at its first peer (the 1 of cell 22, not of cell 36); the walk stops at the
    // eighth number cell (44), before the 9 of cell 50.
    [InlineData(new[] { 22, 1, 44, 9 }, "4,13,22,30,32,37,44,48")]
    // The walk has stopped before the 3 of cell 76 is seen.
    [InlineData(new[] { 76, 3 }, "4,13,30,32,36,37,48,50")]
    public void GetHint_ListsTheFirstPeerOfEachNumber(int[] extra, string numberCells)
    {
        var values = Around40.ToList();
        for (var k = 0; k < extra.Length; k += 2)
            values.Add((extra[k], extra[k + 1]));
        var grid = Stage([.. values]);

        var hint = Assert.IsType<LastPossibleNumberHint>(mLogic.GetHint(grid));

        Assert.Equal((40, 3), (hint.Cell.Index, hint.Number));
        Assert.Equal(numberCells, Cells(hint.Steps[1].ImportantCells));
        Assert.NotSame(grid, hint.HintGrid);
    }

    [Fact]
    public void GetHint_ExplainsTheCellItsPeersAndTheMissingNumber()
    {
        var hint = mLogic.GetHint(Stage(Around40))!;

        Assert.Equal(("Last Possible Number", EGameHintType.LastPossibleNumber), (hint.HintName, hint.HintType));
        Assert.Equal(
            [
                "Pay attention to <color=targetRegion>this cell</color> and the numbers in the highlighted areas",
                "Numbers <color=importantCell>1, 2, 4, 5, 6, 7, 8, 9</color> are already used in its row, column or block",
                "Since the only number missing is 3, this cell must be 3",
            ],
            Texts(hint));
        var visible = Indexes(GridConfig.Grid9x9.UnitIndexes[40], [40]);
        Assert.Equal(
            [
                $"visible={visible} target=40",
                $"visible={visible} important=4,13,30,32,36,37,48,50 target=40",
                $"visible={visible} important=4,13,30,32,36,37,48,50 target=40 hint=40:3",
            ],
            Describe(hint));
    }

    [Fact]
    public void GetHint_WithoutACellOfOneNumberLeft_ReturnsNull()
    {
        Assert.Null(mLogic.GetHint(new Grid(9)));
        Assert.Null(mLogic.GetHint(Parse(Solution)));
        Assert.Null(mLogic.GetHint(Stage(Around40[1..])));
    }
}
