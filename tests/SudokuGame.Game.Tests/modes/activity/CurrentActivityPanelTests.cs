/*
 * Tests the popup that presents the running activity and leads to the tour map. Each test puts a
 * number of won levels into the tour model, shows the popup, taps one of its buttons by node path
 * and reads back which panels show and what was logged. The clock and the player's hint flag are
 * the outside state that decides what a tap does.
 */
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Activity;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class CurrentActivityPanelTests : IDisposable
{
    private readonly ActivityScreens _s = new();

    /// <summary>
    /// The shell field is initialised before this runs. Without the update no activity would be
    /// selected, and Play would have nothing running to open.
    /// </summary>
    public CurrentActivityPanelTests() => _s.H.Game.GetSystem<IActivitySystem>().UpdateActivity();

    public void Dispose() => _s.Dispose();

    private CurrentActivityPanel ShowPopup(int levelsWon = 0)
    {
        // The popup fills its texts while it is being shown, so the level has to be set first.
        _s.Tour.LevelId = levelsWon;
        return _s.Show<CurrentActivityPanel>(UIConst.CurrentActivityPanel);
    }

    [Theory]
    [InlineData(0, "Level 0", "France")]
    [InlineData(12, "Level 12", "Italy")]
    public void Show_FillsTheActivityCard_AndTheLevelsWon(int won, string level, string country)
    {
        var popup = ShowPopup(won);

        Assert.Equal((level, country), (popup.TextTourLevel.Content, popup.ActivityUI.TextEventName.Content));
        Assert.Equal("Sprite/TourIcon/" + country, _s.PathOf(popup.ActivityUI.ImageTourIcon.Sprite));
    }

    [Fact]
    public void Play_WhileTheActivityRuns_OpensTheTourMap()
    {
        var popup = ShowPopup();

        _s.Tap(popup.Node, "Card/Play");

        Assert.Equal((false, true), (popup.IsShow, _s.Showing(UIConst.ActivityTourPanel)));
        Assert.Contains("jigsaw_board_play", _s.H.EventNames);
    }

    [Fact]
    public void Play_OutsideTheActivitysTime_DoesNothing()
    {
        var popup = ShowPopup();
        // The clock jumps past the end of the window, 1 January 2100, only after the popup is up.
        // The tap itself must therefore check the time, not just the showing.
        _s.H.Clock.SetUtcNow(new DateTimeOffset(2100, 6, 1, 12, 0, 0, TimeSpan.Zero));

        _s.Tap(popup.Node, "Card/Play");

        Assert.Equal((true, false), (popup.IsShow, _s.Showing(UIConst.ActivityTourPanel)));
        Assert.DoesNotContain("jigsaw_board_play", _s.H.EventNames);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Close_HidesThePopup_ThenLetsTheLobbyCheckItsBattleHint(bool lobbyMade, bool hintStillDue)
    {
        _s.Player.FirstDateTime = _s.H.Environment.Now.AddDays(-3);
        _s.Player.ShowBattleHints = true;
        // Showing the lobby can itself use up the hint, so the flag is set again afterwards. A
        // cleared flag at the end then comes from closing the popup, and without a lobby the flag
        // stays set.
        if (lobbyMade) _s.H.Manager.ShowPanel(UIConst.LobbyPanel);
        _s.Player.ShowBattleHints = true;
        var popup = ShowPopup();

        _s.Tap(popup.Node, "Card/Close");

        Assert.Equal((false, hintStillDue), (popup.IsShow, _s.Player.ShowBattleHints));
    }
}
