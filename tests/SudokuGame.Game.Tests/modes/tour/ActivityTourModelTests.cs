/*
 * Pins the rules of the tour model: progress along a route of levels, countries and cities, the
 * tokens and token box, stamps and badges, and what is saved. Tests feed a generated JSON table to
 * a GameHarness and read the model back. LevelId holds the last level won, so 0 means nothing won
 * yet and CompleteCurrentLevel works on the level after it. The restart test hands one store to
 * two harnesses in turn, so the second sees only what the first wrote.
 */
using System.Text.Json;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes.Tour;

public class ActivityTourModelTests
{
    /// <summary>Country A holds levels 1 to 5 in Alpha, country B levels 6 to 12 in Beta (6-10) and Gamma (11-12); 4 tokens each.</summary>
    private static readonly string TwelveLevels = Route(12, id => id <= 5 ? ("A", "Alpha") : (id <= 10 ? ("B", "Beta") : ("B", "Gamma")),
        id => (id == 5 ? "Stamp A" : id == 7 ? "Both" : "", id == 7 ? "Both badge" : id == 12 ? "Badge B" : ""));

    /// <summary>
    /// Serialises a table with ids from 1 to count. Even ids are Medium_5 and odd ids Easy_3, which
    /// is why level 8 later parses as Medium with level 5. Without an awards function the stamp and
    /// badge are empty strings, meaning no award.
    /// </summary>
    private static string Route(int count, Func<int, (string Country, string City)> place, Func<int, (string Stamp, string Badge)>? awards = null) =>
        JsonSerializer.Serialize(Enumerable.Range(1, count).Select(id => new Dictionary<string, object>
        {
            ["levelId"] = id,
            ["difficulty"] = id % 2 == 0 ? "Medium_5" : "Easy_3",
            ["country"] = place(id).Country,
            ["city"] = place(id).City,
            ["token"] = 4,
            ["stamp"] = awards?.Invoke(id).Stamp ?? "",
            ["badge"] = awards?.Invoke(id).Badge ?? "",
        }));

    private static GameHarness Harness(string route, ISaveStore? store = null) =>
        new(new TestData().With("Table/ActivityTour", route), store);

    private static IActivityTourModel Tour(GameHarness h) => h.Game.GetModel<IActivityTourModel>();

    [Fact]
    public void AFreshTour_StartsBeforeLevelOneWithNothingWon()
    {
        using var h = Harness(TwelveLevels);
        var tour = Tour(h);
        Assert.Equal((0, 0, null, 0, 0), (tour.LevelId, tour.TokenCount, tour.LevelData, tour.StampDatas.Count, tour.BadgeDatas.Count));
        Assert.Equal(12, tour.Configs.Count);
        Assert.False(tour.IsLastLevel());
    }

    /// <summary>
    /// The country is that of the last level won: after 5 it is still A, and it turns to B at 6.
    /// Values off the route fall back to its ends, so 0 gives the first country and 40 the last.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(5, "A")]
    [InlineData(6, "B")]
    [InlineData(12, "B")]
    [InlineData(40, "B")]
    public void TheCurrentCountry_HoldsTheLevelToTheRoute(int levelId, string country)
    {
        using var h = Harness(TwelveLevels);
        var tour = Tour(h);
        tour.LevelId = levelId;
        Assert.Equal((country, "TourIcon/" + country, "TourTokenIcon/" + country), (tour.EventName, tour.GetIconPath(), tour.GetTokenIconPath()));
    }

    [Fact]
    public void CitiesAndCountries_FollowTheRoute()
    {
        using var h = Harness(TwelveLevels);
        var tour = Tour(h);
        // IsCountry holds for the last level of a country, here 5 for A and 12 for B.
        Assert.Equal([5, 12], Enumerable.Range(0, 15).Where(tour.IsCountry));
        // IsCity goes by multiples of five, not by the table: 15 counts although the route stops
        // at 12, and 12 does not although Gamma ends there.
        Assert.Equal([5, 10, 15], Enumerable.Range(1, 15).Where(tour.IsCity));
        Assert.Equal((5, 7, 0), (tour.GetCountryLevelCount("A"), tour.GetCountryLevelCount("B"), tour.GetCountryLevelCount("C")));
        tour.LevelId = 8;
        // Country B spans levels 6 to 12, seven in total. With level 8 won, three of them (6, 7
        // and 8) are done, giving 3/7.
        Assert.Equal(3f / 7, tour.GetCountryLevelProgress("B"), 5);
        // A country already passed reads as full, and one with no levels gives 0 instead of
        // dividing by zero.
        Assert.Equal((1f, 0f), (tour.GetCountryLevelProgress("A"), tour.GetCountryLevelProgress("C")));
        Assert.Equal((SudokuDifficulty.Medium, 5), (tour.GetDifficultyLevel(8).difficulty, tour.GetDifficultyLevel(8).level));
    }

    /// <summary>
    /// The cities are the neighbours of the one holding the last level won. After level 6, in Beta,
    /// that is Alpha and Gamma. The first city has My Home before it, and the last has a question
    /// mark after it.
    /// </summary>
    [Theory]
    [InlineData(1, "My Home", "Beta")]
    [InlineData(5, "My Home", "Beta")]
    [InlineData(6, "Alpha", "Gamma")]
    [InlineData(11, "Beta", "?")]
    [InlineData(12, "Beta", "?")]
    public void TheFlight_GoesFromThePreviousCity(int won, string previous, string next)
    {
        using var h = Harness(TwelveLevels);
        var tour = Tour(h);
        tour.LevelId = won;
        Assert.Equal((previous, next), (tour.GetPreCityName(), tour.GetNextCityName()));
    }

