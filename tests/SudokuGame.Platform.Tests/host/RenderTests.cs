/*
 * Checks what the host sends to a renderer: drawing order across canvases, fills that reach beyond
 * the canvas, alpha, clipping and partial image fills. Most tests build a few nodes and read the
 * recorded calls from HeadlessHost.Render, while one passes in its own logging renderer. The host
 * draws two rectangles of its own before the scene, so tests skip them or count from index 2. The
 * last test measures memory use over repeated frames.
 */
using System.Numerics;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Host;

public class RenderTests
{
    [Fact]
    public void Canvases_DrawBottomToTop_ChildrenAfterParents_InactiveSkipped()
    {
        var host = new HeadlessHost();
        // The red channel serves as a label for each image. The popup is added first but numbered
        // 3, so the layer must outrank the order in the tree.
        var popup = TestNodes.ImageNode(host.Root, "popup", new Vector2(10, 10), color: new Color(3, 0, 0));
        popup.AddComponent(new Canvas { Layer = SortingLayer.Popup });
        var common = TestNodes.ImageNode(host.Root, "common", new Vector2(10, 10), color: new Color(1, 0, 0));
        common.AddComponent(new Canvas { Layer = SortingLayer.Common });
        TestNodes.ImageNode(common, "child", new Vector2(10, 10), color: new Color(2, 0, 0));
        TestNodes.ImageNode(common, "hidden", new Vector2(10, 10), color: new Color(9, 0, 0)).SetActive(false);
        var nested = TestNodes.ImageNode(common, "nested", new Vector2(10, 10), color: new Color(4, 0, 0));
        // A canvas inside another is sorted by its own layer and order, so this one draws after
        // the popup canvas, not along with its parent.
        nested.AddComponent(new Canvas { Layer = SortingLayer.Popup, Order = 1 });

        var reds = host.Render().Skip(2).Select(c => (int)c.Color.R);

        Assert.Equal([1, 2, 3, 4], reds);
    }

    [Theory]
    // A 1000x1000 window shows the canvas 562.5 wide between bars of 218.75 on either side; a page slid half a canvas over
    // covers the bar on the side it has reached and ends where the canvas would on the other.
    [InlineData(0f, 0f, 1000f, 1000f)]
    [InlineData(540f, 500f, 562.5f, 1000f)]
    [InlineData(-540f, -62.5f, 562.5f, 1000f)]
    public void WindowFill_ReachesOverTheBarsOnEverySideItTouches(float slide, float x, float width, float height)
    {
        var host = new HeadlessHost(1000, 1000);
        var page = host.Root.AddChild("page");
        page.Rect.Stretch();
        // The scale is 1000 / 1920, so a slide of 540 is 281.25 pixels. The page's left edge moves
        // from 218.75 to 500, or to -62.5 for the opposite slide.
        page.Rect.AnchoredPosition = new Vector2(slide, 0f);
        var fill = page.AddChild("fill");
        fill.Rect.Stretch();
        fill.AddComponent(new Image { Color = new Color(7, 0, 0), FillsWindow = true });

        var drawn = host.Render().Single(c => c.Color.R == 7);

        Assert.Equal(new Rect(x, 0f, width, height), drawn.Rect);
    }

    [Fact]
    public void AGraphicAwareRenderer_IsToldEachGraphicBeforeItsCalls()
    {
        var host = new HeadlessHost();
        var card = TestNodes.ImageNode(host.Root, "card", new Vector2(100, 50));
        var label = card.AddChild("label").AddComponent(new Text { Content = "Play" });
        var renderer = new GraphicLog();

        host.Host.Render(renderer);

        // The first two calls belong to the host and have no graphic announced before them. After
        // that, each name comes directly before the call that draws it.
        Assert.Equal(["call", "call", "card", "call", "label", "call"], renderer.Entries);
        Assert.Same(label, renderer.Graphics[1]);
    }

    /// <summary>
    /// Writes announcements and drawing calls into one list, so their relative order can be
    /// compared. Measuring adds no entry, since text layout may ask for sizes at any point.
    /// </summary>
    private sealed class GraphicLog : IRenderer, IGraphicAwareRenderer
    {
        public List<string> Entries { get; } = [];

        public List<Graphic> Graphics { get; } = [];

        public void BeginGraphic(Graphic graphic)
        {
            Entries.Add(graphic.Node.Name);
            Graphics.Add(graphic);
        }

