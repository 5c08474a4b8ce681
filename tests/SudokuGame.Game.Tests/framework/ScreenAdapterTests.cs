/*
 * Tests how the layout adapts to the screen: canvas scaling, room for a banner, notch handling and
 * an invisible touch area. Each test builds a headless host, by default 1080 by 1920, and reads
 * the resulting rectangles, hits or draw calls.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Framework;

public class ScreenAdapterTests
{
    /// <summary>
    /// The reference is 1080 by 1920, a height-to-width ratio of about 1.78. 2340 / 1080 is about
    /// 2.17, which is taller and gives 0 (match width); 2048 / 1536 is about 1.33 and gives 1
    /// (match height). An equal ratio also gives 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1920, 1080, 1f)]
    public void CanvasAdapter_TallerThanTheReferenceMatchesWidth(int width, int height, float match)
    {
        Assert.Equal(match, CanvasAdapter.MatchFor(1080, 1920, width, height));
        var host = new HeadlessHost(width, height);
        Assert.Equal(match, host.Root.AddChild("Canvas").AddComponent<CanvasAdapter>().MatchWidthOrHeight);
    }

    [Fact]
    public void AdjustableBannerPanel_MakesRoomAndGivesItBack()
    {
        var host = new HeadlessHost();
        var panel = host.Root.AddChild("Panel");
        panel.Rect.Stretch();
        var banner = panel.AddComponent<AdjustableBannerPanel>();
        banner.Adjust(true);
        // The stretched panel loses 168 in height. Shrinking alone would leave 84 free at each
        // end, so it also shifts by 84 to gather the whole gap at one end.
        Assert.Equal((new Vector2(0, -168), new Vector2(0, 84), 1920 - 168f), (panel.Rect.SizeDelta, panel.Rect.AnchoredPosition, panel.Rect.Size.Y));
        banner.Adjust(false);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (panel.Rect.SizeDelta, panel.Rect.AnchoredPosition));
    }

    [Fact]
    public void PanelAdapter_WithoutANotch_LeavesTheBarsWhereTheyAre()
    {
        var host = new HeadlessHost();
        var title = host.Root.AddChild("Title");
        title.Rect.AnchoredPosition = new Vector2(0, 900);
        var adapter = title.AddComponent<PanelAdapterBase>();
        adapter.PanelType = PanelType.TITLE;
        host.Step();
        // The move-down height of 70 is set but not applied, and the title stays at 900.
        Assert.Equal((70, 0, new Vector2(0, 900)), (adapter.TitleMoveDownHeight, adapter.BottomMoveUpHeight, title.Rect.AnchoredPosition));
    }

    [Fact]
    public void EmptyRaycaster_DrawsNothingButTakesTouches()
    {
        var host = new HeadlessHost();
        var canvas = host.Root.AddChild("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.Rect.Stretch();
        var catcher = canvas.AddChild("Catcher");
        catcher.Rect.SizeDelta = new Vector2(200, 200);
        host.Step();
        // The baseline is taken with the node already there, so any extra draw call could come
        // only from the component added next.
        var callsWithout = host.Render().Count;
        catcher.AddComponent<EmptyRaycaster>();
        host.Step();
        Assert.Same(catcher, host.Host.HitTest(Vector2.Zero));
        // The area is 200 wide around the centre and reaches only 100 to the side, so 300 misses
        // it.
        Assert.Null(host.Host.HitTest(new Vector2(300, 0)));
        Assert.Equal(callsWithout, host.Render().Count);
    }
}
