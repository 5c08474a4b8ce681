/*
 * Checks which node a world point hits and how pointer, zoom and key input gets from there to its
 * handlers. Scenes are built under a HeadlessHost root from panels that carry their own Canvas.
 * The hit tests query the host directly; the input tests feed in events, with Step between them
 * where frames matter, and read the outcome from a shared log, a probe or the input state. Because
 * the recorders of one scene write to the same list, the order of events across nodes can be
 * compared too.
 */
using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Input;

public class HitTestTests
{
    /// <summary>
    /// Stretches over its parent and has an Image that can be hit, so a panel under the root
    /// catches whatever nothing above it takes. Its own Canvas gives it the layer and order that
    /// the sorting cases vary.
    /// </summary>
    private static Node Panel(Node parent, string name, SortingLayer layer, int order)
    {
        var panel = parent.AddChild(name);
        panel.Rect.Stretch();
        panel.AddComponent(new Canvas { Layer = layer, Order = order });
        panel.AddComponent(new Image { Color = Color.White });
        return panel;
    }

    /// <summary>
    /// Layer decides first, so Popup with order 0 beats Common with order 50. Order counts within
    /// one layer, and on a full tie the node added later wins.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Popup, 0, SortingLayer.Common, 50, "first")]
    [InlineData(SortingLayer.Common, 5, SortingLayer.Common, 4, "first")]
    [InlineData(SortingLayer.Common, 5, SortingLayer.Common, 5, "second")]
    [InlineData(SortingLayer.Bg, 9, SortingLayer.Common, 0, "second")]
    public void TopmostCanvas_WinsByLayerThenOrderThenTreeOrder(SortingLayer firstLayer, int firstOrder, SortingLayer secondLayer, int secondOrder, string expected)
    {
        var host = new HeadlessHost();
        Panel(host.Root, "first", firstLayer, firstOrder);
        Panel(host.Root, "second", secondLayer, secondOrder);

        Assert.Equal(expected, host.Host.HitTest(Vector2.Zero)!.Name);
    }

    /// <summary>
    /// Each step takes away the current winner, so the hit falls from "over" to "under" to "panel".
    /// All three overlap at the origin, which is why one point serves for the whole sequence.
    /// </summary>
    [Fact]
    public void WithinCanvas_LaterSiblingsAndChildrenAreOnTop_TextsAndNonBlockingGroupsLetTouchesThrough()
    {
        var host = new HeadlessHost();
        var panel = Panel(host.Root, "panel", SortingLayer.Common, 0);
        var under = TestNodes.ImageNode(panel, "under", new Vector2(100, 100));
        var over = TestNodes.ImageNode(panel, "over", new Vector2(100, 100));
        var label = over.AddChild("label");
        label.AddComponent(new Text { Content = "x" });

        // The label lies above "over" in the tree, but a Text takes no hit, so its parent's image
        // is found.
        Assert.Equal("over", host.Host.HitTest(Vector2.Zero)!.Name);

        over.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        Assert.Equal("under", host.Host.HitTest(Vector2.Zero)!.Name);

        under.SetActive(false);
        Assert.Equal("panel", host.Host.HitTest(Vector2.Zero)!.Name);
        // The canvas reaches 540 units to either side of the centre, so x = 500 still hits the
        // panel and x = 600 hits nothing.
        Assert.Equal("panel", host.Host.HitTest(new Vector2(500, 900))!.Name);
        Assert.Null(host.Host.HitTest(new Vector2(600, 0)));
    }

    /// <summary>
    /// The viewport spans -100 to 100 while its child spans -500 to 500. At x = 90 the child is
    /// hit; at x = 150 it is still within its own bounds, but the mask cuts it off and the panel
    /// behind gets the hit.
    /// </summary>
    [Fact]
    public void Mask_ClipsTouchesOfItsChildren()
    {
        var host = new HeadlessHost();
        var panel = Panel(host.Root, "panel", SortingLayer.Common, 0);
        var viewport = panel.AddChild("viewport");
        viewport.Rect.SizeDelta = new Vector2(200, 200);
        viewport.AddComponent(new Image());
        viewport.AddComponent<Mask>();
        var big = viewport.AddChild("big");
        big.Rect.SizeDelta = new Vector2(1000, 1000);
        big.AddComponent(new Image());

        Assert.Equal("big", host.Host.HitTest(new Vector2(90, 0))!.Name);
        Assert.Equal("panel", host.Host.HitTest(new Vector2(150, 0))!.Name);
    }

    /// <summary>
    /// Rejects points at or within the radius, so the node carrying it is passed over there and
    /// stays solid elsewhere.
    /// </summary>
    private sealed class Hole(Vector2 center, float radius) : Component, IHitFilter
    {
        public bool IsRaycastValid(Vector2 worldPoint) => Vector2.Distance(worldPoint, center) > radius;
    }

    /// <summary>
    /// The guide is on the Popup layer and would win at both points. (10, 10) is about 14 units
    /// from the centre, inside the radius of 40, so the cell below is hit; (60, 0) is outside it
    /// and the guide keeps the hit.
    /// </summary>
    [Fact]
    public void HitFilter_MakesHolesThroughWhichTouchesReachBelow()
    {
        var host = new HeadlessHost();
        var game = Panel(host.Root, "game", SortingLayer.Common, 0);
        var cell = game.AddChild("cell");
        cell.AddComponent(new Image());
        var guide = Panel(host.Root, "guide", SortingLayer.Popup, 0);
        guide.AddComponent(new Hole(Vector2.Zero, 40));

        Assert.Equal("cell", host.Host.HitTest(new Vector2(10, 10))!.Name);
        Assert.Equal("guide", host.Host.HitTest(new Vector2(60, 0))!.Name);
    }

