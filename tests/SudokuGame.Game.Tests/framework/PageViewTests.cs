/*
 * Tests the horizontal pager that snaps a scroll view to whole pages. Each test builds a small
 * canvas with a chosen number of pages, then moves it by code, by drag events or by a simulated
 * mouse. Page changes are collected in one list through the callback, and the host advances 0.05
 * seconds per step, so the snap of a quarter second lasts five steps.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Framework;

public class PageViewTests
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly List<int> _reported = [];

    public PageViewTests() => _host = new HeadlessHost(frameTime: 0.05f, log: _log);

    /// <summary>
    /// Builds canvas, viewport, content and pages, and adds the PageView last, when the ScrollRect
    /// and pages it works on are in place. Tests read its positions straight away, without stepping
    /// a frame.
    /// </summary>
    private PageView Pager(int pages, float sensitivity = 0)
    {
        var canvas = _host.Root.AddChild("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.Rect.Stretch();
        var viewport = canvas.AddChild("Pager");
        viewport.Rect.Stretch();
        // Draws nothing but takes touches, which gives the simulated mouse something to hit in the
        // otherwise empty viewport.
        viewport.AddComponent<EmptyRaycaster>();
        var content = new Node("Content");
        for (var i = 0; i < pages; i++) content.AddChild("Page" + i);
        content.SetParent(viewport);
        viewport.AddComponent(new ScrollRect { Content = content, Vertical = false });
        var pager = viewport.AddComponent<PageView>();
        pager.Sensitivity = sensitivity;
        pager.OnPageChanged = _reported.Add;
        return pager;
    }

    /// <summary>
    /// Page i of n sits at i / (n - 1), so five pages are 0.25 apart. For one page or none that
    /// formula does not work, and the list stays at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })]
    [InlineData(3, new[] { 0f, 0.5f, 1f })]
    [InlineData(2, new[] { 0f, 1f })]
    [InlineData(1, new[] { 0f, 1f })]
    [InlineData(0, new[] { 0f, 1f })]
    public void Build_OnePositionPerPage(int pages, float[] expected) => Assert.Equal(expected, Pager(pages).PagePositions);

    [Fact]
    public void Build_LaysPagesSideBySideOneViewportWide()
    {
        var pager = Pager(3);
        var content = pager.Node.Find("Content")!;
        // The content is as wide as all pages together, 3 × 1080 = 3240, with page i starting at i
        // × 1080.
        Assert.Equal(3 * 1080f, content.Rect.Size.X);
        Assert.Equal([0f, 1080f, 2160f], Enumerable.Range(0, 3).Select(i => content.GetChild(i).Rect.AnchoredPosition.X));
        Assert.Equal(new Vector2(1080, 1920), content.GetChild(2).Rect.Size);
    }

    /// <summary>
    /// With sensitivity 0 only the release point counts: 0.375 lies midway between 0.25 and 0.5,
    /// and the lower page wins. In the second row 0.6 alone is nearest to page 2, but sensitivity 2
    /// carries the drag on to page 3. Strong drags past either end stop at the last or first page.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.375f, 0f, 1)]
    [InlineData(0.5f, 0.6f, 2f, 3)]
    [InlineData(0.5f, 0.9f, 5f, 4)]
    [InlineData(0.25f, 0.1f, 3f, 0)]
    public void EndDrag_SnapsToThePageNearestToWhereTheDragWasHeading(float from, float to, float sensitivity, int page)
    {
        var pager = Pager(5, sensitivity);
        pager.HorizontalNormalizedPosition = from;
        pager.OnBeginDrag(new PointerEvent());
        pager.HorizontalNormalizedPosition = to;
        pager.OnEndDrag(new PointerEvent());
        // The page is reported on release, before the easing starts; the position only arrives
        // five frames later.
        Assert.Equal([page], _reported);
        _host.Step(5);
        Assert.Equal(pager.PagePositions[page], pager.HorizontalNormalizedPosition);
    }

    [Fact]
    public void PageTo_EasesInAQuarterSecondAndReportsOnlyAChange()
    {
        var pager = Pager(5);
        pager.PageTo(2);
        // Four frames are 0.2 seconds, so the easing is still short of its target; the fifth
        // completes it.
        _host.Step(4);
        Assert.NotEqual(0.5f, pager.HorizontalNormalizedPosition);
        _host.Step();
        Assert.Equal(0.5f, pager.HorizontalNormalizedPosition);

        // Moving the position by hand leaves the current page at 2, so the call below eases back
        // to it without a second report.
        pager.HorizontalNormalizedPosition = 0.4f;
        pager.PageTo(2);
        _host.Step(5);
        Assert.Equal(0.5f, pager.HorizontalNormalizedPosition);
        Assert.Equal([2], _reported);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void DirectPageTo_NoSuchPage_WarnsAndChangesNothing(int index)
    {
        var pager = Pager(5);
        // Jumps at once, without easing, which gives a known position and page to compare with
        // after the refused call.
        pager.DirectPageTo(1);
        pager.DirectPageTo(index);
        Assert.Equal((0.25f, 1), (pager.HorizontalNormalizedPosition, pager.CurrentPageIndex));
        Assert.True(_log.Contains(LogLevel.Warning, "页码不存在"));
        Assert.Equal([1], _reported);
    }

    [Fact]
    public void PageTo_PastTheLastPage_ReportsWithoutMoving()
    {
        var pager = Pager(3);
        // Neither index moves the content, but they differ in reporting: -1 leaves no report and 7
        // is passed to the callback.
        pager.PageTo(-1);
        pager.PageTo(7);
        _host.Step(10);
        Assert.Equal(0f, pager.HorizontalNormalizedPosition);
        Assert.Equal([7], _reported);
    }

    [Fact]
    public void MouseDrag_MovesTheContentAndSnaps()
    {
        var pager = Pager(3);
        _host.Step();
        // Dragging 600 to the left over a scroll range of 2160 (three pages less one viewport)
        // gives about 0.28, which is nearer to 0.5 than to 0, so page 1 is chosen.
        _host.Drag(new Vector2(300, 0), new Vector2(-300, 0));
        Assert.Equal([1], _reported);
        _host.Step(6);
        Assert.Equal(0.5f, pager.HorizontalNormalizedPosition);
        Assert.Equal(-1080f, pager.Node.Find("Content")!.Rect.AnchoredPosition.X);
    }
}
