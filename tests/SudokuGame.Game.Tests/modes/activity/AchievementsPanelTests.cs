/*
 * Covers the achievements tab: how it words the play time, and which screen and analytics event
 * each of its buttons leads to. The wording is tested directly on the static PlayTimeParts, the
 * rest on a real panel shown through ActivityScreens. xUnit creates the class anew for each case,
 * so every case gets its own shell and disposes it.
 */
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Activity;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class AchievementsPanelTests : IDisposable
{
    private readonly ActivityScreens _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Amounts are cut, not rounded: 59:59 is 59 minutes and 25:40:00 is 25 hours, with days
    /// counted into the hours. The singular minute key serves 0 and 1, while hours have one key for
    /// every amount.
    /// </summary>
    [Theory]
    [InlineData(0, 59, 59, 59, "common.mins")]
    [InlineData(1, 0, 0, 1, "common.h")]
    [InlineData(25, 40, 0, 25, "common.h")]
    [InlineData(0, 2, 0, 2, "common.mins")]
    [InlineData(0, 1, 59, 1, "common.min")]
    [InlineData(0, 0, 0, 0, "common.min")]
    public void PlayTime_InWholeHoursFromAnHour_ElseInWholeMinutes(int hours, int minutes, int seconds, int amount, string unit)
    {
        Assert.Equal((amount, unit), AchievementsPanel.PlayTimeParts(new TimeSpan(hours, minutes, seconds)));
    }

    [Fact]
    public void Show_ShowsThePlayTimeWithItsUnit_AndTheTabBar()
    {
        _s.Player.PlayTime = new TimeSpan(25, 40, 0);

        var tab = _s.Show<AchievementsPanel>(UIConst.AchievementsPanel);

        Assert.Equal("25 " + Localizer.Localize("common.h"), tab.TextPlayTime.Content);
        var bar = _s.H.Manager.GetPanel<LobbyBottomPanel>(UIConst.LobbyBottomPanel)!;
        Assert.Equal((true, UIConst.AchievementsPanel), (bar.IsShow, bar.CurrentPanelName));
    }

    [Theory]
    [InlineData("Statistics", UIConst.StatisticsPanel, "click_statistics")]
    [InlineData("Trophies", UIConst.TrophiesPanel, "click_trophy")]
    [InlineData("Postcards", UIConst.PostcardPanel, null)]
    [InlineData("TravelAlbum", UIConst.TourPostcardPanel, null)]
    public void Buttons_OpenTheirScreens(string button, string panel, string? analytics)
    {
        var tab = _s.Show<AchievementsPanel>(UIConst.AchievementsPanel);
        // Showing the tab may log events of its own, so only those logged after this count are
        // compared. A null analytics name means that the tap must log nothing.
        var before = _s.H.EventNames.Count;

        _s.Tap(tab.Node, "Screen/" + button);

        Assert.True(_s.Showing(panel));
        Assert.Equal(analytics == null ? [] : [analytics], _s.H.EventNames.Skip(before));
    }
}