        /// <summary>
        /// A fixed half of the font size per character makes text layout independent of any real
        /// font.
        /// </summary>
        public float MeasureWidth(FontHandle font, ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize / 2;

        public float LineHeight(FontHandle font, float fontSize) => fontSize;

        public void FillRect(Rect rect, Color color, float rotation = 0f) => Entries.Add("call");

        public void FillRoundedRect(Rect rect, float radius, Color color) => Entries.Add("call");

        public void DrawRectOutline(Rect rect, float thickness, float radius, Color color) => Entries.Add("call");

        public void FillCircle(Vector2 center, float radius, Color color) => Entries.Add("call");

        public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
            Entries.Add("call");

        public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Entries.Add("call");

        public void DrawSprite(SpriteHandle sprite, Rect source, Rect dest, Color tint, float rotation = 0f) => Entries.Add("call");

        public void DrawText(FontHandle font, string text, Vector2 topLeft, float fontSize, Color color) => Entries.Add("call");

        public void PushClip(Rect rect) => Entries.Add("clip");

        public void PopClip() => Entries.Add("clip");
    }

    [Fact]
    public void CanvasGroups_MultiplyAlpha_AndMasksPushBalancedClips()
    {
        var host = new HeadlessHost();
        var outer = TestNodes.ImageNode(host.Root, "outer", new Vector2(400, 400));
        outer.AddComponent(new CanvasGroup { Alpha = 0.5f });
        outer.AddComponent<Mask>();
        var inner = TestNodes.ImageNode(outer, "inner", new Vector2(100, 100));
        inner.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var gone = TestNodes.ImageNode(outer, "gone", new Vector2(100, 100));
        gone.AddComponent(new CanvasGroup { Alpha = 0f });

        var calls = host.Render();

        // The mask's clip opens after the outer image has been drawn and closes after its
        // children. The node with alpha 0 adds no call at all.
        Assert.Equal([DrawKind.FillRect, DrawKind.FillRect, DrawKind.FillRect, DrawKind.PushClip, DrawKind.FillRect, DrawKind.PopClip],
            calls.Select(c => c.Kind));
        // Half of 255 rounds to 128. The inner image has 0.5 * 0.5 = 0.25, and 63.75 rounds to 64.
        Assert.Equal(128, calls[2].Color.A);
        Assert.Equal(64, calls[4].Color.A);
        // A 400x400 square around the centre (540, 960) starts at 540 - 200 and 960 - 200.
        Assert.Equal(new Rect(340, 760, 400, 400), calls[3].Rect);
    }

    [Fact]
    public void Images_DrawRadialRingAndBarFills_TransparentImagesDrawNothing()
    {
        var host = new HeadlessHost();
        var ring = TestNodes.ImageNode(host.Root, "ring", new Vector2(200, 200)).GetComponent<Image>()!;
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.FillAmount = 0.25f;
        ring.RingThickness = 20;
        var bar = TestNodes.ImageNode(host.Root, "bar", new Vector2(200, 50)).GetComponent<Image>()!;
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.FillAmount = 0.5f;
        TestNodes.ImageNode(host.Root, "catcher", new Vector2(50, 50), color: Color.Clear);

        var calls = host.Render().Skip(2).ToList();

        Assert.Equal(2, calls.Count);
        Assert.Equal(DrawKind.RingSector, calls[0].Kind);
        // A quarter fill sweeps 90 degrees, from -90 to 0. The outer radius is half of 200, and
        // the ring thickness of 20 leaves 80 inside.
        Assert.Equal((-90f, 0f, 80f, 100f), (calls[0].Start, calls[0].End, calls[0].Inner, calls[0].Radius));
        // The full bar would run from 440 to 640; half of it keeps the left edge and is 100 wide.
        Assert.Equal(new Rect(440, 935, 100, 50), calls[1].Rect);
        // A clear image leaves no draw call but still takes part in hit testing, and being the
        // last sibling it wins over the ring and the bar.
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
            var row = TestNodes.ImageNode(list, "row" + i, new Vector2(800, 60));
            row.AddComponent<Button>();
            var label = row.AddChild("label");
            label.Rect.Stretch();
            label.AddComponent(new Text { Content = "Row <color=#FF0000>" + i + "</color> of fifty", FontSize = 30 });
        }
        // The fade lasts 100 s, far longer than the frames stepped here, so a running tween is
        // part of every measured frame.
        host.Host.Tweens.Fade(panel.AddComponent<CanvasGroup>(), 0.5f, 100f);
        host.Host.Timers.EveryFrame(_ => { });
        // Warm-up: one-time costs such as growing buffers and building the text layout fall before
        // the measurement starts.
        host.Step(3);
        host.Render();

        // This counter covers the current thread only, so work on other threads does not disturb
        // the result. Stepping and rendering must therefore reuse their storage, as a single
        // allocation in 100 frames fails the test.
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
