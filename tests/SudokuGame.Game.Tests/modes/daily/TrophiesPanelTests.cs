/*
 * Opens the trophy cabinet at a chosen today and checks its pages, trophy colours and year arrows.
 * Each year from 2022 has a page with a trophy per month, and a month is won once all its dates
 * are completed. Completions are recorded before the panel is shown, and the turn to the current
 * year's page comes a moment after showing, so tests wait before relying on the page.
 */
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Tests.Modes.Daily;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class TrophiesPanelTests : IDisposable
{
    /// <summary>
    /// Filled inside each test, since today differs between them; a test must set it before it
    /// ends, or Dispose has nothing to release.
    /// </summary>
    private ShellHarness _h = null!;

    public void Dispose() => _h.Dispose();

    private TrophiesPanel Open(DateTime today)
    {
        _h = DailyScreens.At(today);
        return (TrophiesPanel)_h.Manager.ShowPanel(UIConst.TrophiesPanel);
    }

    /// <summary>
    /// The page is the year minus 2022, not below 0, and there are at least four pages: 2024 gives
    /// page 2 of 4, 2028 page 6 of 7.
    /// </summary>
    [Theory]
    [InlineData(2022, 0, 4)]
    [InlineData(2024, 2, 4)]
    [InlineData(2025, 3, 4)]
    [InlineData(2026, 4, 5)]
    [InlineData(2028, 6, 7)]
    [InlineData(2021, 0, 4)]
    public void TheCabinet_HoldsEveryYearToTheCurrentOne_AndTurnsToItsPageAfterATenthOfASecond(int year, int page, int pages)
    {
        var panel = Open(new DateTime(year, 5, 17));
        Assert.Equal(pages, panel.ImagesTrophy.Count);
        Assert.Equal(pages, panel.Dots.ChildCount);
        Assert.Equal(-1, panel.PageView.CurrentPageIndex);
        _h.Wait(0.12f);
        Assert.Equal(page, panel.PageView.CurrentPageIndex);
        Assert.Equal((page > 0, page < pages - 1), (panel.ButtonPrevYear.ActiveSelf, panel.ButtonNextYear.ActiveSelf));
    }

    [Fact]
    public void AMonthWithEveryDateDone_ShinesWhite_OneDateShortStaysDimmed()
    {
        _h = DailyScreens.At(new DateTime(2026, 3, 10));
        _h.CompleteMonth(2024, 2, 29);
        // February 2023 has 28 days, so 27 leaves it one short, while 29 fills the leap February
        // of 2024.
        _h.CompleteMonth(2023, 2, 27);
        _h.CompleteMonth(2026, 1, 31);
        var panel = (TrophiesPanel)_h.Manager.ShowPanel(UIConst.TrophiesPanel);

        // The first index is the year minus 2022 and the second the month minus one, so [2][1] is
        // February 2024.
        Assert.Equal(Color.White, panel.ImagesTrophy[2][1].Color);
        Assert.Equal(Color.FromFloats(0.45f, 0.45f, 0.45f, 0.5f), panel.ImagesTrophy[1][1].Color);
        Assert.Equal(Color.White, panel.ImagesTrophy[4][0].Color);
        Assert.Equal(TrophiesPanel.Unwon, panel.ImagesTrophy[4][1].Color);
        Assert.Equal("1/12 trophies", panel.Node.Find("Screen/Pager/Content/Page2024/Text_Count")!.GetComponent<Platform.Ui.Text>()!.Content);
    }

    [Fact]
    public void TheYearArrows_TurnThePages_AndBackCloses()
    {
        var panel = Open(new DateTime(2026, 3, 10));
        // Lets the opening turn to page 4 finish, so that the arrows start from a known page.
        _h.Wait(0.3f);
        _h.Host.Click(panel.ButtonPrevYear);
        Assert.Equal(3, panel.PageView.CurrentPageIndex);
        _h.Host.Click(panel.ButtonNextYear);
        Assert.Equal(4, panel.PageView.CurrentPageIndex);

        _h.Host.Click(panel.Node.Find("Screen/Back")!);
        Assert.False(panel.IsShow);
    }
}
