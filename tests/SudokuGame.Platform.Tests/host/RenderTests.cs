using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Host;

public class RenderTests
{
    private static Node Box(Node parent, string name, Color color, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.Rect.SizeDelta = size;
        node.AddComponent(new Image { Color = color });
        return node;
    }

    [Fact]
    public void Canvases_DrawBottomToTop_ChildrenAfterParents_InactiveSkipped()
    {
        var host = new HeadlessHost();
        var popup = Box(host.Root, "popup", new Color(3, 0, 0), new Vector2(10, 10));
        popup.AddComponent(new Canvas { Layer = SortingLayer.Popup });
        var common = Box(host.Root, "common", new Color(1, 0, 0), new Vector2(10, 10));
        common.AddComponent(new Canvas { Layer = SortingLayer.Common });
        Box(common, "child", new Color(2, 0, 0), new Vector2(10, 10));
        Box(common, "hidden", new Color(9, 0, 0), new Vector2(10, 10)).SetActive(false);
        var nested = Box(common, "nested", new Color(4, 0, 0), new Vector2(10, 10));
        nested.AddComponent(new Canvas { Layer = SortingLayer.Popup, Order = 1 });

        var reds = host.Render().Skip(2).Select(c => (int)c.Color.R);

        Assert.Equal([1, 2, 3, 4], reds);
    }

    [Fact]
    public void CanvasGroups_MultiplyAlpha_AndMasksPushBalancedClips()
    {
        var host = new HeadlessHost();
        var outer = Box(host.Root, "outer", Color.White, new Vector2(400, 400));
        outer.AddComponent(new CanvasGroup { Alpha = 0.5f });
        outer.AddComponent<Mask>();
        var inner = Box(outer, "inner", Color.White, new Vector2(100, 100));
        inner.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var gone = Box(outer, "gone", Color.White, new Vector2(100, 100));
        gone.AddComponent(new CanvasGroup { Alpha = 0f });

        var calls = host.Render();

        Assert.Equal([DrawKind.FillRect, DrawKind.FillRect, DrawKind.FillRect, DrawKind.PushClip, DrawKind.FillRect, DrawKind.PopClip],
            calls.Select(c => c.Kind));
        Assert.Equal(128, calls[2].Color.A);
        Assert.Equal(64, calls[4].Color.A);
        Assert.Equal(new Rect(340, 760, 400, 400), calls[3].Rect);
    }

    [Fact]
    public void Images_DrawRadialRingAndBarFills_TransparentImagesDrawNothing()
    {
        var host = new HeadlessHost();
        var ring = Box(host.Root, "ring", Color.White, new Vector2(200, 200)).GetComponent<Image>()!;
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.FillAmount = 0.25f;
        ring.RingThickness = 20;
        var bar = Box(host.Root, "bar", Color.White, new Vector2(200, 50)).GetComponent<Image>()!;
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.FillAmount = 0.5f;
        Box(host.Root, "catcher", Color.Clear, new Vector2(50, 50));

        var calls = host.Render().Skip(2).ToList();

        Assert.Equal(2, calls.Count);
        Assert.Equal(DrawKind.RingSector, calls[0].Kind);
        Assert.Equal((-90f, 0f, 80f, 100f), (calls[0].Start, calls[0].End, calls[0].Inner, calls[0].Radius));
        Assert.Equal(new Rect(440, 935, 100, 50), calls[1].Rect);
        Assert.Equal("catcher", host.Host.HitTest(Vector2.Zero)!.Name);
    }

    [Fact]
    public void SteadyFrames_AllocateNothing()
    {
        var host = new HeadlessHost();
        var panel = host.Root.AddChild("panel");
        panel.Rect.Stretch();
        panel.AddComponent(new Canvas { Layer = SortingLayer.Common });
        panel.AddComponent<Mask>();
        var list = panel.AddChild("list");
        list.Rect.Stretch();
        list.AddComponent(new VerticalLayoutGroup { Spacing = 4 });
        for (int i = 0; i < 50; i++)
        {
            var row = Box(list, "row" + i, Color.White, new Vector2(800, 60));
            row.AddComponent<Button>();
            var label = row.AddChild("label");
            label.Rect.Stretch();
            label.AddComponent(new Text { Content = "Row <color=#FF0000>" + i + "</color> of fifty", FontSize = 30 });
        }
        host.Host.Tweens.Fade(panel.AddComponent<CanvasGroup>(), 0.5f, 100f);
        host.Host.Timers.EveryFrame(_ => { });
        host.Step(3);
        host.Render();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            host.Render();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
