/*
 * Tests the figures on the statistics pages and how the toggle row, the pager and the page dots
 * stay in step. Records are edited before the panel is shown, since showing it fills the pages.
 * Tapping a toggle moves the pager, and swiping the pager marks a toggle. Both start a half-second
 * glide of the toggle row, so tests wait 0.6 s before reading scroll positions. Page and toggle
 * indexes count from 0.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Records;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell.Records;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class StatisticsPanelTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    private StatisticsPanel Show() => (StatisticsPanel)_h.Manager.ShowPanel(UIConst.StatisticsPanel);

    /// <summary>
    /// Finds the page by the difficulty's position in the panel's own order, which holds while
    /// pages and that array are sorted alike; the page-filling test checks this.
    /// </summary>
    private static StatisticsContent Page(StatisticsPanel panel, SudokuDifficulty difficulty) =>
        panel.StatisticsContents[Array.IndexOf(StatisticsPanel.Difficulties, difficulty)];

    /// <summary>
    /// Gives the index of the first toggle whose On mark is active, or -1 if none is.
    /// </summary>
    private static int Marked(StatisticsPanel panel) => Array.FindIndex(panel.Toggles, t => t.Node.Find("On")!.ActiveSelf);

    /// <summary>
    /// 1 of 8 is 12.5 and goes down to 12, while 3 of 8 is 37.5 and goes up to 38, both to the even
    /// neighbour. Zero games give 0 even with wins recorded, so nothing is divided by zero.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 12)]
    [InlineData(8, 3, 38)]
    [InlineData(8, 5, 62)]
    [InlineData(3, 1, 33)]
    [InlineData(3, 2, 67)]
    [InlineData(8, 8, 100)]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(0, 2, 0)]
    public void WinRate_RoundsHalvesToEven_AndIsZeroWithoutWinsOrGames(int played, int won, int rate) =>
        Assert.Equal(rate, WinRate.Percent(played, won));

    [Fact]
    public void Show_FillsEveryPageFromItsRecord_AndAnUnplayedDifficultyShowsZeros()
    {
        // Times are in seconds: 95 shows as 01:35, and 3725 as 62:05 because minutes run on past
        // 60 instead of turning into hours.
        var record = _h.Player.GetStatisticsData(SudokuDifficulty.Hard);
        (record.gamesPlayed, record.gamesWon, record.bestTime, record.averageTime) = (8, 5, 95, 3725);
        var panel = Show();
        var hard = Page(panel, SudokuDifficulty.Hard);
        Assert.Equal(("8", "5", "62%", "01:35", "62:05"),
            (hard.TextGamesPlayed.Content, hard.TextGamesWon.Content, hard.TextWinRate.Content, hard.TextBestTime.Content, hard.TextAverageTime.Content));
        // The bar follows the rounded percentage. The exact share, 5/8, would be 0.625, which
        // three decimals tell apart from 0.62.
        Assert.Equal(0.62f, hard.ImageWinRate.FillAmount, 3);
        var extreme = Page(panel, SudokuDifficulty.Extreme);
        Assert.Equal(("0", "0", "0%", "00:00", "00:00"),
            (extreme.TextGamesPlayed.Content, extreme.TextGamesWon.Content, extreme.TextWinRate.Content, extreme.TextBestTime.Content, extreme.TextAverageTime.Content));
        Assert.Equal(StatisticsPanel.Difficulties, panel.StatisticsContents.Select(c => c.Difficulty));
    }

    [Fact]
    public void TappingTheFifthToggle_PagesToExpert_AndGlidesTheRowToItsRightEnd()
    {
        var panel = Show();
        panel.Toggles[4].Click();
        Assert.Equal((4, 4), (Marked(panel), panel.PageViewStatitics.CurrentPageIndex));
        _h.Wait(0.6f);
        Assert.Equal(1f, panel.ScrollRectToggles.HorizontalNormalizedPosition, 3);
        // The pager spreads seven pages over 0 to 1, so index 4 of a last index 6 rests at 4/6.
        // The toggle row is already at its end by then.
        Assert.Equal(4f / 6f, panel.PageViewStatitics.HorizontalNormalizedPosition, 3);
        Assert.True(panel.PageDots[4].Find("On")!.ActiveSelf);
    }

    [Fact]
    public void SwipingThePagerToTheSecondPage_MarksTheSecondToggle_AndGlidesTheRowToItsLeftEnd()
    {
        var panel = Show();
        panel.Toggles[6].Click();
        _h.Wait(0.6f);
        // Jumps to index 2 without a swipe; the drag to the right then goes one page back, to
        // index 1.
        panel.PageViewStatitics.DirectPageTo(2);
        var pager = panel.PageViewStatitics.Node;
        var centre = pager.Rect.WorldCenter;
        _h.Host.Drag(centre, centre + new System.Numerics.Vector2(500f, 0f));
        Assert.Equal((1, 1), (panel.PageViewStatitics.CurrentPageIndex, Marked(panel)));
        Assert.Equal(0f, panel.TargetHorizontal);
        _h.Wait(0.6f);
        Assert.Equal(0f, panel.ScrollRectToggles.HorizontalNormalizedPosition, 3);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void TheToggleGlide_LandsOnItsTargetAfterHalfASecond_WhateverTheFrameRate(float frameTime)
    {
        var panel = Show();
        _h.Host.FrameTime = frameTime;
        _h.Host.Step();
        panel.SetTogglePos(3);
        // The cast cuts 0.45 s down to whole frames: 13 at 1/30 s, or 0.433 s, when the glide must
        // still run. Rounding 0.06 s up adds 2 more, and 15 frames make the full 0.5 s.
        _h.Host.Step((int)(0.45f / frameTime));
        Assert.True(panel.IsGliding);
        _h.Host.Step((int)MathF.Ceiling(0.06f / frameTime));
        Assert.False(panel.IsGliding);
        Assert.Equal(0.7f, panel.ScrollRectToggles.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void ShownAgain_RefreshesThePages_AndMarksThePageThePagerStillShows()
    {
        var panel = Show();
        panel.Toggles[4].Click();
        _h.Wait(0.6f);
        panel.ClickClose();
        _h.Wait(0.6f);
        // Changed while the panel is closed, so the 3 can appear only if showing it again refills
        // the page.
        _h.Player.GetStatisticsData(SudokuDifficulty.Expert).gamesPlayed = 3;
        Show();
        Assert.Equal((4, 4), (panel.PageViewStatitics.CurrentPageIndex, Marked(panel)));
        Assert.Equal("3", Page(panel, SudokuDifficulty.Expert).TextGamesPlayed.Content);
    }

    [Fact]
    public void BackKeyAndCloseButton_HideThePanel()
    {
        var panel = Show();
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.False(panel.IsShow);
        Show();
        _h.Host.Click(panel.Node.Find("Screen/Back")!);
        Assert.False(panel.IsShow);
    }
}
