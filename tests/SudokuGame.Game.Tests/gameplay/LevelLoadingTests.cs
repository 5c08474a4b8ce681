using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Gameplay;

public class LevelLoadingTests
{
    private const string Catalog = "{\"Easy\":{\"0\":[4,7,9]},\"Expert\":{\"3\":[7]},\"Grid6x6\":{\"0\":[12]}}";

    private static TestData Data() => new TestData().With("Levels/LevelConfig.json", Catalog)
        .With("Levels/Expert/3/7.json", Boards.Tutorial + "\n")
        .With("Levels/Grid6x6/0/12.json", TestData.Level("Grid6x6", 0, 1))
        .With("Levels/Easy/0/4.json", Boards.Tutorial)
        .With("Levels/Easy/0/7.json", "123")
        .With("Levels/Easy/0/9.json", Boards.Tutorial.Replace('0', 'x'));

    [Theory]
    [InlineData("6x6", SudokuDifficulty.Grid6x6)]
    [InlineData("16x16", SudokuDifficulty.Grid16x16)]
    [InlineData("Extreme", SudokuDifficulty.Extreme)]
    [InlineData("Medium", SudokuDifficulty.Medium)]
    [InlineData("Grid6x6", SudokuDifficulty.Easy)]
    [InlineData("easy", SudokuDifficulty.Easy)]
    [InlineData("EXTREME", SudokuDifficulty.Easy)]
    [InlineData("", SudokuDifficulty.Easy)]
    public void StringToDifficulty_IsExactAndCaseSensitive(string text, SudokuDifficulty difficulty)
    {
        using var h = new GameHarness(Data());
        Assert.Equal(difficulty, h.Levels.StringToDifficulty(text));
    }

    [Theory]
    [InlineData(4, 7, 4)]
    [InlineData(7, 9, 4)]
    [InlineData(9, 9, 7)]
    [InlineData(5, 4, 4)]
    public void NeighbourIds_StopAtTheEndsAndStartOverForAnUnlistedId(int id, int next, int previous)
    {
        using var h = new GameHarness(Data());
        Assert.Equal((next, previous), (h.Levels.NextLevelId(SudokuDifficulty.Easy, 0, id), h.Levels.PreLevelId(SudokuDifficulty.Easy, 0, id)));
    }

    [Fact]
    public void LoadGrid_ReadsTheLevelFileAndRecordsItsIdentity()
    {
        using var h = new GameHarness(Data());
        h.Level.GroupID = 5;
        Assert.Equal(Boards.Tutorial, h.Levels.LoadGrid(SudokuDifficulty.Expert, 3));
        Assert.Equal((SudokuDifficulty.Expert, 3, 7, Boards.Tutorial, 0),
            (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.CurrentLevelId, h.Level.CellValues, h.Level.GroupID));
        Assert.Equal(36, h.Levels.LoadGrid(SudokuDifficulty.Grid6x6, 0, 12)!.Length);
    }

    [Theory]
    [InlineData(SudokuDifficulty.Hard, 0, 1, "No level")]
    [InlineData(SudokuDifficulty.Easy, 0, 7, "not a cell text")]
    [InlineData(SudokuDifficulty.Easy, 0, 9, "not a cell text")]
    public void LoadGrid_OfAMissingOrDamagedLevel_GivesNothingChangesNothingAndIsLogged(SudokuDifficulty difficulty, int diffLevel, int id, string logged)
    {
        using var h = new GameHarness(Data());
        h.Levels.LoadGrid(SudokuDifficulty.Expert, 3, 7);
        Assert.Null(h.Levels.LoadGrid(difficulty, diffLevel, id));
        Assert.Equal((SudokuDifficulty.Expert, 7), (h.Level.CurrentDifficulty, h.Level.CurrentLevelId));
        Assert.True(h.Log.Contains(LogLevel.Error, logged));
    }

    [Fact]
    public void LoadGrid_OfADifficultyLevelTheCatalogueLacks_GivesNothing()
    {
        using var h = new GameHarness(Data());
        Assert.Null(h.Levels.LoadGrid(SudokuDifficulty.Expert, 4));
        Assert.Null(h.Levels.LoadGrid(SudokuDifficulty.Medium, 0));
        Assert.Null(h.Level.CellValues);
    }

    [Theory]
    [InlineData(null, "No level catalogue")]
    [InlineData("{\"Easy\":", "cannot be read")]
    [InlineData("[1,2]", "cannot be read")]
    public void AMissingOrMalformedCatalogue_IsLoggedAtTheFirstChoiceAndLeavesOnlyTheFallbackLevel(string? catalog, string logged)
    {
        var data = new TestData().With("Levels/LevelConfig.json", catalog).With("Levels/Medium/0/1.json", Boards.Tutorial);
        using var h = new GameHarness(data);
        // The catalogue is read when a level is first chosen, not at start.
        Assert.False(h.Log.Contains(LogLevel.Error, logged));
        Assert.Null(h.Levels.LoadGrid(SudokuDifficulty.Medium, 0));
        Assert.True(h.Log.Contains(LogLevel.Error, logged));
        Assert.Equal(Boards.Tutorial, h.Levels.LoadGrid(SudokuDifficulty.Medium));
        Assert.Equal((0, 1), (h.Level.CurrentDiffLevel, h.Level.CurrentLevelId));
    }
}
