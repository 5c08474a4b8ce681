/*
 * Wins real levels through the harness and compares the analytics events that follow, by name,
 * order and parameters. Win is the shared path: it starts a board with one cell missing, sets how
 * many levels were won before, and fills the last cell, which makes the game log its events to the
 * harness backend. The remaining tests call the win rate and the difficulty milestone directly,
 * without playing.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Tests.Gameplay.Levels;

public class LevelCompletionAnalyticsTests
{
    /// <summary>
    /// Cell 40 is the only blank and 5 its answer, so one fill wins. The earlier wins are set
    /// before that fill because the win adds itself to the count: 99 here leads to lt_round100.
    /// </summary>
    private static void Win(GameHarness h, SudokuDifficulty difficulty, LevelType type, int earlierWins)
    {
        // The daily record for the current date is added before the level starts, so that the win
        // has a day to be booked on.
        if (type == LevelType.DailyChallenge)
        {
            var daily = h.Game.GetModel<DailyChallengeModel>();
            daily.AddDailyData(new DailyData { date = daily.CurrentDate });
        }
        h.StartLevel(Boards.SolvedBut(40), difficulty, 2, 5, type);
        h.Player.TotalCompleteLevel = earlierWins;
        h.Rules.FillNumber(40, 5);
    }

    /// <summary>
    /// Each row's last number is the wins before this one, so the milestone is that number plus
    /// one: 1 gives lt_round2, 7 gives lt_round8, while 29 and 5 reach none. Zero adds the
    /// first_complete events ahead of the rest. In these rows complete_game goes only with normal
    /// levels; the other types log their own events instead.
    /// </summary>
    public static TheoryData<SudokuDifficulty, LevelType, int, string[]> Sequences => new()
    {
        {
            SudokuDifficulty.Medium, LevelType.DailyChallenge, 0,
            ["first_complete_daily", "first_complete_level", "complete_level", "complete_medium", "complete_daily"]
        },
        {
            SudokuDifficulty.Grid6x6, LevelType.Normal, 0,
            ["first_complete_6X6", "first_complete_level", "complete_level", "complete_6X6", "complete_game"]
        },
        { SudokuDifficulty.Extreme, LevelType.Normal, 99, ["complete_level", "complete_extreme", "complete_game", "lt_round100", "lt_16x16_100"] },
        { SudokuDifficulty.Hard, LevelType.Normal, 29, ["complete_level", "complete_hard", "complete_game"] },
        { SudokuDifficulty.Expert, LevelType.Normal, 7, ["complete_level", "complete_expert", "complete_game", "lt_round8"] },
        { SudokuDifficulty.Easy, LevelType.Battle, 5, ["complete_level", "complete_easy", "complete_battle", "win_battle"] },
        { SudokuDifficulty.Easy, LevelType.TimeRace, 1, ["complete_level", "complete_easy", "lt_round2", "pass_time"] },
        { SudokuDifficulty.Easy, LevelType.Jigsaw, 1, ["complete_level", "complete_easy", "complete_event_jigsaw", "lt_round2"] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void AWin_LogsItsFamilyOfEventsInOrder(SudokuDifficulty difficulty, LevelType type, int earlierWins, string[] expected)
    {
        using var h = new GameHarness();
        Win(h, difficulty, type, earlierWins);
        // Medal events can be mixed in with a win but are not part of the family under test, so
        // they are dropped before the order is compared.
        Assert.Equal(expected, h.EventNames.Where(n => n != "collect_medal"));
    }

    [Fact]
    public void CompleteLevel_CarriesItsParametersInOrderAfterTheGroup()
    {
        using var h = new GameHarness();
        Win(h, SudokuDifficulty.Medium, LevelType.Normal, 3);
        var (_, parameters) = h.Analytics.Backend.Events.First(e => e.Name == "complete_level");
        Assert.Equal(["groupId", "difficulty", "diffLevel", "levelId", "emptyCount", "costTime", "mistakes", "hintCount", "autoPencilCount",
            "userType", "gameType", "winRate", "levelGroupId", "ltRound", "font_size"], parameters!.Select(p => p.Name));
        // Positions follow the name list above: 2 and 5 are the group and level given to
        // StartLevel, 1 is the single blank cell, and 100 is the win rate, which the three earlier
        // wins set by Win do not change.
        Assert.Equal(("Medium", 2, 5, 1, "game", 100), (parameters![1].StringValue, parameters[2].IntValue, parameters[3].IntValue,
            parameters[4].IntValue, parameters[10].StringValue, parameters[11].IntValue));
        var difficultyMilestone = h.Analytics.Backend.Events.Single(e => e.Name == "complete_game");
        Assert.Equal(13, difficultyMilestone.Parameters!.Count);
    }

    /// <summary>
    /// Halves go to the even side: 3 of 8 is 37.5 and gives 38, 5 of 8 is 62.5 and gives 62. One of
    /// three is 33.3 and gives 33, and no games played gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 38)]
    [InlineData(5, 8, 62)]
    [InlineData(1, 3, 33)]
    [InlineData(0, 0, 0)]
    public void WinRate_RoundsHalvesToTheEvenNeighbour(int won, int played, int rate) =>
        Assert.Equal(rate, WinRate.Percent(new StatisticsData { gamesWon = won, gamesPlayed = played }));

    [Fact]
    public void TheDifficultyMilestone_CarriesOnlyTheGroup()
    {
        using var h = new GameHarness();
        LevelCompletionAnalytics.LogLtRoundDifficulty(SudokuDifficulty.Grid6x6, 100);
        var (name, parameters) = Assert.Single(h.Analytics.Backend.Events);
        // The size is written with a small x here but as 6X6 in the completion events, and both
        // spellings are fixed by these tests.
        Assert.Equal("lt_6x6_100", name);
        Assert.Equal(["groupId"], parameters!.Select(p => p.Name));
        Assert.Equal(EventParamType.Int, parameters![0].Kind);
    }
}
