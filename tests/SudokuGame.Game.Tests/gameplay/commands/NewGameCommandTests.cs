/*
 * Checks what starting a new level does to the level, the player's counters, the streak and the
 * analytics. Most cases use the plain fixture catalogue; the one that walks through the
 * difficulties adds the missing levels first. Expected arrays mix game events and log entries, so
 * they also fix which logs come before the level starts and which after.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Gameplay.Commands;

public sealed class NewGameCommandTests
{
    private const string Level16x16 =
        "8090300000A05000G00000070030000030009F80100507GA5B7D000000E028044F0305000908612E70DB0E3F010609A000G608010BC00007000E026075FA0DB00025E000B860GA09073080900E5C000B0001FG2000D900000E49DB1000000CF3000729G0C08B000F090063F0GA1E057200080A4E000F93D0E0FA005C009D1000";

    /// <summary>The fixture catalogue with level 1 of the difficulty levels that the first groups of the difficulties it lacks draw.</summary>
    private static TestData EveryDifficulty()
    {
        // Parsed into a mutable object, so that the new difficulties join the fixture's own
        // instead of replacing them.
        var catalog = JsonNode.Parse(new TestData().ReadText("Levels/LevelConfig.json")!)!.AsObject();
        var data = new TestData();
        // Hard and Expert share the tutorial board, because the test looks at the start of a level
        // and not at how hard its puzzle is.
        foreach (var (name, diffLevels, cells) in new[] { ("Hard", new[] { 0, 5, 6 }, Boards.Tutorial), ("Expert", [0, 6, 7], Boards.Tutorial), ("Grid16x16", [0], Level16x16) })
        {
            var levels = new JsonObject();
            foreach (var diffLevel in diffLevels)
            {
                // JsonArray(1) is an array holding the element 1, not one of capacity 1. That
                // element is the level id and must match the file name 1.json added on the next
                // line.
                levels[diffLevel.ToString(CultureInfo.InvariantCulture)] = new JsonArray(1);
                data.With("Levels/" + name + "/" + diffLevel + "/1.json", cells);
            }
            catalog[name] = levels;
        }
        // The catalogue goes in last, once it lists the added difficulties; a level file without
        // its entry here would not be listed.
        return data.With("Levels/LevelConfig.json", catalog.ToJsonString());
    }

    /// <summary>
    /// The log names are literal and not derivable from the enum: Grid6x6 logs as 6X6 with a
    /// capital X.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Easy, "first_play_easy", "play_easy")]
    [InlineData(SudokuDifficulty.Medium, "first_play_medium", "play_medium")]
    [InlineData(SudokuDifficulty.Hard, "first_play_hard", "play_hard")]
    [InlineData(SudokuDifficulty.Expert, "first_play_expert", "play_expert")]
    [InlineData(SudokuDifficulty.Grid6x6, "first_play_6X6", "play_6X6")]
    [InlineData(SudokuDifficulty.Grid16x16, "first_play_16X16", "play_16X16")]
    [InlineData(SudokuDifficulty.Extreme, "first_play_extreme", "play_extreme")]
    public void Execute_TheFirstLevelEver_StartsAtOnceAndLogsItsFirstPlay(SudokuDifficulty difficulty, string firstPlay, string play)
    {
        using var h = new GameHarness(EveryDifficulty());

        var entries = Timeline.Of(h, new NewGameCommand(difficulty));

        Assert.Equal(["GameStart(True)", "log new_round", "log " + firstPlay, "log first_play_level", "log " + play], entries);
        Assert.Equal((difficulty, LevelType.Normal, 1, 1), (h.Level.CurrentDifficulty, h.Level.LevelType, h.Player.PlayCount, h.Player.PlayCountToday));
        Assert.Equal(1, h.Player.GetStatisticsData(difficulty).gamesPlayed);
        Assert.Equal(h.Level.CellValues, h.Board.CurrentGrid!.BaseGridToString());
        // A fresh level has three hearts, no time and no history, and its stored empty count
        // agrees with the grid's own.
        Assert.Equal((3, 0f, 0, h.Board.CurrentGrid.GetEmptyCount()), (h.Level.Hearts, h.Level.Timer, h.Board.History.Count, h.Level.EmptyCellCount));
    }

    /// <summary>
    /// The first five parameters are the standard level ones; costTime, mistakes and userType
    /// follow at indexes 5 to 7. The time is sent as a double and the other two as integers, so the
    /// kind is checked as well as the value.
    /// </summary>
    [Fact]
    public void Execute_TheFirstLevelEver_LogsTheLevelsTimerMistakesAndPlayerType()
    {
        using var h = new GameHarness();
        h.Player.PlayerType = 2;

        h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));

        var firstPlay = h.Analytics.Backend.Events.Single(e => e.Name == EventConst.first_play_level).Parameters!;
        Assert.Equal(["groupId", "difficulty", "diffLevel", "levelId", "emptyCount", "costTime", "mistakes", "userType"], firstPlay.Select(p => p.Name));
        Assert.Equal((EventParamType.Double, 0d), (firstPlay[5].Kind, firstPlay[5].DoubleValue));
        Assert.Equal((0L, 2L), (firstPlay[6].IntValue, firstPlay[7].IntValue));
    }

    /// <summary>
    /// playsToday is the count before the command, so 1 leads to the round 2 log. The rounds 2 to 5
    /// have a log and the sixth has none. The word order differs for round 3, and the names must be
    /// kept exactly as they are. This log comes before GameStart, the others after it.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "log time24h_round2", "GameStart(True)", "log new_round", "log play_medium" })]
    [InlineData(2, new[] { "log round3_time24h", "GameStart(True)", "log new_round", "log play_medium" })]
    [InlineData(3, new[] { "log time24h_round4", "GameStart(True)", "log new_round", "log play_medium" })]
    [InlineData(4, new[] { "log time24h_round5", "GameStart(True)", "log new_round", "log play_medium" })]
    [InlineData(5, new[] { "GameStart(True)", "log new_round", "log play_medium" })]
    public void Execute_ALaterLevel_LogsTheDaysPlayCountButNoFirstPlay(int playsToday, string[] expected)
    {
        using var h = new GameHarness();
        (h.Player.PlayCount, h.Player.PlayCountToday) = (9, playsToday);

        Assert.Equal(expected, Timeline.Of(h, new NewGameCommand(SudokuDifficulty.Medium)));
        Assert.Equal((10, playsToday + 1), (h.Player.PlayCount, h.Player.PlayCountToday));
    }

    /// <summary>
    /// The streak starts at 4. A won Easy game followed by Easy gives 5; a game not won, or a win
    /// at another difficulty, gives 0.
    /// </summary>
    [Theory]
    [InlineData(true, SudokuDifficulty.Easy, 5)]
    [InlineData(false, SudokuDifficulty.Easy, 0)]
    [InlineData(true, SudokuDifficulty.Medium, 0)]
    public void Execute_AfterASavedMainGame_RaisesTheStreakOnlyAfterAWinOfTheSameDifficulty(bool savedWon, SudokuDifficulty savedDifficulty, int streak)
    {
        using var h = new GameHarness();
        h.Player.ContinuousMainGameCount = 4;
        // Set straight on the model, which spares the test a played and saved game.
        h.Level.MainGameLevelData = new LevelData { difficulty = savedDifficulty, isWin = savedWon };

        h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));

        Assert.Equal(streak, h.Player.ContinuousMainGameCount);
    }

    [Fact]
    public void Execute_WithoutASavedMainGame_ResetsTheStreak()
    {
        using var h = new GameHarness();
        h.Player.ContinuousMainGameCount = 4;

        h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));

        Assert.Equal(0, h.Player.ContinuousMainGameCount);
    }

    /// <summary>
    /// The plain fixture catalogue has no Hard levels, so the command must leave the running level
    /// alone.
    /// </summary>
    [Fact]
    public void Execute_ADifficultyWithoutLevels_StartsNothing()
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0, 1));

        Assert.Empty(Timeline.Of(h, new NewGameCommand(SudokuDifficulty.Hard)));
        // The play count of 1 comes from StartLevel, which does not raise today's count; the
        // refused command adds to neither.
        Assert.Equal((1, 0, Boards.SolvedBut(0, 1)), (h.Player.PlayCount, h.Player.PlayCountToday, h.Level.CellValues));
    }
}
