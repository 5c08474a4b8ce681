/*
 * Validates the data tables copied beside the test program, so that a bad row fails here and not
 * in play. Each test loads its table through one shared TableUtility and checks ids, order, texts
 * or weights. Rows that name a difficulty level are first turned into a SudokuDifficultyLevel by
 * one of two strict readers, one for each spelling the tables use. The result then goes to
 * ShippedCatalogue, which asks for a level setting and, where a catalogue ships, for levels.
 */
using System.Globalization;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Modes;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Modes;

/// <summary>The shipped tables of the daily challenge, the activities and the daily quiz.</summary>
public class ModeTablesTests
{
    private static readonly string DataRoot = Path.Combine(AppContext.BaseDirectory, "data");
    private static readonly TableUtility Tables = new(new FolderTextSource(DataRoot));

    private static List<T> Rows<T>(string table) => Tables.LoadTable<List<T>>(table);

    private static void AssertPlayable(SudokuDifficultyLevel level, string where) => ShippedCatalogue.AssertPlayable(level.difficulty, level.level, where);

    /// <summary>A "Name_level" text of the tour and jigsaw tables, read without falling back on an error.</summary>
    private static SudokuDifficultyLevel ActivityLevel(string text, string where)
    {
        string[] names = ["Easy", "Medium", "Hard", "Expert", "Extreme"];
        var parts = text.Split('_');
        // The shape is asserted before parsing, so a misspelt name such as "Hrad_2" fails with its
        // row named and cannot slip through as some default level.
        Assert.True(parts.Length == 2 && names.Contains(parts[0]) && int.TryParse(parts[1], CultureInfo.InvariantCulture, out _), where + ": " + text);
        return ActivityDifficulty.Parse(text);
    }

    /// <summary>A difficulty table name of the daily-challenge tables ("6x6" for Grid6x6).</summary>
    private static SudokuDifficultyLevel DailyLevel(string difficulty, int diffLevel, string where)
    {
        // The position in difficultyNames is cast straight to the enum, so that list must keep the
        // order of the SudokuDifficulty members. An unknown name gives -1 and fails the next
        // assertion.
        int index = StringConst.difficultyNames.ToList().IndexOf(difficulty);
        Assert.True(index >= 0, where + ": " + difficulty);
        return new SudokuDifficultyLevel((SudokuDifficulty)index, diffLevel);
    }

    [Fact]
    public void TheActivityTable_HoldsTheTourOnceAmongUniqueIds()
    {
        var rows = Rows<ActivityConfig>("Activity");
        Assert.Equal(rows.Count, rows.Select(r => r.activityId).Distinct().Count());
        var tour = Assert.Single(rows, r => r.activityId == ActivitySystem.TourActivityId);
        Assert.Equal((int)ActivityType.Tour, tour.activityType);
    }

