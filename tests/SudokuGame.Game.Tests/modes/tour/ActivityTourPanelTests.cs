/*
 * Tests the tour map: a long scrolling list built from elements that hold level stops, of which
 * only those in view are in the scene. Show sets the model's progress, opens the panel and runs
 * one host step, after which the tests read the panel's DisplayElements or tap its nodes. The
 * stops, the marker and the Play button follow from LevelId, the last level won, and LevelData,
 * the level in progress. Scrolling also needs a step before the visible elements are read.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Tour;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class ActivityTourPanelTests : IDisposable
{
    /// <summary>
    /// The number of levels in the route the fixture loads; with this many won there is no next
    /// level.
    /// </summary>
    private const int LastLevel = 170;
    private readonly ActivityScreens _s = new();

    public void Dispose() => _s.Dispose();

    private ActivityTourPanel Show(int levelsWon, ActivityTourLevelData? inProgress = null)
    {
        // Progress is set before the panel is shown, because showing it decides the scroll
        // position and the state of the stops.
        _s.Tour.LevelId = levelsWon;
        _s.Tour.LevelData = inProgress;
        var panel = _s.Show<ActivityTourPanel>(UIConst.ActivityTourPanel);
        _s.H.Host.Step();
        return panel;
    }

    /// <summary>
    /// Filters on nodes active in the hierarchy, since reused elements can keep hidden nodes with
    /// old level ids. Single makes the test fail if the level is out of view or appears twice.
    /// </summary>
    private static TourLevelNode Stop(ActivityTourPanel panel, int levelId) =>
        panel.DisplayElements.Values.SelectMany(e => e.LevelNodes).Single(n => n.Node.ActiveInHierarchy && n.LevelId == levelId);

    private static List<int> Shown(ActivityTourPanel panel) => [.. panel.DisplayElements.Keys.Select(d => d.Index).Order()];

    private static float ContentY(ActivityTourPanel panel) => panel.ScrollRectLevels.Content!.Rect.AnchoredPosition.Y;

    [Fact]
    public void Map_HoldsEveryLevelOfTheRoute_InElementsOfFourAboveLevelOne()
    {
        var panel = Show(0);

        // Element 0 holds level 1 alone, and elements 1 to 42 hold four levels each, up to 169.
        // That leaves 170 for element 43, so there are 44 elements.
        Assert.Equal(44, panel.ElementDatas.Count);
        // The first element is 428 high and the 43 others 639 each.
        Assert.Equal(428f + 639f * 43, panel.ScrollRectLevels.Content!.Rect.Size.Y);
        Assert.Equal([LastLevel], panel.ElementDatas[^1].LevelIds);
    }

    /// <summary>
    /// The element before the one with the next level sits at the bottom. After 9 wins the next
    /// level is 10, in element 3 (levels 10 to 13), so the content moves down by two elements, 2 *
    /// 639 = 1278. At the start it cannot move below 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, new[] { 0, 1, 2 }, "Lv 1")]
    [InlineData(7, -639f, new[] { 1, 2, 3 }, "Lv 8")]
    [InlineData(9, -1278f, new[] { 2, 3, 4 }, "Lv 10")]
    public void Show_ScrollsToTheProgress_AndOnlyTheElementsInViewAreInTheScene(int won, float contentY, int[] elements, string level)
    {
        var panel = Show(won);

        Assert.Equal(contentY, ContentY(panel));
        Assert.Equal(elements, Shown(panel));
        Assert.Equal(level, panel.TextLevel.Content);
        var content = panel.ScrollRectLevels.Content!;
        // Inactive children may remain for reuse, so only the active ones have to match.
        Assert.Equal(elements.Length, Enumerable.Range(0, content.ChildCount).Count(i => content.GetChild(i).ActiveSelf));
    }

    [Fact]
    public void Stops_ShowWonLevels_TheMarkerOnTheNext_LocksAhead_AndCitiesByName()
    {
        var panel = Show(7);

        // Level 1 is left out because with 7 levels won element 0 has scrolled out of view.
        foreach (var won in new[] { 2, 3, 4, 5, 6, 7 })
        {
            var stop = Stop(panel, won);
            Assert.Equal((true, false, false, false), (stop.ImageRound.Node.ActiveSelf, stop.LockNormal.ActiveSelf, stop.Locate.ActiveSelf, stop.Progress.ActiveSelf));
            Assert.Equal(won.ToString(), stop.TextLevelId.Content);
        }
        var next = Stop(panel, 8);
        Assert.Equal((true, true, Color.White), (next.Locate.ActiveSelf, next.ImageRound.Node.ActiveSelf, next.TextLevelId.Color));
        var locked = Stop(panel, 9);
        // A level ahead hides its number and shows the plain lock; a city ahead, such as Lyon
        // below, shows the city lock instead.
        Assert.Equal((false, false, true, false), (locked.ImageRound.Node.ActiveSelf, locked.TextLevelId.Node.ActiveSelf, locked.LockNormal.ActiveSelf, locked.LockCity.ActiveSelf));

        var paris = Stop(panel, 5);
        // Paris is a city already won, so its gift box is hidden, whereas Lyon, still ahead, shows
        // one.
        Assert.Equal(("Paris", true, TourColors.City, false), (paris.TextCity.Content, paris.TextCity.Node.ActiveSelf, paris.ImageRound.Color, paris.Box.ActiveSelf));
        Assert.Equal((TextAlignment.MiddleCenter, -110f), (paris.TextCity.Alignment, paris.TextCity.Rect.AnchoredPosition.Y));
        var lyon = Stop(panel, 10);
        Assert.Equal(("Lyon", true, false, true), (lyon.TextCity.Content, lyon.LockCity.ActiveSelf, lyon.LockNormal.ActiveSelf, lyon.Box.ActiveSelf));
        Assert.Equal((TextAlignment.MiddleRight, -325f), (lyon.TextCity.Alignment, lyon.TextCity.Rect.AnchoredPosition.X));
        Assert.False(Stop(panel, 6).TextCity.Node.ActiveSelf);
    }

    /// <summary>
    /// The ring has just two fills for a started level: a third with an empty history and two
    /// thirds once it holds a move. It does not measure how much of the grid is filled.
    /// </summary>
    [Theory]
    [InlineData(false, 0.33333334f)]
    [InlineData(true, 0.6666667f)]
    public void NextLevelStarted_ShowsItsProgressRing_FilledByWhetherAMoveWasMade(bool moved, float fill)
    {
        var panel = Show(7, new ActivityTourLevelData { baseGrid = "0", histories = moved ? [new GridData()] : [] });

        var next = Stop(panel, 8);
        Assert.Equal((false, true, TourColors.InProgressText, fill), (next.ImageRound.Node.ActiveSelf, next.Progress.ActiveSelf, next.TextLevelId.Color,
            next.ImageProgressBar.FillAmount));
        Assert.False(Stop(panel, 7).Progress.ActiveSelf);
    }

    [Fact]
    public void Play_LeavesTheMapForTheNextLevel()
    {
        var panel = Show(7);

        _s.Tap(panel.Node, "Footer/Play");

        var level = _s.H.Game.GetModel<ILevelModel>();
        Assert.Equal((LevelType.Tour, SudokuDifficulty.Easy, 6), (level.LevelType, level.CurrentDifficulty, level.CurrentDiffLevel));
        // Show passed no level in progress, so this data was created by the tap.
        Assert.NotNull(_s.Tour.LevelData);
        Assert.Equal((false, true), (_s.Showing(UIConst.ActivityTourPanel), _s.Showing(UIConst.GamePanel)));
    }

    [Fact]
    public void Play_WithTheRouteFinished_WarnsAndStartsNothing()
    {
        var panel = Show(LastLevel);

        _s.Tap(panel.Node, "Footer/Play");

        var toast = _s.H.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!;
        Assert.Equal(Localizer.Localize("warn.tour.last"), toast.TextWarn.Content);
        Assert.Equal((null, true, false), (_s.Tour.LevelData, _s.Showing(UIConst.ActivityTourPanel), _s.Showing(UIConst.GamePanel)));
        // With every level won, no visible stop may carry the marker.
        Assert.DoesNotContain(panel.DisplayElements.Values.SelectMany(e => e.LevelNodes), n => n.Node.ActiveInHierarchy && n.Locate.ActiveSelf);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(3, false)]
    [InlineData(9, false)]
    public void TappingAStop_StartsOnlyTheNextLevel(int levelId, bool starts)
    {
        var panel = Show(7);

        // With 7 levels won only level 8 reacts; 3 is already won and 9 is locked, so both leave
        // the map open.
        _s.H.Host.Click(Stop(panel, levelId).Node);

        Assert.Equal((starts, !starts), (_s.Showing(UIConst.GamePanel), _s.Showing(UIConst.ActivityTourPanel)));
    }

    [Fact]
    public void BackKey_ReturnsToTheLobby()
    {
        Show(7);

        _s.Back();

        Assert.Equal((false, true), (_s.Showing(UIConst.ActivityTourPanel), _s.Showing(UIConst.LobbyPanel)));
    }

    [Fact]
    public void Scrolling_KeepsExactlyTheElementsInView_ReusingAFewElementObjects()
    {
        var panel = Show(0);
        var scroll = panel.ScrollRectLevels;
        float view = scroll.Viewport.Rect.Size.Y;

        // The loop covers the whole range in steps of 0.05. The bound lies slightly above 1
        // because the float sum may drift past it, which would drop the last position.
        for (float position = 0f; position <= 1.0001f; position += 0.05f)
        {
            scroll.VerticalNormalizedPosition = position;
            _s.H.Host.Step();
            float y = ContentY(panel);
            var expected = panel.ElementDatas.Where(d =>
            {
                // Content y is zero or negative, so scrolling up the route lowers the elements.
                // This is the element's top edge measured from the bottom of the view: using the
                // sizes 428 and 639, y = -639 puts element 0 at -211, out of view, and element 1
                // at 428, in view.
                float top = ActivityTourPanel.FirstElementY + ActivityTourPanel.CycleElementY * d.Index + y;
                // Subtracting the element's own height gives its bottom edge, and the first
                // element is shorter than the others. Touching either edge of the view still
                // counts as visible.
                return top >= 0f && top - (d.IsStartElement ? ActivityTourPanel.FirstElementY : ActivityTourPanel.CycleElementY) <= view;
            }).Select(d => d.Index);
            Assert.Equal(expected, Shown(panel));
            // A reused element must show the levels of its current data only, including the last
            // element, which needs a single node.
            foreach (var (data, element) in panel.DisplayElements)
                Assert.Equal(data.LevelIds, element.LevelNodes.Where(n => n.Node.ActiveSelf).Select(n => n.LevelId));
        }
        // The count covers inactive children too, so scrolling past 44 elements must not create an
        // object for each.
        Assert.InRange(scroll.Content!.ChildCount, 2, 5);
    }

    [Fact]
    public void Decorations_TakeTwoSpritesAnElement_RoundTheCountrysAtlas()
    {
        // The atlas has to be registered before the panel is shown, as the elements pick their
        // sprites while being displayed.
        _s.H.Assets.AddAtlas("Atlas/TourDecos/France", "1", "2", "3", "4");

        var panel = Show(7);

        var decos = panel.DisplayElements.OrderBy(e => e.Key.Index)
            .Select(e => (_s.PathOf(e.Value.ImageDeco1!.Sprite), _s.PathOf(e.Value.ImageDeco2!.Sprite)));
        // Elements 1, 2 and 3 are in view. The first two use up the four sprites in pairs, so the
        // third starts again with the first pair.
        Assert.Equal([("Atlas/TourDecos/France/1", "Atlas/TourDecos/France/2"), ("Atlas/TourDecos/France/3", "Atlas/TourDecos/France/4"),
            ("Atlas/TourDecos/France/1", "Atlas/TourDecos/France/2")], decos);
    }
}
