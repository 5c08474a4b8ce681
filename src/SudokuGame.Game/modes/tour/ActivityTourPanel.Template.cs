/*
 * Lays out the scene nodes of the tour map in code and hands the panel the references and click
 * handlers it works with. BuildTemplate makes the masked map, the header and the footer, and it
 * supplies one finished start element plus a factory for the repeating ones. The panel calls that
 * factory while scrolling, whenever its pool has no element to reuse. Both kinds of element get
 * their stops from BuildNode. Elements are placed by their top edge above the content's bottom, so
 * the anchors, pivots and heights set here must agree with the arithmetic in RefreshScrollView.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

public sealed partial class ActivityTourPanel
{
    private const float FooterHeight = 280f;
    /// <summary>
    /// What is left of the 1920 high layout between header and footer, so a change to either height
    /// resizes the map with it.
    /// </summary>
    private const float MapHeight = 1920f - ActivityKit.HeaderHeight - FooterHeight;
    /// <summary>
    /// Serves both as the pivot of an element and as the anchor of the things inside it, so heights
    /// in an element count down from its top edge and are negative.
    /// </summary>
    private static readonly Vector2 TopCentre = new(0.5f, 1f);

    /// <summary>The header with the time left and the album, the scrolling map, and the play button at the foot.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<ActivityTourPanel>(root);
        UiKit.Fill(root, "Background", t => t.Background);

        // Header and footer differ in height, so the gap between them is off centre by half the
        // difference. Taking the footer's 280 minus the header's height, halved, puts the map's
        // edges against both.
        var map = UiKit.Place(root.AddChild("Map"), new Vector2(1080f, MapHeight), new Vector2(0f, (FooterHeight - ActivityKit.HeaderHeight) / 2f));
        UiKit.Themed(map.AddComponent<Image>(), t => t.SurfaceAlt);
        // Elements stay in the scene until they lie wholly outside the viewport, so a partly
        // scrolled one sticks out by up to its full height. The mask cuts that off.
        map.AddComponent<Mask>();
        var content = map.AddChild("Content");
        // Anchor and pivot at the bottom make position 0 show level 1, and a more negative Y move
        // further up the route. OnShow and RefreshScrollView both count on this sign.
        content.Rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        content.Rect.Pivot = new Vector2(0.5f, 0f);
        // Only a starting height. The panel's Build replaces it once the route is known, for
        // example 428 + 639 * 2 = 1706 for three elements.
        content.Rect.SizeDelta = new Vector2(1080f, FirstElementY);
        panel.ScrollRectLevels = map.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        panel.StartElement = BuildStartElement(content);
        // Stays hidden until RefreshScrollView needs level 1 and GetCycleElement turns it on. With
        // an empty route it is never turned on.
        panel.StartElement.Node.SetActive(false);
        // Passed as a method, not called: GetCycleElement runs it with the scroll content as
        // parent when the pool is empty.
        panel.CycleElement = BuildCycleElement;

        var header = ActivityKit.Header(root, "common.worldtour", panel.ClickBack, out var title);
        // Moves the title up from the middle to make room for the clock line at -52.
        title.Rect.AnchoredPosition = new Vector2(0f, 28f);
        ActivityKit.HeaderButton(header, "Album", "Medal").OnClick.AddListener(panel.ClickStamp);
        var clock = UiKit.Place(header.AddChild("Time"), new Vector2(300f, 56f), new Vector2(0f, -52f));
        UiKit.Themed(ActivityKit.IconImage(clock, "Icon", "Clock", 36f, new Vector2(-96f, 0f), Color.White), t => t.TextSecondary);
        // Left aligned so that the text starts beside the clock whatever its length. The label
        // spans -75 to 135 and the icon ends at -78.
        panel.TextTime = UiKit.Label(clock, "Text_Time", new Vector2(210f, 56f), new Vector2(30f, 0f), 38f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleLeft);

        BuildFooter(root, panel);
        panel.PanelAnimators = [UiKit.Fade(root)];
    }

    private static void BuildFooter(Node root, ActivityTourPanel panel)
    {
        // The box is placed by its centre, so half its height is added to rest its lower edge on
        // the bottom of the screen.
        var footer = UiKit.Box(root, "Footer", new Vector2(1080f, FooterHeight), new Vector2(0f, ActivityKit.ScreenBottom + FooterHeight / 2f), t => t.Surface);
        UiKit.Box(footer.Node, "Divider", new Vector2(1080f, 3f), new Vector2(0f, FooterHeight / 2f), t => t.Divider).RaycastTarget = false;
        var play = UiKit.PillButton(footer.Node, "Play", new Vector2(660f, 160f), new Vector2(0f, 10f), "common.play");
        play.OnClick.AddListener(panel.ClickPlay);
        // Relies on PillButton naming its caption node "Text"; under another name the lookup finds
        // nothing and building the panel fails here. The caption is moved up and resized so that
        // the level number fits below it.
        var caption = play.Node.Find("Text")!.Rect;
        caption.AnchoredPosition = new Vector2(0f, 22f);
        caption.SizeDelta = new Vector2(560f, 76f);
        panel.TextLevel = UiKit.Label(play.Node, "m_TextLevel", new Vector2(560f, 50f), new Vector2(0f, -38f), 36f, t => t.OnAccent);
    }

    /// <summary>The first element: level 1 above the route's starting point at home.</summary>
    private static TourCycleElement BuildStartElement(Node content)
    {
        var node = ElementNode(content, "StartElement", FirstElementY);
        var home = new Vector2(0f, -300f);
        // The holder has no size and sits on the stop, because the dots are placed as offsets from
        // the stop the way leads to. BuildNode keeps its dots under the stop for the same reason.
        var way = TopAnchored(node.AddChild("Route"), TourMapLayout.StartSlot, Vector2.Zero);
        foreach (var dot in TourMapLayout.RouteDots(home, TourMapLayout.StartSlot)) ActivityKit.Solid(way, "Dot", new Vector2(16f, 16f), dot, TourColors.Route, 8f);
        var start = TopAnchored(node.AddChild("Home"), home, new Vector2(150f, 150f));
        UiKit.Box(start, "Disc", new Vector2(124f, 124f), Vector2.Zero, t => t.Surface, 62f).RaycastTarget = false;
        ActivityKit.IconImage(start, "Icon", "Home", 64f, new Vector2(0f, 6f), TourColors.Normal);
        UiKit.Label(start, "Text", new Vector2(300f, 56f), new Vector2(0f, -90f), 38f, t => t.TextSecondary, "tour.home");
        var element = node.AddComponent<TourCycleElement>();
        // The route list is empty because the dots from home are drawn above. The stop therefore
        // holds no references to them, and they keep the plain route colour.
        element.LevelNodes = [BuildNode(node, TourMapLayout.StartSlot, [])];
        return element;
    }

    /// <summary>An element of four stops with its two decorations, under the scroll content.</summary>
    private static TourCycleElement BuildCycleElement(Node content)
    {
        var node = ElementNode(content, "Element", CycleElementY);
        // The decorations are made before the stops, so stops and dots lie over them. Each hangs
        // on a holder without size that only gives it a place below the element's top edge.
        var deco1 = RecordKit.Picture(TopAnchored(node.AddChild("Deco1"), new Vector2(-380f, -440f), Vector2.Zero), "Image_Deco1", new Vector2(200f, 200f), Vector2.Zero);
        var deco2 = RecordKit.Picture(TopAnchored(node.AddChild("Deco2"), new Vector2(370f, -190f), Vector2.Zero), "Image_Deco2", new Vector2(200f, 200f), Vector2.Zero);
        var element = node.AddComponent(new TourCycleElement { ImageDeco1 = deco1, ImageDeco2 = deco2 });
        // Stops are added in slot order, so a stop's index in LevelNodes is its slot index.
        // PreviousOf gives the start of the way for slot 0 too, which has no earlier slot in the
        // array.
        for (int j = 0; j < TourMapLayout.Slots.Length; j++)
            element.LevelNodes.Add(BuildNode(node, TourMapLayout.Slots[j], TourMapLayout.RouteDots(TourMapLayout.PreviousOf(j), TourMapLayout.Slots[j])));
        return element;
    }

    /// <summary>
    /// Anchors an element to the content's bottom but pivots it at its own top, so its Y is the
    /// height of its top edge: 428 for the first, 1067 for the second. The culling in
    /// ClearInvisibleVerticalElement reads Y that way, and the height must match the constant it
    /// uses for the same kind of element.
    /// </summary>
    private static Node ElementNode(Node content, string name, float height)
    {
        var node = content.AddChild(name);
        node.Rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        node.Rect.Pivot = TopCentre;
        node.Rect.SizeDelta = new Vector2(1080f, height);
        return node;
    }

    /// <summary>
    /// Sets anchor, size and position but leaves the pivot alone, so the position runs from the
    /// parent's top centre to the node's own pivot.
    /// </summary>
    private static Node TopAnchored(Node node, Vector2 position, Vector2 size)
    {
        node.Rect.SetAnchors(TopCentre, TopCentre);
        node.Rect.SizeDelta = size;
        node.Rect.AnchoredPosition = position;
        return node;
    }

    /// <summary>One stop: the dotted way in, the player's marker, the round, the progress ring, the locks, the box and the city.</summary>
    private static TourLevelNode BuildNode(Node element, Vector2 slot, List<Vector2> route)
    {
        // The looks for locked, in progress and done are all built into one node, and none is
        // switched off here. The order of creation is the order of layers, so later parts cover
        // earlier ones.
        var node = TopAnchored(element.AddChild("Node"), slot, new Vector2(TourMapLayout.NodeSize, TourMapLayout.NodeSize));
        node.AddComponent<EmptyRaycaster>();
        node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();

        var way = node.AddChild("Route");
        var dots = new Image[route.Count];
        for (int i = 0; i < route.Count; i++) dots[i] = ActivityKit.Solid(way, "Dot", new Vector2(16f, 16f), route[i], TourColors.Route, 8f);

        var locate = UiKit.Place(node.AddChild("Locate"), new Vector2(TourMapLayout.NodeSize, TourMapLayout.NodeSize), Vector2.Zero);
        // A corner radius of half the size makes a circle, and the outline thickness turns the
        // disc into a ring. The other round parts use the same rule, such as 124 with 62.
        var halo = ActivityKit.Solid(locate, "Halo", new Vector2(178f, 178f), Vector2.Zero, TourColors.Normal.WithAlpha(0.35f), 89f);
        halo.OutlineThickness = 12f;
        var pin = ActivityKit.IconImage(locate, "Pin", "Pin", 100f, new Vector2(0f, 122f), TourColors.Marker);
        ActivityKit.Hover(pin.Node, 16f, 1.1f);

        ActivityKit.Solid(node, "Shadow", new Vector2(124f, 124f), new Vector2(0f, -8f), Color.Black.WithAlpha(0.14f), 62f);
        var round = ActivityKit.Solid(node, "Image_Round", new Vector2(124f, 124f), Vector2.Zero, TourColors.Normal, 62f);
        ActivityKit.Solid(round.Node, "Rim", new Vector2(124f, 124f), Vector2.Zero, Color.White, 62f).OutlineThickness = 8f;

        // The white disc is as large as the round below and hides it while shown. The 112 wide
        // ring leaves a white margin of 6 around it.
        var progress = ActivityKit.Solid(node, "Progress", new Vector2(124f, 124f), Vector2.Zero, Color.White, 62f).Node;
        var track = ActivityKit.Solid(progress, "Track", new Vector2(112f, 112f), Vector2.Zero, TourColors.Locked);
        track.FillMethod = ImageFillMethod.Radial360;
        track.RingThickness = 12f;
        // Same size, place and thickness as the track and made after it, so the filled part covers
        // the track exactly.
        var bar = ActivityKit.Solid(progress, "Image_ProgressBar", new Vector2(112f, 112f), Vector2.Zero, TourColors.Normal);
        bar.FillMethod = ImageFillMethod.Radial360;
        bar.RingThickness = 12f;

        var lockNormal = ActivityKit.Solid(node, "LockNormal", new Vector2(108f, 108f), Vector2.Zero, TourColors.Locked, 54f).Node;
        ActivityKit.IconImage(lockNormal, "Icon", "Lock", 48f, Vector2.Zero, TourColors.LockIcon);
        // At 128 the city lock covers the whole 124 round, while the normal lock at 108 leaves a
        // rim of 8 visible.
        var lockCity = ActivityKit.Solid(node, "LockCity", new Vector2(128f, 128f), Vector2.Zero, TourColors.Locked, 64f).Node;
        ActivityKit.Solid(lockCity, "Rim", new Vector2(128f, 128f), Vector2.Zero, TourColors.City.WithAlpha(0.55f), 64f).OutlineThickness = 7f;
        ActivityKit.IconImage(lockCity, "Icon", "Lock", 58f, Vector2.Zero, TourColors.LockIcon);

        var text = UiKit.Label(node, "Text_LevelId", new Vector2(110f, 70f), new Vector2(0f, 2f), 52f, Color.White);
        // Sits on the upper right edge of the round: its centre is about 74 from the middle,
        // against a radius of 62.
        var box = ActivityKit.Solid(node, "Box", new Vector2(62f, 62f), new Vector2(52f, 52f), TourColors.Gold, 31f).Node;
        ActivityKit.Solid(box, "Rim", new Vector2(62f, 62f), Vector2.Zero, Color.White, 31f).OutlineThickness = 5f;
        ActivityKit.IconImage(box, "Icon", "Chest", 36f, Vector2.Zero, Color.White);
        var city = UiKit.Label(node, "Text_City", new Vector2(400f, 64f), Vector2.Zero, 44f, t => t.TextPrimary);

        // The references are filled in before the component joins the node. A new part that
        // changes with a level's state has to be handed over here too.
        return node.AddComponent(new TourLevelNode
        {
            ColorCity = TourColors.City, ColorNormal = TourColors.Normal, ColorText = TourColors.InProgressText,
            ColorRoute = TourColors.Route, ColorRouteAhead = TourColors.RouteAhead,
            TextLevelId = text, TextCity = city, ImageRound = round, ImageProgressBar = bar, Progress = progress,
            LockNormal = lockNormal, LockCity = lockCity, Locate = locate, Box = box, RouteDots = dots,
        });
    }
}
