/*
 * Checks how LoadGrid turns a difficulty, a difficulty level and an id into a puzzle text, and
 * what happens when the catalogue or a level file is missing or damaged. Data supplies a small
 * catalogue in which Easy level 0 lists three ids and only the first has a playable file; tests
 * put further files over it. A failed load returns null, so the tests look at the return value,
 * the level model and the log together.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Gameplay;

public class LevelLoadingTests
{
    private const string Catalog = "{\"Easy\":{\"0\":[4,7,9]},\"Expert\":{\"3\":[7]},\"Grid6x6\":{\"0\":[12]}}";

    /// <summary>
    /// The line break after the Expert text has to be stripped by the loader, as a later test
    /// expects the bare 81 symbols. Easy 7 is too short, and Easy 9 has an x in place of each empty
    /// cell.
    /// </summary>
    private static TestData Data() => new TestData().With("Levels/LevelConfig.json", Catalog)
        .With("Levels/Expert/3/7.json", Boards.Tutorial + "\n")
        .With("Levels/Grid6x6/0/12.json", TestData.Level("Grid6x6", 0, 1))
        .With("Levels/Easy/0/4.json", Boards.Tutorial)
        .With("Levels/Easy/0/7.json", "123")
        .With("Levels/Easy/0/9.json", Boards.Tutorial.Replace('0', 'x'));

    /// <summary>
    /// Text that matches no known name gives Easy. EXTREME shows that case counts, and Grid6x6 that
    /// the enum's own name is not accepted for the small board.
    /// </summary>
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

    /// <summary>
    /// The ids come from the catalogue's list 4, 7, 9 and not from the files, so the damaged levels
    /// 7 and 9 are still neighbours. 5 is not listed and gets the first id, 4, both ways.
    /// </summary>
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
        // A direct choice has no group; the 5 set here has to come back as 0.
        h.Level.GroupID = 5;
        Assert.Equal(Boards.Tutorial, h.Levels.LoadGrid(SudokuDifficulty.Expert, 3));
        Assert.Equal((SudokuDifficulty.Expert, 3, 7, Boards.Tutorial, 0),
            (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.CurrentLevelId, h.Level.CellValues, h.Level.GroupID));
        Assert.Equal(36, h.Levels.LoadGrid(SudokuDifficulty.Grid6x6, 0, 12)!.Length);
    }

    /// <summary>Level files that are no level: missing, cut, too long, empty, binary, with a bad symbol, unsolvable, repeating a given, open to two solutions.</summary>
    public static TheoryData<string, string?, string> BadLevels => new()
    {
        { "missing", null, "there is no level" },
        { "three symbols", "123", "has 3 symbols" },
        { "80 symbols", Boards.Tutorial[..80], "has 80 symbols" },
        { "82 symbols", Boards.Tutorial + "1", "has 82 symbols" },
        { "empty", "", "has 0 symbols" },
        { "binary", "\u0001\u00ff\u0000PNG" + new string('\u0002', 75), "position 0" },
        { "a letter", "x" + Boards.Tutorial[1..], "holds 'x' at position 0" },
        { "a symbol beyond 9", "A" + Boards.Tutorial[1..], "holds 'A' at position 0" },
        { "a 7 in 6x6", "7" + TestData.Level("Grid6x6", 0, 1)[1..], "holds '7' at position 0" },
        { "a repeated given", "6" + Boards.Tutorial[1..8] + "6" + Boards.Tutorial[9..], "repeats" },
        { "unsolvable", Unsolvable, "no solution" },
        { "two solutions", new string('0', 81), "more than one solution" },
    };

    /// <summary>The tutorial with a 5 given in cell 0: no number of its row, column or box forbids it, but the only solution has a 6 there.</summary>
    private static readonly string Unsolvable = "5" + Boards.Tutorial[1..];

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void LoadGrid_OfALevelThatIsNoLevel_GivesNothingChangesNothingAndIsLogged(string damage, string? text, string logged)
    {
        // Hard is not in the catalogue. With an explicit id LoadGrid goes to the file all the
        // same, so the fault in the text is what gets logged.
        using var h = new GameHarness(Data().With("Levels/Hard/0/1.json", text));
        // A good level is loaded first, so that there is an identity to keep.
        h.Levels.LoadGrid(SudokuDifficulty.Expert, 3, 7);
        Assert.Null(h.Levels.LoadGrid(SudokuDifficulty.Hard, 0, 1));
        Assert.Equal((SudokuDifficulty.Expert, 7), (h.Level.CurrentDifficulty, h.Level.CurrentLevelId));
        Assert.True(h.Log.Contains(LogLevel.Error, logged), damage);
        // LoadLevel checks the text for itself and throws where LoadGrid returns null.
        if (text != null) Assert.Throws<InvalidLevelException>(() => h.Board.LoadLevel(text));
        Assert.Equal(Boards.Tutorial, h.Board.CurrentGrid?.BaseGridToString() ?? Boards.Tutorial);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    public void ADrawnLevelThatIsNoLevel_GivesWayToTheNextOfItsDifficultyLevel(int drawn, int started)
    {
        // The script fixes the first draw. Index 1 gives id 7 and index 2 gives id 9, both
        // damaged, so the search has to go on past the end of the list and round to 4.
        var random = new ScriptedRandom().Script(drawn);
        using var h = new GameHarness(Data().With("Levels/Easy/0/4.json", Boards.Tutorial), random: random);

        Assert.Equal(Boards.Tutorial, h.Levels.LoadGrid(SudokuDifficulty.Easy, 0));
        Assert.Equal((SudokuDifficulty.Easy, 0, started), (h.Level.CurrentDifficulty, h.Level.CurrentDiffLevel, h.Level.CurrentLevelId));
    }

    [Fact]
    public void ADifficultyLevelOfNothingButBadLevels_IsGivenUpAfterAFewTries()
    {
        // Now the three listed ids are all bad, which uses up the three tries.
        using var h = new GameHarness(Data().With("Levels/Easy/0/4.json", "0"));

        Assert.Null(h.Levels.LoadGrid(SudokuDifficulty.Easy, 0));
        Assert.True(h.Log.Contains(LogLevel.Error, "No playable level of Easy level 0 in 3 tries"));
        Assert.Null(h.Level.CellValues);
    }

    [Fact]
    public void LoadGrid_OfADifficultyLevelTheCatalogueLacks_GivesNothing()
    {
        using var h = new GameHarness(Data());
        // Expert is listed but lacks level 4; Medium is not listed at all.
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
        // Asking for difficulty level 0 by number needs the catalogue and fails. Without a number
        // LoadGrid falls back to level 0, id 1, whose file is there, so a game can still start.
        Assert.Null(h.Levels.LoadGrid(SudokuDifficulty.Medium, 0));
        Assert.True(h.Log.Contains(LogLevel.Error, logged));
        Assert.Equal(Boards.Tutorial, h.Levels.LoadGrid(SudokuDifficulty.Medium));
        Assert.Equal((0, 1), (h.Level.CurrentDiffLevel, h.Level.CurrentLevelId));
    }
}
