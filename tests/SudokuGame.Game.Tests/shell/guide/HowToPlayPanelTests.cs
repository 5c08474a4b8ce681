/*
 * Checks that the three-page how-to-play panel keeps its page index, arrows, start button and dots
 * in agreement, whether the page is turned by arrow, by handler or by swipe. Open shows the panel
 * and steps one frame, and Seen condenses what is visible into one tuple that the tests compare as
 * a whole. Pages count from 0, so the start button belongs to page 2. Arrow turns are read at
 * once, while swipes are given frames to settle.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Guide;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Tests.Shell.Guide;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class HowToPlayPanelTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    private HowToPlayPanel Open()
    {
        var panel = (HowToPlayPanel)_h.Manager.ShowPanel(UIConst.HowToPlayPanel);
        _h.Host.Step();
        return panel;
    }

    /// <summary>The page, what shows of left arrow, right arrow and start, and which dot is the dark one.</summary>
    private static (int Page, bool Left, bool Right, bool Start, int Dark) Seen(HowToPlayPanel p) =>
        (p.PageView.CurrentPageIndex, p.LeftArrow.ActiveSelf, p.RightArrow.ActiveSelf, p.Start.ActiveSelf,
            Array.FindIndex(p.ImagePages, d => d.Color == Color.FromFloats(0.45f, 0.45f, 0.45f)));

    [Fact]
    public void Opening_StartsOnTheFirstPage_WithOnlyTheRightArrowAndTheFirstDotDark_EvenAfterLeavingOnTheLast()
    {
        var panel = Open();
        Assert.Equal((0, false, true, false, 0), Seen(panel));
        Assert.Equal([Color.FromFloats(0.7f, 0.7f, 0.7f), Color.FromFloats(0.7f, 0.7f, 0.7f)], panel.ImagePages[1..].Select(d => d.Color));

        // Two turns reach the last page before the back key closes the panel, so a page kept from
        // the earlier visit would show as 2 after reopening.
        panel.ClickRight();
        panel.ClickRight();
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.False(panel.IsShow);
        // The returned panel is ignored because the manager reuses the instance, and the checks
        // below go on reading the first reference.
        Open();

        Assert.Equal((0, false, true, false, 0), Seen(panel));
        // The scroll position is checked besides the index, since an index of 0 alone would not
        // prove that the view moved back.
        Assert.Equal(0f, panel.PageView.HorizontalNormalizedPosition, 4);
    }

    [Fact]
    public void TheArrows_TurnOnePageAtATime_StopAtTheEnds_AndTheStartButtonOnTheLastPageCloses()
    {
        var panel = Open();

        _h.Host.Click(panel.RightArrow);
        Assert.Equal((1, true, true, false, 1), Seen(panel));
        _h.Host.Click(panel.RightArrow);
        Assert.Equal((2, true, false, true, 2), Seen(panel));
        // One turn more than there are pages must be held at 2. The three turns left that follow
        // also include one too many and must stop at 0.
        panel.ClickRight();
        Assert.Equal(2, panel.CurrentPage);
        panel.ClickLeft();
        panel.ClickLeft();
        panel.ClickLeft();
        Assert.Equal((0, false, true, false, 0), Seen(panel));

        panel.ClickRight();
        panel.ClickRight();
        _h.Host.Click(panel.Start);
        Assert.False(panel.IsShow);
    }

    [Fact]
    public void AfterASwipeToTheLastPage_TheLeftArrowGoesToTheMiddleOne()
    {
        var panel = Open();
        var centre = panel.PageView.Rect.WorldCenter;

        // Each drag runs 600 units to the left across the view's centre, and the 30 steps let the
        // page settle before the next one starts.
        _h.Host.Drag(centre + new Vector2(300f, 0f), centre - new Vector2(300f, 0f), moveFrames: 6);
        _h.Host.Step(30);
        _h.Host.Drag(centre + new Vector2(300f, 0f), centre - new Vector2(300f, 0f), moveFrames: 6);
        _h.Host.Step(30);
        Assert.Equal((2, true, false, true, 2), Seen(panel));

        // The swipes bypass the arrow handlers, so this proves that the panel's page followed
        // them: from a stale page 0 a left turn would stay at 0 instead of reaching 1.
        panel.ClickLeft();

        Assert.Equal((1, true, true, false, 1), Seen(panel));
        // With three pages the middle one lies at 1 / (3 - 1) = 0.5 of the scroll range.
        Assert.Equal(0.5f, panel.PageView.HorizontalNormalizedPosition, 3);
    }
}
