/*
 * Checks the points a win earns and how they turn into levels. The tests set up a harness with its
 * own score table and start a board with one cell missing, so that a single right fill wins the
 * level and runs the scoring. They then read the rules' last award, the stored score record, the
 * leaderboard reports and the event names.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Gameplay.Systems;

public class ScoreSystemTests
{
    /// <summary>
    /// Reaching level 2 costs 100 points and reaching level 3 costs 200.
    /// </summary>
    private const string TwoRows = "[{\"ID\":1,\"Name\":\"a\",\"Score\":100,\"Level\":2},{\"ID\":2,\"Name\":\"b\",\"Score\":200,\"Level\":3}]";

    /// <summary>
    /// The current and the older table get the same rows, so tests of either can use the same
    /// costs.
    /// </summary>
    private static GameHarness Harness(string rows = TwoRows, ISaveStore? store = null) =>
        new(new TestData().With("Table/ScoreSystemLevels", rows).With("Table/ScoreSystemLevelsOld", rows), store);

    private static void WinLevel(GameHarness h, SudokuDifficulty difficulty, int diffLevel, LevelType type = LevelType.Normal)
    {
        h.StartLevel(Boards.SolvedBut(40), difficulty, diffLevel, 1, type);
        // 5 is the answer of cell 40, the only blank, so this fill wins the level.
        h.Rules.FillNumber(40, 5);
    }

    /// <summary>
    /// The sums read base, bonus and 45 for cell scores. A win without mistakes adds 10 and one
    /// without hints adds 5, so both give 15, one mistake leaves 5, one hint leaves 10, and with
    /// one of each the bonus is gone.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Medium, 3, 0, 0, 150 + 15 + 45)]
    [InlineData(SudokuDifficulty.Easy, 7, 0, 0, 10 + 15 + 45)]
    [InlineData(SudokuDifficulty.Grid16x16, 0, 1, 1, 300 + 45)]
    [InlineData(SudokuDifficulty.Expert, 9, 1, 0, 110 + 5 + 45)]
    [InlineData(SudokuDifficulty.Hard, 7, 0, 1, 150 + 10 + 45)]
    public void AClassicWin_EarnsItsBasePointsBonusesAndCellScores(SudokuDifficulty difficulty, int diffLevel, int mistakes, int hints, int points)
    {
        using var h = Harness();
        h.StartLevel(Boards.SolvedBut(40), difficulty, diffLevel);
        h.Level.Mistakes = mistakes;
        h.Level.HintCount = hints;
        int viewSaw = -1;
        // Reads the award while the win is being announced, to show that it is already worked out
        // when listeners hear of it.
        h.Game.RegisterEvent<GameWinEvent>(_ => viewSaw = h.ScoreRules.CurrentAddedScore);

        h.Rules.FillNumber(40, 5);

        Assert.Equal((points, points, points), (h.ScoreRules.CurrentAddedScore, h.Score.TotalScore, viewSaw));
        Assert.Equal((LeaderboardConst.ScoreLeaderboardID, h.Score.TotalScore), h.Leaderboards.Reports[^1]);
    }

    [Fact]
    public void LevelUp_PaysEachLevelWithItsRowAndBadgesEachNewRow()
    {
        using var h = Harness();
        h.Score.Level = 1;
        h.Score.Score = 130;
        WinLevel(h, SudokuDifficulty.Medium, 3);
        // The win earns 150 + 15 + 45 = 210, which makes 340. Level 2 takes 100 and level 3 takes
        // 200, which leaves 40.
        Assert.Equal((3, 40, true, true), (h.Score.Level, h.Score.Score, h.Score.HasRedDot, h.Score.HasNewBadge));
        Assert.Equal(["collect_medal"], h.EventNames.Where(n => n == "collect_medal"));
    }

    [Fact]
    public void BeyondTheLastRow_EveryLevelCostsItsPointsWithoutABadge()
    {
        using var h = Harness();
        h.Score.Level = 5;
        h.Score.Score = 190;
        WinLevel(h, SudokuDifficulty.Medium, 3);
        // 190 + 210 = 400, and past the table a level keeps costing the last row's 200, so two
        // levels are gained and nothing is left.
        Assert.Equal((7, 0, false), (h.Score.Level, h.Score.Score, h.Score.HasNewBadge));
    }

    [Theory]
    [InlineData(LevelType.DailyChallenge)]
    [InlineData(LevelType.Battle)]
    [InlineData(LevelType.TimeRace)]
    [InlineData(LevelType.Tour)]
    [InlineData(LevelType.Jigsaw)]
    public void ModeWins_EarnNoPoints(LevelType type)
    {
        using var h = Harness();
        WinLevel(h, SudokuDifficulty.Easy, 0, type);
        Assert.Equal((0, 0, 0), (h.ScoreRules.CurrentAddedScore, h.Score.TotalScore, h.Score.Level));
    }

    [Fact]
    public void ARowThatCostsNothing_IsIgnoredSoALevelUpEnds()
    {
        using var h = Harness("[{\"ID\":1,\"Name\":\"a\",\"Score\":0,\"Level\":2},{\"ID\":2,\"Name\":\"b\",\"Score\":100,\"Level\":3}]");
        WinLevel(h, SudokuDifficulty.Medium, 3);
        // The free row is skipped, so levels 1 and 2 cost the 100 of the other row: 210 - 200
        // leaves 10. The log names the table.
        Assert.Equal((2, 10), (h.Score.Level, h.Score.Score));
        Assert.Contains(h.Log.Lines, l => l.Message.Contains("ScoreSystemLevels"));
    }

    [Fact]
    public void AnOldRecord_GetsItsTotalFromTheOlderTableOnceAndAtOnce()
    {
        var store = new MemorySaveStore();
        store.SetFileText(null, "{\"format\":1,\"entries\":{\"score_system\":{\"level\":3,\"score\":20,\"totalScore\":0}}}");
        // The total is rebuilt from the level: 100 for level 1, 100 for level 2, 200 for level 3,
        // and the 20 points already earned towards the next.
        using (var h = Harness(store: store)) Assert.Equal(100 + 100 + 200 + 20, h.Score.TotalScore);
        Assert.Contains("\"generatedTotalScore\":true", store.GetFileText(null));

        var converted = new MemorySaveStore();
        // With the flag set the stored total of 7 is kept, though the same level and score would
        // give 420.
        converted.SetFileText(null, "{\"format\":1,\"entries\":{\"score_system\":{\"level\":3,\"score\":20,\"totalScore\":7,\"generatedTotalScore\":true}}}");
        using var again = Harness(store: converted);
        Assert.Equal(7, again.Score.TotalScore);
    }
}
