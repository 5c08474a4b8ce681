/*
 * Checks how a level is picked for a player: round times or the player type give a group, the
 * group gives a difficulty level, and the catalogue gives an id. Data builds tables in which a
 * group's number is also its difficulty level, so a wrong step shows in the numbers. Harness boots
 * a game on them and sets the player type and play count, which must be in place before LoadGrid
 * chooses.
 */
using System.Text.Json;
using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Tests.Gameplay;

public class LevelChoiceTests
{
    /// <summary>Easy groups by average time: 6 up to 100 s, then 50 s a group, 1 above 300 s. Each group plays the difficulty level of its own number.</summary>
    private static TestData Data(bool withItems = true)
    {
        // Neighbouring bands share a bound and the first match wins, so the upper bound is
        // inclusive: 100 s falls in group 6 and 101 s in group 5. A maxTime of -1 leaves the band
        // open at the top.
        var groups = new List<object>();
        (int G, int Min, int Max)[] easy = [(6, 0, 100), (5, 100, 150), (4, 150, 200), (3, 200, 250), (2, 250, 300), (1, 300, -1)];
        foreach (var (g, min, max) in easy) groups.Add(new { difficulty = "Easy", minTime = min, maxTime = max, groupId = g });
        groups.Add(new { difficulty = "Expert", minTime = 0, maxTime = -1, groupId = 1 });
        var items = new List<object>();
        foreach (var (d, count) in new[] { ("Easy", 6), ("Medium", 4), ("Hard", 5), ("Expert", 5) })
            for (var g = 1; g <= count; g++) items.Add(new { difficulty = d, groupId = g, diffLevel = g, weight = 1 });
        // Difficulty level l holds the id 10 + l, so Easy 4 holds 14; Easy 2 also holds 99, the id
        // in the newbie table.
        var catalog = new Dictionary<string, Dictionary<string, int[]>>
        {
            ["Easy"] = Enumerable.Range(1, 6).ToDictionary(l => l.ToString(), l => l == 2 ? new[] { 12, 99 } : new[] { 10 + l }),
            ["Medium"] = Enumerable.Range(1, 4).ToDictionary(l => l.ToString(), l => new[] { 10 + l }),
            ["Hard"] = Enumerable.Range(1, 5).ToDictionary(l => l.ToString(), l => new[] { 10 + l }),
            ["Expert"] = Enumerable.Range(1, 5).ToDictionary(l => l.ToString(), l => new[] { 10 + l }),
            ["Extreme"] = Enumerable.Range(1, 4).ToDictionary(l => l.ToString(), l => new[] { 10 + l }),
            ["Grid16x16"] = new() { ["0"] = [1] },
        };
        var data = new TestData()
            .With("Table/DifficultyGroup", JsonSerializer.Serialize(groups))
            .With("Table/DifficultyGroupItem", withItems ? JsonSerializer.Serialize(items) : null)
            .With("Table/DifficultyLevelsNewbie", "[{\"difficulty\":\"Easy\",\"diffLevel\":2,\"levelId\":99}]")
            .With("Levels/LevelConfig.json", JsonSerializer.Serialize(catalog))
            .With("Levels/Easy/2/99.json", Boards.Tutorial)
            .With("Levels/Grid16x16/0/1.json", TestData.Level("Grid16x16", 0, 1));
        // Each listed level needs a file that passes as a puzzle. The 16x16 one has its own text
        // above, since the tutorial's 81 symbols do not fit that size.
        foreach (var (d, levels) in catalog)
            foreach (var (l, ids) in levels)
                foreach (var id in ids)
                    if (d != "Grid16x16") data.With($"Levels/{d}/{l}/{id}.json", Boards.Tutorial);
        return data;
    }

    /// <summary>
    /// The default of 21 games is the first count at which the newbie table no longer limits the
    /// choice, which keeps it out of the other tests.
    /// </summary>
    private static GameHarness Harness(int playerType = 0, int playCount = 21, bool withItems = true)
    {
        var h = new GameHarness(Data(withItems));
        h.Player.PlayerType = playerType;
        h.Player.PlayCount = playCount;
        return h;
    }