    [Fact]
    public void Wins_AddTokensAndTheBoxTakesTenOfThem()
    {
        using var h = Harness(TwelveLevels);
        var tour = Tour(h);
        var counts = new List<int>();
        for (var win = 0; win < 3; win++)
        {
            tour.LevelData = new ActivityTourLevelData { baseGrid = Boards.Tutorial };
            tour.CompleteCurrentLevel();
            counts.Add(tour.TokenCount);
        }
        Assert.Equal([4, 8, 12], counts);
        Assert.Null(tour.LevelData);
        Assert.Equal(3, tour.LevelId);

        // The box costs 10 tokens: 12 leaves 2, so the second attempt is refused and takes
        // nothing.
        Assert.True(tour.TryOpenTokenBox());
        Assert.False(tour.TryOpenTokenBox());

        Assert.Equal(2, tour.TokenCount);
        // No Save call precedes this read, so opening the box has to store the new count itself.
        Assert.Equal(2, h.Store.Read<int>(ActivityTourModel.SAVE_KEY_TOKEN_COUNT, ActivityTourModel.SaveFile));
    }

    [Fact]
    public void AWin_AwardsTheStampBeforeTheBadgeDatedToday()
    {
        using var h = Harness(TwelveLevels);
        var tour = Tour(h);
        for (var win = 0; win < 12; win++) tour.CompleteCurrentLevel();
        // Level 7 carries both a stamp and a badge, yet only its stamp is awarded; "Both badge" is
        // missing from the badges below.
        Assert.Equal(["Stamp A", "Both"], tour.StampDatas.Select(s => s.name));
        Assert.Equal(["Badge B"], tour.BadgeDatas.Select(s => s.name));
        Assert.All(tour.StampDatas.Concat(tour.BadgeDatas), s => Assert.Equal("03/10/2026", s.date));
        Assert.True(tour.IsLastLevel());
    }

    [Fact]
    public void AFinishedRoute_WinsNothingFurther()
    {
        using var h = Harness(TwelveLevels);
        var tour = Tour(h);
        tour.LevelId = 12;
        tour.TokenCount = 3;
        tour.LevelData = new ActivityTourLevelData();
        tour.CompleteCurrentLevel();
        // The level in progress is cleared even though there is no level 13 to win, while the
        // level and tokens stay as they were.
        Assert.Equal((12, 3, null), (tour.LevelId, tour.TokenCount, tour.LevelData));
        Assert.True(h.Log.Contains(LogLevel.Error, "no level 13"));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void TheWinAfterTheHundredthLevel_LogsTrip100(int won, bool logged)
    {
        // The route must run past 102, because the highest case wins level 102 and a missing level
        // would leave LevelId unchanged.
        using var h = Harness(Route(110, _ => ("Far", "Away")));
        var tour = Tour(h);
        // The event depends on the count before the win: it is logged when 100 levels are already
        // won and the 101st is completed, not on reaching 100.
        tour.LevelId = won;
        tour.CompleteCurrentLevel();
        Assert.Equal(logged, h.EventNames.Contains("trip100"));
        Assert.Equal(won + 1, tour.LevelId);
    }

    [Fact]
    public void ALevelTheRouteLacks_GetsAnEmptyRowAndALogLine()
    {
        using var h = Harness(TwelveLevels);
        var row = Tour(h).GetConfigByLevelId(0);
        // An unknown level yields an empty row, not null, so callers can read its fields, and the
        // log line is what reveals the miss.
        Assert.Equal((0, "", 0), (row.levelId, row.country, row.token));
        Assert.True(h.Log.Contains(LogLevel.Error, "no level 0"));
    }

    [Fact]
    public void Progress_SurvivesARestart()
    {
        var store = new MemorySaveStore();
        using (var h = Harness(TwelveLevels, store))
        {
            var tour = Tour(h);
            for (var win = 0; win < 5; win++) tour.CompleteCurrentLevel();
            tour.LevelData = new ActivityTourLevelData
            {
                baseGrid = Boards.Tutorial,
                currentGrid = null,
                histories = null,
                levelData = new LevelData { hearts = 0, mistakes = 3, difficulty = SudokuDifficulty.Medium, diffLevel = 5 },
            };
            tour.Save();
        }
        using var again = Harness(TwelveLevels, store);
        var reloaded = Tour(again);
        // Five wins at 4 tokens each give 20, and the fifth brings Stamp A.
        Assert.Equal((5, 20), (reloaded.LevelId, reloaded.TokenCount));
        Assert.Equal(("Stamp A", "03/10/2026"), (reloaded.StampDatas.Single().name, reloaded.StampDatas.Single().date));
        var level = reloaded.LevelData!;
        Assert.Equal((Boards.Tutorial, null, null, 0, 3), (level.baseGrid, level.currentGrid, level.histories, level.levelData!.hearts,
            level.levelData.mistakes));
        Assert.False(level.IsPlayed());
    }

    [Fact]
    public void WithoutItsTable_TheTourHasNoRouteButDoesNotStop()
    {
        // A null entry takes the table away. The country name is then empty, so the icon path ends
        // right after its folder.
        using var h = new GameHarness(new TestData().With("Table/ActivityTour", null));
        var tour = Tour(h);
        Assert.Equal(("", "TourIcon/", false), (tour.EventName, tour.GetIconPath(), tour.IsLastLevel()));
        Assert.Equal("My Home", tour.GetPreCityName());
    }
}