    /// <summary>
    /// Builds two recorded nodes, 400 units apart and each 100 high, so that a pointer can move
    /// from one to the other without overlap. The names "button" and "other" become the prefixes in
    /// the log.
    /// </summary>
    private static (HeadlessHost Host, List<string> Log, Node Button, Node Other) ClickScene()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var panel = Panel(host.Root, "panel", SortingLayer.Common, 0);
        var button = panel.AddChild("button");
        button.Rect.SizeDelta = new Vector2(200, 100);
        button.AddComponent(new Image());
        button.AddComponent(new PointerRecorder(log));
        // The label can be hit but has no recorder, so a tap on it has to climb to the button to
        // be logged.
        button.AddChild("label").AddComponent(new Image());
        var other = panel.AddChild("other");
        other.Rect.SizeDelta = new Vector2(200, 100);
        other.Rect.AnchoredPosition = new Vector2(0, 400);
        other.AddComponent(new Image());
        other.AddComponent(new PointerRecorder(log));
        // Runs one frame before the scene is handed out, so tests begin with nodes that have
        // already been through a step.
        host.Step();
        return (host, log, button, other);
    }

    [Fact]
    public void Tap_GoesToNearestHandler_UpComesBeforeClickAndExit()
    {
        var (host, log, button, _) = ClickScene();

        host.Click(button.Find("label")!);

        Assert.Equal(["button:enter", "button:down", "button:up", "button:click", "button:exit"], log);
    }

    /// <summary>
    /// The press ties the button to the pointer: it gets the drag events and the release even
    /// though the pointer is over "other" by then. Enter and exit follow the pointer's position
    /// instead. The release is logged as a drag because dragging has not ended yet, and enddrag
    /// comes after it.
    /// </summary>
    [Fact]
    public void ReleaseElsewhere_UpGoesToPressedNode_NoClick()
    {
        var (host, log, button, other) = ClickScene();

        host.PointerDown(button.Rect.WorldCenter);
        host.Step();
        host.PointerMove(other.Rect.WorldCenter);
        host.Step();
        host.PointerUp();
        host.Step();

        Assert.Equal(["button:enter", "button:down", "button:begindrag", "button:drag", "button:exit", "other:enter", "button:up(drag)", "button:enddrag", "other:exit"], log);
    }

    [Fact]
    public void SmallMove_StaysATap_AndOnlyEscIsTheBackKey()
    {
        var (host, log, button, _) = ClickScene();

        host.PointerDown(button.Rect.WorldCenter);
        host.Step();
        // Five units stay under the distance that starts a drag, so the release still counts as a
        // click.
        host.PointerMove(button.Rect.WorldCenter + new Vector2(5, 0));
        host.Step();
        host.PointerUp();
        host.Step();
        host.PressKey(Key.Backspace);
        host.Step();
        // Read straight after its own step, because BackPressed holds for a single frame; the last
        // assertion checks that it has dropped again.
        bool backFromBackspace = host.Host.Input.BackPressed;
        host.PressKey(Key.Escape);
        host.Step();
        bool backFromEscape = host.Host.Input.BackPressed;
        host.Step();

        Assert.Contains("button:click", log);
        Assert.DoesNotContain("button:begindrag", log);
        Assert.False(backFromBackspace);
        Assert.True(backFromEscape);
        Assert.False(host.Host.Input.BackPressed);
    }

    private sealed class ZoomProbe : Component, IZoomHandler
    {
        public float Total;

        public void OnZoom(float delta, Vector2 worldPosition) => Total += delta;
    }

    /// <summary>
    /// The probe sits on the button's parent while the pointer is over the button, so the zoom must
    /// climb the tree. The second step would raise the total above 0.5 if the same delta were
    /// delivered again.
    /// </summary>
    [Fact]
    public void Zoom_ReachesHandlerUnderPointer()
    {
        var (host, _, button, _) = ClickScene();
        var probe = button.Parent!.AddComponent<ZoomProbe>();

        host.Zoom(0.5f, button.Rect.WorldCenter);
        host.Step();
        host.Step();

        Assert.Equal(0.5f, probe.Total);
    }

    /// <summary>
    /// Of the three clicks just the first counts. The group is switched back on before the button
    /// is switched off, so that the last click tests the button's own flag alone.
    /// </summary>
    [Fact]
    public void Button_IgnoresClicksWhenNotInteractable()
    {
        var host = new HeadlessHost();
        var panel = Panel(host.Root, "panel", SortingLayer.Common, 0);
        var node = panel.AddChild("button");
        node.AddComponent(new Image());
        var button = node.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var group = panel.AddComponent<CanvasGroup>();

        host.Click(node);
        group.Interactable = false;
        host.Click(node);
        group.Interactable = true;
        button.Interactable = false;
        host.Click(node);

        Assert.Equal(1, clicks);
        // The button is still disabled here, so its image must show the disabled tint.
        Assert.Equal(button.DisabledTint, node.GetComponent<Image>()!.Tint);
    }
}
