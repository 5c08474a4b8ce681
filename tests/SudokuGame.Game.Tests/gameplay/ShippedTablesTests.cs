/*
 * Loads the shipped tables from the data folder beside the test program and checks the rules their
 * rows must keep, within a table and between tables. Group bands split average times into groups,
 * group items weigh the difficulty levels each group can play, and newbie levels must refer to
 * levels found among those items. The Generated sets are the reference for valid levels, so a
 * level new to the group items has to be listed there too.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Gameplay;

public class ShippedTablesTests
{
    private static readonly TableUtility Tables = new(new FolderTextSource(Path.Combine(AppContext.BaseDirectory, "data")));

    /// <summary>The difficulty levels the level generator has settings for, and so the catalogue can hold.</summary>
    private static readonly Dictionary<string, int[]> Generated = new()
    {
        ["Easy"] = [.. Enumerable.Range(0, 10)],
        ["Medium"] = [.. Enumerable.Range(0, 21), 103, 104, 200],
        ["Hard"] = [0, 1, 2, 3, 4, 5, 6, 8, 9, 11, 12, 13, 14, 21, 22, 23, 24, 25, 31, 32, 33, 34, 35, 41, 42, 43, 44, 45, 71, 72, 110, 120, 200, 201, 202, 203, 303, 404],
        ["Expert"] = [0, 1, 2, 3, 4, 6, 7, 8, 10, 11, 12, 81, 82],
    };

    /// <summary>
    /// The top group numbers are repeated on the next theory, so adding a group to a difficulty
    /// means changing both lists.
    /// </summary>
    [Theory]
    [InlineData("Easy", 6)]
    [InlineData("Medium", 4)]
    [InlineData("Hard", 5)]
    [InlineData("Expert", 5)]
    public void GroupBands_CoverEveryAverageOnceFromTheFastestGroupDown(string difficulty, int topGroup)
    {
        // FindAll keeps the table's order, and the checks below depend on it: for Medium the group
        // ids must read 4, 3, 2, 1.
        var rows = Tables.LoadTable<List<DifficultyGroupConfig>>("DifficultyGroup").FindAll(r => r.difficulty == difficulty);
        Assert.Equal(Enumerable.Range(1, topGroup).Reverse(), rows.Select(r => r.groupId));
        Assert.Equal(0, rows[0].minTime);
        // Each band starts exactly where the one before ends, which rules out both gaps and
        // overlaps.
        for (var i = 1; i < rows.Count; i++) Assert.Equal(rows[i - 1].maxTime, rows[i].minTime);
        // The last band carries -1 in place of an upper limit, so the slowest averages still fall
        // in a group.
        Assert.Equal(-1, rows[^1].maxTime);
    }

    [Theory]
    [InlineData("Easy", 6)]
    [InlineData("Medium", 4)]
    [InlineData("Hard", 5)]
    [InlineData("Expert", 5)]
    public void EveryReachableGroup_WeighsGeneratedDifficultyLevelsOnly(string difficulty, int topGroup)
    {
        var items = Tables.LoadTable<List<DifficultyGroupItemConfig>>("DifficultyGroupItem").FindAll(r => r.difficulty == difficulty);
        for (var g = 1; g <= topGroup; g++)
        {
            var group = items.FindAll(r => r.groupId == g);
            Assert.NotEmpty(group);
            Assert.All(group, r => Assert.True(r.weight > 0 && Generated[difficulty].Contains(r.diffLevel), $"{difficulty} group {g} level {r.diffLevel}"));
            // A level may appear once per group; a second row would add to its share of the
            // weights unnoticed.
            Assert.Equal(group.Count, group.Select(r => r.diffLevel).Distinct().Count());
        }
    }

    [Fact]
    public void NewbieLevels_BelongToDifficultyLevelsTheGroupsPlay()
    {
        var items = Tables.LoadTable<List<DifficultyGroupItemConfig>>("DifficultyGroupItem");
        var newbie = Tables.LoadTable<List<DifficultyLevelsNewbieConfig>>("DifficultyLevelsNewbie");
        // Difficulty and level must match on the same item row, because a level number such as 0
        // exists under several difficulties.
        Assert.All(newbie, r => Assert.Contains(items, i => i.difficulty == r.difficulty && i.diffLevel == r.diffLevel));
        Assert.All(newbie, r => Assert.True(r.levelId >= 1));
    }

    [Theory]
    [InlineData("ScoreSystemLevels")]
    [InlineData("ScoreSystemLevelsOld")]
    [InlineData("CalendarCopy")]
    public void OtherTables_HaveUsableRows(string table)
    {
        // CalendarCopy has its own row type, so it is only checked for having rows and leaves
        // before the score columns are read.
        if (table == "CalendarCopy")
        {
            Assert.NotEmpty(Tables.LoadTable<List<DRCalendarCopy>>(table));
            return;
        }
        var rows = Tables.LoadTable<List<DRScoreSystemLevels>>(table);
        Assert.NotEmpty(rows);
        Assert.All(rows, r => Assert.True(r.Score > 0 && r.Level > 0 && r.Name.Length > 0));
        Assert.Equal(rows.Count, rows.Select(r => r.ID).Distinct().Count());
    }
}
