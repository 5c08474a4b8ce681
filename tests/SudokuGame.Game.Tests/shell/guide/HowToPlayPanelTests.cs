using System.Numerics;
using SudokuGame.Game.Shell.Guide;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Tests.Shell.Guide;

[Collection(ProcessWideShellState.Name)]
public class HowToPlayPanelTests : IDisposable
{
    private readonly ShellHarness h = new();

    public void Dispose() => h.Dispose();

    private HowToPlayPanel Open()
    {
        var panel = (HowToPlayPanel)h.Manager.ShowPanel(UIConst.HowToPlayPanel);
        h.Host.Step();
        return panel;
    }

    /// <summary>The page, what shows of left arrow, right arrow and start, and which dot is the dark one.</summary>
    private static (int Page, bool Left, bool Right, bool Start, int Dark) Seen(HowToPlayPanel p) =>
        (p.pageView.CurrentPageIndex, p.LeftArrow.ActiveSelf, p.RightArrow.ActiveSelf, p.Start.ActiveSelf,
            Array.FindIndex(p.Image_Pages, d => d.Color == Color.FromFloats(0.45f, 0.45f, 0.45f)));

    [Fact]
    public void Opening_StartsOnTheFirstPage_WithOnlyTheRightArrowAndTheFirstDotDark_EvenAfterLeavingOnTheLast()
    {
        var panel = Open();
        Assert.Equal((0, false, true, false, 0), Seen(panel));
        Assert.Equal([Color.FromFloats(0.7f, 0.7f, 0.7f), Color.FromFloats(0.7f, 0.7f, 0.7f)], panel.Image_Pages[1..].Select(d => d.Color));

        panel.ClickRight();
        panel.ClickRight();
        h.Host.PressBack();
        h.Host.Step();
        Assert.False(panel.IsShow);
        Open();

        Assert.Equal((0, false, true, false, 0), Seen(panel));
        Assert.Equal(0f, panel.pageView.HorizontalNormalizedPosition, 4);
    }

    [Fact]
    public void TheArrows_TurnOnePageAtATime_StopAtTheEnds_AndTheStartButtonOnTheLastPageCloses()
    {
        var panel = Open();

        h.Host.Click(panel.RightArrow);
        Assert.Equal((1, true, true, false, 1), Seen(panel));
        h.Host.Click(panel.RightArrow);
        Assert.Equal((2, true, false, true, 2), Seen(panel));
        panel.ClickRight();
        Assert.Equal(2, panel.currentPage);
        panel.ClickLeft();
        panel.ClickLeft();
        panel.ClickLeft();
        Assert.Equal((0, false, true, false, 0), Seen(panel));

        panel.ClickRight();
        panel.ClickRight();
        h.Host.Click(panel.Start);
        Assert.False(panel.IsShow);
    }

    [Fact]
    public void AfterASwipeToTheLastPage_TheLeftArrowGoesToTheMiddleOne()
    {
        var panel = Open();
        var centre = panel.pageView.Rect.WorldCenter;

        h.Host.Drag(centre + new Vector2(300f, 0f), centre - new Vector2(300f, 0f), moveFrames: 6);
        h.Host.Step(30);
        h.Host.Drag(centre + new Vector2(300f, 0f), centre - new Vector2(300f, 0f), moveFrames: 6);
        h.Host.Step(30);
        Assert.Equal((2, true, false, true, 2), Seen(panel));

        panel.ClickLeft();

        Assert.Equal((1, true, true, false, 1), Seen(panel));
        Assert.Equal(0.5f, panel.pageView.HorizontalNormalizedPosition, 3);
    }
}