    [Theory]
    [InlineData(1, SudokuDifficulty.Easy, 2)]
    [InlineData(1, SudokuDifficulty.Medium, 1)]
    [InlineData(2, SudokuDifficulty.Easy, 4)]
    [InlineData(2, SudokuDifficulty.Medium, 2)]
    [InlineData(2, SudokuDifficulty.Hard, 1)]
    [InlineData(2, SudokuDifficulty.Expert, 2)]
    [InlineData(3, SudokuDifficulty.Easy, 6)]
    [InlineData(3, SudokuDifficulty.Medium, 4)]
    [InlineData(3, SudokuDifficulty.Hard, 5)]
    [InlineData(3, SudokuDifficulty.Expert, 5)]
    [InlineData(0, SudokuDifficulty.Expert, 1)]
    [InlineData(4, SudokuDifficulty.Easy, 1)]
    public void WithoutRoundTimes_ThePlayerTypeGivesTheStartingGroup(int playerType, SudokuDifficulty difficulty, int group)
    {
        using var h = Harness(playerType);
        Assert.NotNull(h.Levels.LoadGrid(difficulty));
        var record = h.Level.GetDifficultyLevelData(difficulty)!;
        Assert.Equal((group, group, group, group), (h.Level.GroupID, h.Level.CurrentDiffLevel, record.maxGroupId, record.currentGroupId));
        // 99 is allowed for because Easy group 2 lists two ids; the other groups have one.
        Assert.Contains(h.Level.CurrentLevelId, new[] { 10 + group, 99 });
    }

    [Theory]
    [InlineData(new[] { 100 }, 6)]
    [InlineData(new[] { 101 }, 5)]
    [InlineData(new[] { 150 }, 5)]
    [InlineData(new[] { 300 }, 2)]
    [InlineData(new[] { 301 }, 1)]
    [InlineData(new[] { 5000 }, 1)]
    [InlineData(new[] { 900, 900, 100, 100, 100, 100, 100 }, 6)]
    public void RoundTimes_PickTheFirstBandHoldingTheirAverage(int[] times, int group)
    {
        using var h = Harness();
        foreach (var t in times) h.Level.RecordRoundTime(SudokuDifficulty.Easy, t);
        // The highest group is set to 6 so that the limit of one group's rise cannot hide the
        // band. In the last case the two 900s must no longer count: with one of them kept the
        // average would be 233 s, which is group 3.
        h.Level.RecordDifficultyMaxGroupId(SudokuDifficulty.Easy, 6);
        h.Levels.LoadGrid(SudokuDifficulty.Easy);
        Assert.Equal((group, group), (h.Level.GroupID, h.Level.CurrentDiffLevel));
    }

    [Fact]
    public void AFastPlayer_RisesAtMostOneGroupAboveTheHighestChosenBefore()
    {
        using var h = Harness();
        // 50 s falls in the band of group 6, but the highest group so far is 3, so the choice
        // stops at 4 and that becomes the new highest.
        h.Level.RecordRoundTime(SudokuDifficulty.Easy, 50);
        h.Level.RecordDifficultyMaxGroupId(SudokuDifficulty.Easy, 3);
        h.Levels.LoadGrid(SudokuDifficulty.Easy);
        Assert.Equal(4, h.Level.GroupID);
        Assert.Equal((4, 4), (h.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.maxGroupId, h.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.currentGroupId));
    }

    [Theory]
    [InlineData(20, new[] { 99 })]
    [InlineData(21, new[] { 12, 99 })]
    public void NewPlayers_GetTheNewbieLevelsOfTheDrawnDifficultyLevel(int playCount, int[] levelIds)
    {
        // Player type 1 starts Easy in group 2, the difficulty level with two ids, so the draws
        // can show whether 12 is open too. The dice are seeded, so 30 draws give the same ids on
        // each run.
        using var h = Harness(playerType: 1, playCount: playCount);
        var seen = new SortedSet<int>();
        for (var i = 0; i < 30; i++)
        {
            h.Levels.LoadGrid(SudokuDifficulty.Easy);
            Assert.Equal(2, h.Level.CurrentDiffLevel);
            seen.Add(h.Level.CurrentLevelId);
        }
        Assert.Equal(levelIds, seen);
    }

