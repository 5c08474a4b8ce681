/*
 * Checks the daily challenge's records: which dates can be chosen, how completed dates add up to
 * trophies and chests, how a new date's level is drawn and what survives a restart. Tests build a
 * game whose clock stands at ten in the morning UTC of a given day, then call the model directly;
 * only the replay test goes through a played level. Tables and save stores are passed in where a
 * test needs its own.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes.Daily;

public class DailyChallengeModelTests
{
    private static GameHarness At(DateTime today, TestData? data = null, ISaveStore? store = null, Random? random = null) =>
        new(data, store, clock: new FakeTimeProvider(new DateTimeOffset(today.AddHours(10), TimeSpan.Zero)), random: random);

    private static DailyChallengeModel Daily(GameHarness h) => h.Game.GetModel<DailyChallengeModel>();

    [Fact]
    public void AFirstLaunch_SelectsTodayWithNoDatesDone()
    {
        using var h = At(new DateTime(2024, 5, 17));
        var daily = Daily(h);
        Assert.Equal(new DateTime(2024, 5, 17), daily.CurrentDate);
        Assert.Null(daily.GetCurrentDailyData());
        Assert.Equal(0, daily.GetMonthCompleteCount(new DateTime(2024, 5, 1)));
        Assert.Equal(0, daily.GetMonthChestToOpen());
    }

    /// <summary>
    /// The challenge begins on 2022-01-01. The date passed carries 15:00 while the clock says
    /// 10:00, so today is accepted only if the time of day is ignored.
    /// </summary>
    [Theory]
    [InlineData("2021-12-31", false)]
    [InlineData("2022-01-01", true)]
    [InlineData("2024-02-29", true)]
    [InlineData("2026-03-10", true)]
    [InlineData("2026-03-11", false)]
    public void OnlyDatesFromTheFirstChallengeDayToToday_CanBeChosen(string date, bool selectable)
    {
        using var h = At(new DateTime(2026, 3, 10));
        Assert.Equal(selectable, Daily(h).IsSelectableDate(DateTime.Parse(date).AddHours(15)));
    }

    /// <summary>
    /// 2100 and 2000 tell the century rule apart: a century year is a leap year only when 400
    /// divides it.
    /// </summary>
    [Theory]
    [InlineData(2023, 2, 28)]
    [InlineData(2024, 2, 29)]
    [InlineData(2100, 2, 28)]
    [InlineData(2000, 2, 29)]
    [InlineData(2025, 4, 30)]
    [InlineData(2025, 12, 31)]
    public void MonthLengths_FollowTheLeapYears(int year, int month, int days) =>
        Assert.Equal(days, DailyChallengeModel.DaysInMonth(new DateTime(year, month, 17)));

    [Theory]
    [InlineData(2023, 28)]
    [InlineData(2024, 29)]
    public void February_WinsItsTrophyWithItsLastDate(int year, int days)
    {
        using var h = At(new DateTime(year, 3, 5));
        var daily = Daily(h);
        var month = new DateTime(year, 2, 1);
        // Stops one date short of the month's end, so that the next mark is the one that wins the
        // trophy.
        for (var day = 1; day < days; day++) daily.MarkDateComplete(new DateTime(year, 2, day));
        Assert.DoesNotContain("get_trophy", h.EventNames);
        Assert.False(daily.HasMonthTrophy(month));

        daily.MarkDateComplete(new DateTime(year, 2, days));

        Assert.Equal(["get_trophy"], h.EventNames);
        Assert.True(daily.HasMonthTrophy(month));
        Assert.Equal(days, daily.GetMonthCompleteCount(month));
    }

    [Fact]
    public void ReplayingADate_CountsItInItsMonthOnce()
    {
        using var h = At(new DateTime(2023, 2, 28));
        var daily = Daily(h);
        // 27 of the 28 dates are marked without play, which leaves the current date, 28 February,
        // to be won on the board.
        for (var day = 1; day < 28; day++) daily.MarkDateComplete(new DateTime(2023, 2, day));
        var record = new DailyData { date = daily.CurrentDate, baseGrid = Boards.SolvedBut(40) };
        daily.AddDailyData(record);
        var chests = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            // Cell 40 is the only empty one, so filling it with 5 completes the level.
            h.StartLevel(Boards.SolvedBut(40), levelType: LevelType.DailyChallenge);
            h.Rules.FillNumber(40, 5);
            chests.Add(daily.GetMonthChestToOpen());
        }
        Assert.Equal((true, 3), (record.isCompleted, record.completedCount));
        Assert.Equal(28, daily.GetMonthCompleteCount(new DateTime(2023, 2, 1)));
        Assert.Single(h.EventNames, "get_trophy");
        // The chest is due only on the date's first completion: the first round completes the
        // month and gives chest 3, the replays give 0.
        Assert.Equal([3, 0, 0], chests);
    }

    /// <summary>
    /// Chests 1, 2 and 3 belong to exactly 10, 20 and all dates of the month. 19 gives 0 because
    /// the first chest is not offered again between the marks.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 0)]
    [InlineData(20, 2)]
    [InlineData(31, 3)]
    public void TheMonthChest_OpensAt10And20DatesAndTheWholeMonth(int completedDates, int chest)
    {
        using var h = At(new DateTime(2025, 1, 31));
        var daily = Daily(h);
        for (var day = 1; day <= completedDates; day++) daily.MarkDateComplete(new DateTime(2025, 1, day));
        // The chest depends on the current date's record too, which must be completed for the
        // first time, so the record is added with a count of 1.
        daily.AddDailyData(new DailyData { date = daily.CurrentDate, isCompleted = true, completedCount = 1 });
        Assert.Equal(chest, daily.GetMonthChestToOpen());
    }

    /// <summary>
    /// Each row pairs the completed dates with the date expected on 10 March. The search starts
    /// from today and stops at the first open date: with the 10th, 9th and 7th done it takes the
    /// 8th, and with only older dates done it stays on the 10th.
    /// </summary>
    public static TheoryData<string[], string> Refreshes => new()
    {
        { [], "2026-03-10" },
        { ["2026-03-10"], "2026-03-09" },
        { ["2026-03-10", "2026-03-09", "2026-03-07"], "2026-03-08" },
        { ["2026-03-09", "2026-03-08"], "2026-03-10" },
    };

    [Theory]
    [MemberData(nameof(Refreshes))]
    public void RefreshCurrentDate_StepsBackToTheNewestDateNotCompleted(string[] completed, string expected)
    {
        using var h = At(new DateTime(2026, 3, 10));
        var daily = Daily(h);
        foreach (var date in completed) daily.AddDailyData(new DailyData { date = DateTime.Parse(date), isCompleted = true });
        daily.RefreshCurrentDate();
        Assert.Equal(DateTime.Parse(expected), daily.CurrentDate);
    }

    /// <summary>
    /// 1 January 2022 is the first date that can be chosen, so three completed dates leave no open
    /// date to step back to.
    /// </summary>
    [Fact]
    public void RefreshCurrentDate_GoesToTodayWhenEveryDateIsCompleted()
    {
        using var h = At(new DateTime(2022, 1, 3));
        var daily = Daily(h);
        for (var day = 1; day <= 3; day++) daily.AddDailyData(new DailyData { date = new DateTime(2022, 1, day), isCompleted = true });
        daily.CurrentDate = new DateTime(2022, 1, 2);
        daily.RefreshCurrentDate();
        Assert.Equal(new DateTime(2022, 1, 3), daily.CurrentDate);
    }

    /// <summary>
    /// Player type 1 has weights 30 and 70; type 3 ends in a difficulty name that can't be read,
    /// which exercises the fallback.
    /// </summary>
    private const string TypeTable = """
        [{"difficulty":"Easy","diffLevel":3,"weight":30,"playerType":1},{"difficulty":"6x6","diffLevel":0,"weight":70,"playerType":1},
         {"difficulty":"Hard","diffLevel":5,"weight":10,"playerType":3},{"difficulty":"Nonsense","diffLevel":2,"weight":10,"playerType":3}]
        """;

    /// <summary>
    /// The rounds are not in rising order, so a lookup that took the first row above the count
    /// would fail: 20 wins would match 100 and give Medium instead of Hard.
    /// </summary>
    private const string RoundTable = """
        [{"difficulty":"Medium","diffLevel":5,"weight":1,"round":100},{"difficulty":"Expert","diffLevel":0,"weight":1,"round":300},
         {"difficulty":"Hard","diffLevel":11,"weight":1,"round":50}]
        """;

    /// <summary>
    /// Below 20 wins the player type's rows are used; type 7 has none and falls back to type 1's.
    /// Weights add up in row order, so draws 0 to 29 give Easy and 30 to 99 give the 6x6 row. From
    /// 20 wins the smallest round above the count is taken, 50 for 49 and 100 for 50; from 300 on
    /// the last round stays in use. An unreadable difficulty becomes Easy and keeps its level 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 29, SudokuDifficulty.Easy, 3, 100)]
    [InlineData(1, 19, 30, SudokuDifficulty.Grid6x6, 0, 100)]
    [InlineData(1, 0, 99, SudokuDifficulty.Grid6x6, 0, 100)]
    [InlineData(7, 5, 0, SudokuDifficulty.Easy, 3, 100)]
    [InlineData(3, 0, 9, SudokuDifficulty.Hard, 5, 20)]
    [InlineData(3, 0, 10, SudokuDifficulty.Easy, 2, 20)]
    [InlineData(3, 20, 0, SudokuDifficulty.Hard, 11, 1)]
    [InlineData(3, 49, 0, SudokuDifficulty.Hard, 11, 1)]
    [InlineData(3, 50, 0, SudokuDifficulty.Medium, 5, 1)]
    [InlineData(3, 299, 0, SudokuDifficulty.Expert, 0, 1)]
    [InlineData(3, 300, 0, SudokuDifficulty.Expert, 0, 1)]
    [InlineData(3, int.MaxValue, 0, SudokuDifficulty.Expert, 0, 1)]
    public void ANewDatesLevel_IsDrawnByWeightFromTheTypeOrTheRoundAbove(int playerType, int won, int draw, SudokuDifficulty difficulty,
        int diffLevel, int weightSum)
    {
        // The dice refuse a draw outside the range asked for, and any draw past the one scripted.
        var dice = new ScriptedRandom { Strict = true }.Script(draw);
        var data = new TestData().With("Table/DifficultyDailyChallenge", TypeTable).With("Table/DifficultyDailyChallengeRound", RoundTable);
        using var h = At(new DateTime(2026, 3, 10), data, random: dice);
        var level = Daily(h).ChooseNewLevel(playerType, won)!;
        Assert.Equal((difficulty, diffLevel), (level.difficulty, level.level));
        Assert.Equal(0, dice.Left);
        Assert.InRange(draw, 0, weightSum - 1);
    }

    /// <summary>
    /// An empty table and a null one both end in null, whether the count asks for the type rows or
    /// the round rows.
    /// </summary>
    [Fact]
    public void WithoutRowsToDraw_NoLevelIsChosen()
    {
        var data = new TestData().With("Table/DifficultyDailyChallenge", "[]").With("Table/DifficultyDailyChallengeRound", null);
        using var h = At(new DateTime(2026, 3, 10), data);
        Assert.Null(Daily(h).ChooseNewLevel(1, 0));
        Assert.Null(Daily(h).ChooseNewLevel(1, 500));
    }

    /// <summary>
    /// The key uses the enum member's name, not the table's label: the "6x6-0-3" entry would give 1
    /// if it were read. A level without an entry gives 0.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Grid6x6, 0, 3, 87.5f)]
    [InlineData(SudokuDifficulty.Hard, 5, 12, 63.25f)]
    [InlineData(SudokuDifficulty.Hard, 5, 13, 0f)]
    public void CompletePercentages_AreKeyedByMemberNameLevelAndId(SudokuDifficulty difficulty, int diffLevel, int levelId, float percent)
    {
        var data = new TestData().With("Table/DCLevelComplete", """{"Grid6x6-0-3":87.5,"Hard-5-12":63.25,"6x6-0-3":1}""");
        using var h = At(new DateTime(2026, 3, 10), data);
        Assert.Equal(percent, Daily(h).GetLevelCompletePercentage(difficulty, diffLevel, levelId));
    }

    /// <summary>
    /// Two games run in turn over one store, so the second can only know what the first saved.
    /// </summary>
    [Fact]
    public void DatesAndMonths_SurviveARestart()
    {
        var store = new MemorySaveStore();
        var played = new DailyData
        {
            date = new DateTime(2024, 2, 29),
            baseGrid = Boards.SolvedBut(40),
            currentGrid = new GridData { cells = Boards.SolvedBut(40, 41), candidates = new int[81] },
            histories = [new GridData { cells = Boards.SolvedBut(40, 41, 42), candidates = new int[81] }],
            levelData = new LevelData { difficulty = SudokuDifficulty.Hard, diffLevel = 5, levelId = 12, hearts = 2, timer = 61.5f },
        };
        // Null grids and histories must come back as null, and such a date does not count as
        // played.
        var lost = new DailyData { date = new DateTime(2024, 3, 1), baseGrid = Boards.Tutorial, currentGrid = null, histories = null };
        using (var h = At(new DateTime(2024, 3, 2), store: store))
        {
            var daily = Daily(h);
            daily.AddDailyData(played);
            daily.AddDailyData(lost);
            daily.MarkDateComplete(new DateTime(2024, 3, 1));
            daily.Save();
        }
        using var again = At(new DateTime(2024, 3, 2), store: store);
        var reloaded = Daily(again);
        var day = reloaded.GetDailyData(new DateTime(2024, 2, 29))!;
        Assert.Equal((played.baseGrid, played.currentGrid.cells, 1, played.histories[0].cells), (day.baseGrid, day.currentGrid!.cells,
            day.histories!.Count, day.histories[0].cells));
        Assert.Equal((SudokuDifficulty.Hard, 5, 12, 2, 61.5f), (day.levelData!.difficulty, day.levelData.diffLevel, day.levelData.levelId,
            day.levelData.hearts, day.levelData.timer));
        Assert.True(day.IsPlayed());
        var lostDay = reloaded.GetDailyData(new DateTime(2024, 3, 1))!;
        Assert.Equal((null, null, false), (lostDay.currentGrid, lostDay.histories, lostDay.IsPlayed()));
        Assert.Equal(1, reloaded.GetMonthCompleteCount(new DateTime(2024, 3, 1)));
        Assert.Contains("\"2024-03-01T00:00:00.0000000\":1", store.GetFileText(DailyChallengeModel.SaveFile));
    }

    [Fact]
    public void ADamagedDateMap_IsKeptAsideAndTheChallengeStartsEmpty()
    {
        var store = new MemorySaveStore();
        // A list can't be read as the date map; the bad value is kept under a key ending in
        // _damaged, and the model starts with no record for the day.
        store.Write(DailyChallengeModel.DailyDataKey, DailyChallengeModel.SaveFile, new[] { "not", "a", "map" });
        using var h = At(new DateTime(2026, 3, 10), store: store);
        Assert.Null(Daily(h).GetCurrentDailyData());
        Assert.True(store.KeyExists(DailyChallengeModel.DailyDataKey + "_damaged", DailyChallengeModel.SaveFile));
    }
}
