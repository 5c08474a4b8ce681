/*
 * Builds the layout of the screen shown after a tour level is won and gives the panel the texts,
 * pictures, bars and nodes it fills in or animates. BuildTemplate stacks the parts from top to
 * bottom on a 1080 by 1920 content node, leaving the flight card to BuildFlight and the token card
 * to BuildTokens. The flight card's markers, dashes and plane path all derive from the two shared
 * dot positions. BoxAnimator only defines the reward box's states; nothing here starts the opening
 * one.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

public sealed partial class ActivityTourWinPanel
{
    /// <summary>
    /// The two ends of the flight line, measured from the card's centre. Moving one also moves its
    /// marker, the dashes and the plane's path, but not the city labels.
    /// </summary>
    private static readonly Vector2 FromDot = new(-330f, 0f);
    private static readonly Vector2 ToDot = new(330f, 0f);

    /// <summary>The country with its progress, the flight card, the token card with its box, the next-reward banner and the two buttons.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<ActivityTourWinPanel>(root);
        var background = UiKit.Fill(root, "Background", t => t.Background);
        // Kept apart from the background so that the content can pop in while the background only
        // fades.
        var content = UiKit.Place(root.AddChild("Content"), new Vector2(1080f, 1920f), Vector2.Zero);

        UiKit.Label(content, "Title", new Vector2(900f, 110f), new Vector2(0f, 850f), 72f, t => t.TextPrimary, "tour.win.title");
        ActivityKit.Glow(content, 420f, new Vector2(0f, 610f), TourColors.Gold);
        panel.ImageCountry = RecordKit.Picture(content, "Image_Country", new Vector2(250f, 250f), new Vector2(0f, 610f));
        // Room for the tallest line of the fonts a language falls back to, under the picture and over the caption.
        panel.TextCountry = UiKit.Label(content, "Text_Country", new Vector2(900f, 100f), new Vector2(0f, 430f), UiKit.TitleSize, t => t.TextPrimary);
        UiKit.Label(content, "CountryCaption", new Vector2(700f, 50f), new Vector2(0f, 355f), 36f, t => t.TextSecondary, "tour.win.country");
        UiKit.Box(content, "ProgressTrack", new Vector2(640f, 34f), new Vector2(0f, 300f), t => t.SurfaceAlt, 17f).RaycastTarget = false;
        // Same size and offset as the track made just before, so the fill lies exactly over it.
        // Move or resize the two together.
        panel.ImageProgress = Bar(content, "Image_Progress", new Vector2(640f, 34f), new Vector2(0f, 300f), TourColors.City);

        // Cards are placed by their centres: this one spans 250 down to -110 and the token card
        // -140 down to -440, a gap of 30. A taller card means moving everything below it.
        BuildFlight(panel, ActivityKit.Card(content, "Flight", new Vector2(960f, 360f), new Vector2(0f, 70f)));
        BuildTokens(panel, ActivityKit.Card(content, "Tokens", new Vector2(960f, 300f), new Vector2(0f, -290f)));

        var banner = UiKit.Box(content, "NextTripBox", new Vector2(780f, 96f), new Vector2(0f, -505f), t => t.SurfaceAlt, 48f);
        banner.RaycastTarget = false;
        ActivityKit.IconImage(banner.Node, "Icon", "Chest", 56f, new Vector2(-320f, 0f), TourColors.Gold);
        UiKit.Label(banner.Node, "Text", new Vector2(620f, 70f), new Vector2(30f, 0f), 38f, t => t.TextPrimary, "tour.win.nextbox");
        // The panel keeps the node, not the image, so the icon and text go with the banner when it
        // is shown or hidden.
        panel.NextTripBox = banner.Node;

        UiKit.PillButton(content, "Next", UiKit.ButtonSize, new Vector2(0f, -660f), "tour.win.next").OnClick.AddListener(panel.ClickNext);
        UiKit.PillButton(content, "Back", UiKit.ButtonSize, new Vector2(0f, -820f), "tour.win.map", ButtonStyle.Secondary).OnClick.AddListener(panel.ClickBack);
        panel.PanelAnimators = [UiKit.Fade(background.Node), UiKit.PopIn(content)];
    }

    /// <summary>The city before on the left, the new one on the right, the dashed way between and the plane with the level count.</summary>
    private static void BuildFlight(ActivityTourWinPanel panel, Node card)
    {
        // Dashes 20 wide every 36 leave gaps of 16. They run from x = -280 to 260, sixteen in all,
        // which leaves 18 free both after the start dot and before the pin.
        for (float x = FromDot.X + 50f; x < ToDot.X - 40f; x += 36f)
            ActivityKit.Solid(card, "Dash", new Vector2(20f, 8f), new Vector2(x, 0f), TourColors.Route, 4f);
        ActivityKit.Solid(card, "From", new Vector2(44f, 44f), FromDot, TourColors.Normal, 22f);
        // The icon is placed by its centre, so it is lifted by 34 to bring its lower end near the
        // line, 8 below it.
        ActivityKit.IconImage(card, "To", "Pin", 84f, ToDot + new Vector2(0f, 34f), TourColors.Marker);
        // The names sit at 250 to either side, not under the dots at 330, because a label 380 wide
        // would there reach 520, past the card's edge at 480.
        panel.TextFromCity = UiKit.Label(card, "Text_FromCity", new Vector2(380f, 60f), new Vector2(-250f, -90f), 42f, t => t.TextSecondary);
        panel.TextToCity = UiKit.Label(card, "Text_ToCity", new Vector2(380f, 60f), new Vector2(250f, -90f), 46f, t => t.TextPrimary);

        // Start and end of the flight in the card's coordinates, (-290, 80) and (220, 80). At the
        // end the plane's icon reaches x = 268, just short of the pin.
        panel.PlaneFrom = FromDot + new Vector2(40f, 80f);
        panel.PlaneTo = ToDot + new Vector2(-110f, 80f);
        var plane = UiKit.Place(card.AddChild("Plane"), new Vector2(120f, 120f), panel.PlaneFrom);
        ActivityKit.IconImage(plane, "Icon", "Plane", 96f, Vector2.Zero, TourColors.Normal);
        // A child of the plane, so the bubble and its number travel along when the plane is moved.
        var bubble = ActivityKit.Solid(plane, "Bubble", new Vector2(96f, 56f), new Vector2(0f, 74f), TourColors.Normal, 28f);
        panel.TextPlane = UiKit.Label(bubble.Node, "Text_Plane", new Vector2(90f, 50f), Vector2.Zero, 36f, Color.White);
        panel.Plane = plane.Rect;
    }

    /// <summary>The token, the bar it fills and the box at its end that opens when the bar is full.</summary>
    private static void BuildTokens(ActivityTourWinPanel panel, Node card)
    {
        UiKit.Label(card, "Caption", new Vector2(860f, 56f), new Vector2(0f, 92f), 38f, t => t.TextSecondary, "tour.win.tokens");
        panel.ImageToken = RecordKit.Picture(card, "Image_Token", new Vector2(100f, 100f), new Vector2(-370f, -30f));
        UiKit.Box(card, "Track", new Vector2(520f, 50f), new Vector2(-20f, -30f), t => t.SurfaceAlt, 25f).RaycastTarget = false;
        // Despite its name this is a filled image, not a control to drag. It spans -280 to 240,
        // with 40 free to the token on its left and to the box on its right.
        panel.ScrollbarBox = Bar(card, "Scrollbar_Box", new Vector2(520f, 50f), new Vector2(-20f, -30f), TourColors.Gold);
        var box = ActivityKit.Solid(card, "Box", new Vector2(140f, 140f), new Vector2(350f, -30f), TourColors.Gold, 70f).Node;
        ActivityKit.Solid(box, "Rim", new Vector2(140f, 140f), Vector2.Zero, Color.White, 70f).OutlineThickness = 7f;
        ActivityKit.IconImage(box, "Icon", "Chest", 84f, Vector2.Zero, Color.White);
        panel.AnimatorBox = BoxAnimator(box);
    }

    /// <summary>
    /// The radius of half the height gives round ends, and the horizontal fill lets the panel show
    /// part of the bar without resizing it.
    /// </summary>
    private static Image Bar(Node parent, string name, Vector2 size, Vector2 offset, Color color)
    {
        var bar = ActivityKit.Solid(parent, name, size, offset, color, size.Y / 2f);
        bar.FillMethod = ImageFillMethod.Horizontal;
        return bar;
    }

    /// <summary>"Default" holds the box still; "OpenBox_Show" swells it and shakes it for a second before it opens.</summary>
    private static Animator BoxAnimator(Node box)
    {
        var animator = box.AddComponent<Animator>();
        // Resets both scale and rotation, since the opening state ends with the box still enlarged
        // to 1.25.
        animator.AddState(BoxDefaultState, 0f, _ =>
        {
            box.Rect.Scale = Vector2.One;
            box.Rect.Rotation = 0f;
        });
        animator.AddState(BoxShowState, 1f, t =>
        {
            // The growth is squeezed into the first 0.4 of the state, and the limit of 1 then
            // holds it there. OutBack overshoots before it settles, so the box briefly passes
            // 1.25.
            float grow = 1f + 0.25f * Easing.Evaluate(Ease.OutBack, MathF.Min(1f, t * 2.5f));
            box.Rect.Scale = new Vector2(grow, grow);
            // Three and a half swings that die away as t nears 1: at t = 0.5 the sine is -1 and
            // the rotation 12 * -1 * 0.5 = -6. At t = 1 it is zero, so the box ends upright.
            box.Rect.Rotation = 12f * MathF.Sin(t * 7f * MathF.PI) * (1f - t);
        });
        return animator;
    }
}