    /// <summary>
    /// Row order matters as well as the numbers: levelId must run 1, 2, 3 and so on without gaps,
    /// in the order the rows are stored.
    /// </summary>
    [Fact]
    public void TheTourRoute_IsNumberedInPlayOrderWithCountriesTogether()
    {
        var rows = Rows<ActivityTourConfig>("ActivityTour");
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.levelId));
        Assert.True(rows.Count > 101, "the hundredth level and the win after it must exist");
        var countries = new List<string>();
        foreach (var row in rows)
        {
            // A country is added only where it differs from the row before, so one that comes back
            // later, as in France, Italy, France, is listed twice and fails the distinct count
            // after the loop.
            if (countries.Count == 0 || countries[^1] != row.country) countries.Add(row.country);
            Assert.False(string.IsNullOrWhiteSpace(row.city), "level " + row.levelId);
            Assert.True(row.token > 0, "level " + row.levelId);
            Assert.False(row.HasStamp && row.HasBadge, "level " + row.levelId);
        }
        Assert.Equal(countries.Count, countries.Distinct().Count());
    }

    [Fact]
    public void EveryTourLevel_IsPlayable()
    {
        foreach (var row in Rows<ActivityTourConfig>("ActivityTour"))
            AssertPlayable(ActivityLevel(row.difficulty, "tour level " + row.levelId), "tour level " + row.levelId);
    }

    [Fact]
    public void EveryCountry_EndsOnACityStopWithItsBadgeAndEveryOtherCityOnAStamp()
    {
        var rows = Rows<ActivityTourConfig>("ActivityTour");
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // The last row has no successor, so it is tested first; this ends both the country and
            // the city there and keeps rows[i + 1] in range.
            bool lastOfCountry = i == rows.Count - 1 || rows[i + 1].country != row.country;
            bool lastOfCity = i == rows.Count - 1 || rows[i + 1].city != row.city;
            // The country case must come before the city case, because the end of a country
            // normally ends a city too, and there the row has to carry a badge named after the
            // country instead of a stamp. Rows inside a city may have neither.
            if (lastOfCountry) Assert.Equal((0, row.country), (row.levelId % ActivityTourModel.CityStopEvery, row.badge));
            else if (lastOfCity) Assert.True(row.levelId % ActivityTourModel.CityStopEvery == 0 && row.HasStamp, "level " + row.levelId);
            else Assert.False(row.HasStamp || row.HasBadge, "level " + row.levelId);
        }
    }

    [Fact]
    public void EveryJigsawBlock_IsPlayable()
    {
        var rows = Rows<ActivityJigsawConfig>("Jigsaw");
        Assert.NotEmpty(rows);
        Assert.Equal(rows.Count, rows.Select(r => r.activityId).Distinct().Count());
        // Jigsaw ids share the activity id space with the tour, so a jigsaw row must not take the
        // tour's id.
        Assert.DoesNotContain(rows, r => r.activityId == ActivitySystem.TourActivityId);
        foreach (var row in rows)
        {
            Assert.Equal(ActivityJigsawModel.JigsawCount, row.jigsawNames.Split(',').Length);
            // Every jigsaw row carries three lists of 16 blocks, so 48 difficulty texts are
            // checked per row.
            foreach (var list in new[] { row.difficulties1, row.difficulties2, row.difficulties3 })
            {
                var blocks = list.Split(',');
                Assert.Equal(16, blocks.Length);
                foreach (var block in blocks) AssertPlayable(ActivityLevel(block, "jigsaw " + row.activityId), "jigsaw " + row.activityId);
            }
        }
    }

    [Fact]
    public void TheDailyChoice_ServesThePlayerTypesWithPlayableLevels()
    {
        var rows = Rows<DRDifficultyDailyChallenge>(DailyChallengeModel.DifficultyTable);
        // Exactly the player types 1, 2 and 3 must occur: a missing type would have no rows to
        // draw from, and an extra one fails as well.
        Assert.Equal([1, 2, 3], rows.Select(r => r.playerType).Distinct().Order());
        foreach (var row in rows)
        {
            Assert.True(row.weight > 0);
            AssertPlayable(DailyLevel(row.difficulty, row.diffLevel, "player type " + row.playerType), "player type " + row.playerType);
        }
    }

    [Fact]
    public void TheRoundTable_HasARoundAboveEveryReachableCount()
    {
        var rows = Rows<DRDifficultyDailyChallengeRound>(DailyChallengeModel.RoundTable);
        // The row with int.MaxValue ensures that some round lies above any count a player can
        // reach. The smallest round must in turn lie above the number of completed levels at which
        // rounds take over.
        Assert.Equal(int.MaxValue, rows.Max(r => r.round));
        Assert.True(rows.Min(r => r.round) > DailyChallengeModel.RoundsFromCompletedLevels);
        foreach (var row in rows)
        {
            Assert.True(row.weight > 0);
            AssertPlayable(DailyLevel(row.difficulty, row.diffLevel, "round " + row.round), "round " + row.round);
        }
    }

    [Fact]
    public void EveryDailyLevel_HasACompleteShare()
    {
        var shares = Tables.LoadTable<Dictionary<string, float>>(DailyChallengeModel.CompleteTable);
        Assert.All(shares.Values, p => Assert.InRange(p, 1f, 100f));
        // Both daily tables can name the same level, so the pairs are merged and made distinct
        // before their ids are looked up.
        var levels = Rows<DRDifficultyDailyChallenge>(DailyChallengeModel.DifficultyTable).Select(r => DailyLevel(r.difficulty, r.diffLevel, ""))
            .Concat(Rows<DRDifficultyDailyChallengeRound>(DailyChallengeModel.RoundTable).Select(r => DailyLevel(r.difficulty, r.diffLevel, "")))
            .Select(l => (l.difficulty, l.level)).Distinct();
        foreach (var (difficulty, diffLevel) in levels)
        {
            // Without a shipped catalogue the ids are taken to be 1 to 500. The key uses the enum
            // member name and not the table's spelling, so a "6x6" row of level 1 looks for
            // "Grid6x6-1-1" onwards.
            var ids = ShippedCatalogue.LevelIds(difficulty, diffLevel) ?? [.. Enumerable.Range(1, 500)];
            foreach (var id in ids) Assert.True(shares.ContainsKey($"{difficulty}-{diffLevel}-{id}"), $"{difficulty}-{diffLevel}-{id}");
        }
    }

    [Fact]
    public void TheRegularQuestions_LastAYearWithThreeOptionsAndOneAnswerEach()
    {
        var rows = Rows<DailyTaskQuestion>(TableDailyTaskQuestions.RegularTable);
        // 366 questions cover a leap year without a repeat.
        Assert.True(rows.Count >= 366, rows.Count + " questions");
        Assert.Equal(rows.Count, rows.Select(r => r.ID).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(r => r.Question).Distinct().Count());
        Assert.All(rows, AssertAnswerable);
        Assert.All(rows, r => Assert.Equal("", r.Date));
    }

    [Fact]
    public void TheFestivalQuestions_HaveOneRealDayEach()
    {
        var rows = Rows<DailyTaskQuestion>(TableDailyTaskQuestions.FestivalTable);
        Assert.NotEmpty(rows);
        Assert.Equal(rows.Count, rows.Select(r => r.ID).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(r => r.Date).Distinct().Count());
        Assert.All(rows, AssertAnswerable);
        foreach (var row in rows)
        {
            // The date is month, then day. The leap year 2024 lets 2-29 pass, while 2-30 makes the
            // DateTime constructor throw. Building the key again from the date also rejects a
            // spelling that FestivalKey would not produce, which a lookup by that key would miss.
            var parts = row.Date.Split('-').Select(int.Parse).ToArray();
            Assert.Equal(row.Date, DailyTaskModel.FestivalKey(new DateTime(2024, parts[0], parts[1])));
        }
    }

    private static void AssertAnswerable(DailyTaskQuestion row)
    {
        string[] options = [row.Option1, row.Option2, row.Option3];
        Assert.False(string.IsNullOrWhiteSpace(row.Question), "question " + row.ID);
        Assert.All(options, o => Assert.False(string.IsNullOrWhiteSpace(o), "question " + row.ID));
        // Two equal options would make the lettered answer ambiguous, so all three must differ.
        Assert.Equal(3, options.Distinct().Count());
        Assert.Contains(row.Answer, new[] { "A", "B", "C" });
    }
}
