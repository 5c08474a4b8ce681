/*
 * Tests which activity the game considers current, how that choice is saved and loaded, and when
 * its time window is open. Creating the system only loads a saved id; UpdateActivity is what
 * selects the tour, and Save then writes it. The tests therefore look at the state before the
 * update, after it, and after starting from a prepared store or clock.
 */
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes.Activity;

public class ActivitySystemTests
{
    /// <summary>
    /// Inside this class File means the save file's name and hides System.IO.File.
    /// </summary>
    private const string File = ActivitySystem.SAVE_FILE_NAME;

    private static IActivitySystem Activity(GameHarness h) => h.Game.GetSystem<IActivitySystem>();

    [Fact]
    public void BeforeTheLobbyShows_NoActivityRunsAndTheTourNamesIt()
    {
        using var h = new GameHarness();
        var activity = Activity(h);
        Assert.Equal((0, 0, DateTime.MinValue, DateTime.MinValue), (activity.ActivityId, activity.ActivityType, activity.StartTime, activity.EndTime));
        Assert.Equal((false, false, false), (activity.IsInActivity(), activity.IsPlayNow(), activity.IsComingSoon()));
        // Even with id 0 the type name and event name fall back to the tour's, so a caller cannot
        // tell from these texts whether an activity has been selected.
        Assert.Equal(("common.worldtour", "France", ""), (activity.GetActivityTypeName(), activity.GetEventName(), activity.GetEventIconPath()));
    }

    [Fact]
    public void TheLobbysUpdate_SelectsTheTourAndSavesIts13()
    {
        using var h = new GameHarness();
        var activity = Activity(h);
        activity.UpdateActivity();
        activity.Save();
        Assert.Equal((13, (int)ActivityType.Tour), (activity.ActivityId, activity.ActivityType));
        Assert.Equal((new DateTime(1900, 1, 1), new DateTime(2100, 1, 1)), (activity.StartTime, activity.EndTime));
        Assert.Equal((true, true, false), (activity.IsInActivity(), activity.IsPlayNow(), activity.IsComingSoon()));
        Assert.Equal(13, h.Store.Read<int>(ActivitySystem.SAVE_KEY_ACTIVITY_ID, File));
    }

    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(9, 7, 9)]
    [InlineData(0, 0, 0)]
    public void TheOlderKey_IsReadOnlyWhenTheCurrentOneGivesNothing(int current, int older, int expected)
    {
        // Zero stands for a key that is not written at all. With both present, 9 under the current
        // key wins over 7 under the older one.
        var store = new MemorySaveStore();
        if (current != 0) store.Write(ActivitySystem.SAVE_KEY_ACTIVITY_ID, File, current);
        if (older != 0) store.Write(ActivitySystem.SAVE_KEY_JIGSAW_ACTIVITY_ID, File, older);
        using var h = new GameHarness(store: store);
        Assert.Equal(expected, Activity(h).ActivityId);

        // The update replaces whatever id was loaded with 13, and the save touches the current key
        // only. The older key must neither be changed nor removed, nor created where it was
        // absent.
        Activity(h).UpdateActivity();
        Activity(h).Save();

        Assert.Equal(13, store.Read<int>(ActivitySystem.SAVE_KEY_ACTIVITY_ID, File));
        Assert.Equal(older != 0, store.KeyExists(ActivitySystem.SAVE_KEY_JIGSAW_ACTIVITY_ID, File));
        if (older != 0) Assert.Equal(older, store.Read<int>(ActivitySystem.SAVE_KEY_JIGSAW_ACTIVITY_ID, File));
    }

    /// <summary>
    /// Each edge is tried one second before and exactly on it: the first instant of 1900 is inside,
    /// the first instant of 2100 is already outside.
    /// </summary>
    [Theory]
    [InlineData("1899-12-31T23:59:59", false)]
    [InlineData("1900-01-01T00:00:00", true)]
    [InlineData("2099-12-31T23:59:59", true)]
    [InlineData("2100-01-01T00:00:00", false)]
    public void TheWindow_IncludesItsStartAndExcludesItsEnd(string now, bool running)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(DateTime.Parse(now), TimeSpan.Zero));
        using var h = new GameHarness(clock: clock);
        Activity(h).UpdateActivity();
        Assert.Equal((running, running), (Activity(h).IsInActivity(), Activity(h).IsPlayNow()));
    }
}