    [Fact]
    public void NewbieLevelsTheCatalogueDoesNotHold_AreSkipped()
    {
        var data = Data().With("Table/DifficultyLevelsNewbie", "[{\"difficulty\":\"Easy\",\"diffLevel\":2,\"levelId\":77}]");
        using var h = new GameHarness(data);
        // PlayCount is left as booted: Harness would set 21, and the newbie table would then play
        // no part.
        h.Player.PlayerType = 1;
        Assert.NotNull(h.Levels.LoadGrid(SudokuDifficulty.Easy));
        Assert.NotEqual(77, h.Level.CurrentLevelId);
    }

    [Theory]
    [InlineData(SudokuDifficulty.Extreme, 1, 4)]
    [InlineData(SudokuDifficulty.Grid16x16, 0, 0)]
    public void ExtremeAndTheOtherSizes_AreChosenWithoutAGroup(SudokuDifficulty difficulty, int lowest, int highest)
    {
        using var h = Harness();
        // A leftover group is set first, so that the 0 checked below shows LoadGrid clearing it.
        h.Level.GroupID = 3;
        var seen = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            Assert.NotNull(h.Levels.LoadGrid(difficulty));
            seen.Add(h.Level.CurrentDiffLevel);
        }
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), seen.Order());
        Assert.Equal(0, h.Level.GroupID);
        Assert.Null(h.Level.GetDifficultyLevelData(difficulty));
    }

    /// <summary>
    /// Losing in group 3 records the upper bound of group 2, 300 s. Group 1 has no upper bound, so
    /// losing in group 2 records one second over its lower bound, 301. Groups 1 and 0 have no group
    /// below them and get 301 as well.
    /// </summary>
    [Theory]
    [InlineData(3, 300)]
    [InlineData(2, 301)]
    [InlineData(1, 301)]
    [InlineData(0, 301)]
    public void ALostRound_CountsAsTheTimeOfTheGroupBelow(int group, int recorded)
    {
        using var h = Harness();
        h.Level.CurrentDifficulty = SudokuDifficulty.Easy;
        h.Level.GroupID = group;
        h.Levels.RecordFailRoundTime();
        Assert.Equal([recorded], h.Level.GetDifficultyLevelData(SudokuDifficulty.Easy)!.latestRoundTimes);
    }

    /// <summary>
    /// Three ways to record nothing: 6x6 has no rows in the table, Expert has none for group 3, and
    /// the tutorial flag stops an Easy loss that would otherwise record 301.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Grid6x6, 2, false)]
    [InlineData(SudokuDifficulty.Expert, 4, false)]
    [InlineData(SudokuDifficulty.Easy, 2, true)]
    public void ALostRound_WithoutARowToCountOrInTheTutorial_RecordsNothing(SudokuDifficulty difficulty, int group, bool tutorial)
    {
        using var h = Harness();
        h.Level.CurrentDifficulty = difficulty;
        h.Level.GroupID = group;
        h.Level.IsGuide = tutorial;
        h.Levels.RecordFailRoundTime();
        Assert.Null(h.Level.GetDifficultyLevelData(difficulty));
    }

    [Fact]
    public void WithoutTheGroupTable_AListedDifficultyLevelIsPlayedAndTheGapLogged()
    {
        using var h = Harness(withItems: false);
        Assert.NotNull(h.Levels.LoadGrid(SudokuDifficulty.Easy));
        // With no group items to map the group, one of the six listed Easy levels may come up, so
        // a range is checked.
        Assert.InRange(h.Level.CurrentDiffLevel, 1, 6);
        Assert.True(h.Log.Contains(LogLevel.Error, "DifficultyGroupItem"));
    }
}
