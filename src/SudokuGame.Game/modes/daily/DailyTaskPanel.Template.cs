/*
 * Builds the node tree of the daily quiz panel in code and hands the nodes that change later to
 * the panel's properties. BuildTemplate lays down the backdrop, then a content node filled by
 * BuildTop, BuildStrip, BuildQuestion and Toast, then a separate layer for the crown's flight. The
 * quiz itself is not read here: the day items, picture, date, question and score are filled in by
 * OnShow and SelectDailyItem, so the template has to be built before the panel is shown. The
 * toasts and the flight layer start hidden.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

public sealed partial class DailyTaskPanel
{
    /// <summary>The keys of the three answer buttons; the question tables name the correct option by them.</summary>
    public static readonly string[] AnswerKeys = ["A", "B", "C"];

    /// <summary>
    /// The width is twice StripCentre, 818, so an item at x = 409 from the left edge stands exactly
    /// in the middle; CentreOn relies on this.
    /// </summary>
    private static readonly Vector2 StripViewport = new(2f * StripCentre, 240f);
    private static readonly Vector2 ToastSize = new(780f, 120f);

    /// <summary>
    /// Over the day's picture, darkened: the crown counter and the close button, the streak line, the strip of days between its
    /// arrows, and the question card with the date, the question, the three answers and the retry button; the toasts and the
    /// crown's flight above everything.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<DailyTaskPanel>(root);
        var backdrop = UiKit.Place(root.AddChild("Backdrop"), new Vector2(1080f, 1920f), Vector2.Zero);
        backdrop.AddComponent<Image>().Color = Color.Black;
        // The square picture is wider than the 1080 backdrop and reaches 420 past it on each side.
        // It has no sprite yet; OnShow picks one by date.
        panel.ImgJigsaw = UiKit.Picture(backdrop, "imgJigsaw", default, new Vector2(1920f, 1920f), Vector2.Zero);
        UiKit.Solid(backdrop, "Veil", new Vector2(1080f, 1920f), Vector2.Zero, Color.FromHex("#0B1424A6")).RaycastTarget = false;
        var content = UiKit.Place(root.AddChild("Content"), new Vector2(1080f, 1920f), Vector2.Zero);
        BuildTop(content, panel);
        BuildStrip(content, panel);
        BuildQuestion(content, panel);
        panel.Wrong = Toast(content, "wrong", "quiz.wrong", "Close", DailyTaskAnswerItem.WrongBackground);
        panel.Correct = Toast(content, "correct", "quiz.correct", "Check", DailyTaskAnswerItem.CorrectBackground);
        panel.HintRv = Toast(content, "hintRv", "quiz.hint.rv", "Video", Color.FromHex("#1D2939F2"));
        panel.HintTimeNotUp = Toast(content, "hintTimeNotUp", "quiz.hint.time", "Lock", Color.FromHex("#1D2939F2"));
        // A child of the root and not of the content, so the pop-in scaling of the content does
        // not touch it.
        panel.AddScorePanel = UiKit.Place(root.AddChild("addScorePanel"), new Vector2(1080f, 1920f), Vector2.Zero).Rect;
        // An invisible waypoint 120 above the centre, where the flying crown pauses at its largest
        // before it goes on to the counter.
        panel.IconScorePos = UiKit.Place(panel.AddScorePanel.Node.AddChild("iconScorePos"), new Vector2(10f, 10f), new Vector2(0f, 120f)).Rect;
        panel.AddScorePanel.Node.Hide();
        // The backdrop only fades while the content pops in, so the picture does not change size
        // as the panel opens.
        panel.PanelAnimators = [UiKit.Fade(backdrop), UiKit.PopIn(content)];
    }

    private static void BuildTop(Node content, DailyTaskPanel panel)
    {
        var pill = UiKit.Solid(content, "Crowns", new Vector2(260f, 96f), new Vector2(-370f, 856f), Color.Black.WithAlpha(0.3f), 48f).Node;
        // Kept because the crown's flight ends at this icon's world position.
        panel.IconScore = DailyUi.IconImage(pill, "iconScore", "Crown", 64f, new Vector2(-78f, 2f), DailyUi.Gold).Rect;
        panel.TextScore = DailyUi.Caption(pill, "textScore", new Vector2(150f, 70f), new Vector2(34f, 0f), 50f, Color.White);
        DailyUi.DiscButton(content, "Button_Close", 96f, new Vector2(452f, 856f), "Close", t => Color.Black.WithAlpha(0.3f), t => Color.White)
            .OnClick.AddListener(panel.ClickClose);
        DailyUi.IconImage(content, "Fire", "Fire", 84f, new Vector2(0f, 748f), Color.FromHex("#FF9A3D"));
        panel.TextTitle = DailyUi.Caption(content, "textTitle", new Vector2(960f, 80f), new Vector2(0f, 660f), 56f, Color.White);
    }

    private static void BuildStrip(Node content, DailyTaskPanel panel)
    {
        // The band is wider than the viewport inside it. The arrows at 470 either side are 64
        // wide, so their inner edges lie at 438, clear of the viewport's edge at 409.
        var band = UiKit.Solid(content, "Strip", new Vector2(1040f, 280f), new Vector2(0f, 460f), Color.Black.WithAlpha(0.28f), 48f).Node;
        panel.ButtonLeft = Arrow(band, "buttonLeft", "Back", -470f);
        panel.ButtonLeft.OnClick.AddListener(panel.ClickLeft);
        panel.ButtonRight = Arrow(band, "buttonRight", "Arrow", 470f);
        panel.ButtonRight.OnClick.AddListener(panel.ClickRight);
        var viewport = UiKit.Place(band.AddChild("Viewport"), StripViewport, Vector2.Zero);
        // Crops the day items that lie outside the viewport, since the strip grows longer with the
        // streak.
        viewport.AddComponent<Mask>();
        // The strip has no width and hangs on the viewport's left edge, anchor and pivot alike. An
        // item's distance from that edge is therefore the strip's x plus the item's own x, the sum
        // that CentreOn and KeepInView work with.
        var strip = UiKit.Place(viewport.AddChild("taskItemParent"), new Vector2(0f, StripViewport.Y), Vector2.Zero);
        strip.Rect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        strip.Rect.Pivot = new Vector2(0f, 0.5f);
        panel.TaskItemParent = strip.Rect;
    }

    private static Button Arrow(Node parent, string name, string icon, float x)
    {
        var button = DailyUi.DiscButton(parent, name, 64f, new Vector2(x, 0f), icon, t => Color.White.WithAlpha(0.9f), t => t.Accent);
        // Seen at the ends of the streak, where SelectDailyItem switches off the arrow that leads
        // nowhere.
        button.DisabledTint = Color.White.WithAlpha(0.35f);
        return button;
    }

    private static void BuildQuestion(Node content, DailyTaskPanel panel)
    {
        var card = DailyUi.Card(content, "Question", new Vector2(1000f, 1000f), new Vector2(0f, -240f));
        var tile = UiKit.Solid(card, "Date", new Vector2(124f, 136f), new Vector2(-392f, 390f), Color.White, 20f);
        UiKit.Box(tile.Node, "Border", new Vector2(124f, 136f), Vector2.Zero, t => t.Divider, 20f).OutlineThickness = 3f;
        UiKit.Solid(tile.Node, "Top", new Vector2(124f, 44f), new Vector2(0f, 46f), DailyTaskAnswerItem.WrongBackground, 20f);
        // Square-cornered foot over the lower 20 of the coloured head, from y = 24 to 44. It fills
        // the head's rounded lower corners, so the head meets the white part of the tile in a
        // straight line.
        UiKit.Solid(tile.Node, "TopFoot", new Vector2(124f, 20f), new Vector2(0f, 34f), DailyTaskAnswerItem.WrongBackground);
        panel.TextMonth = DailyUi.Caption(tile.Node, "textMonth", new Vector2(110f, 36f), new Vector2(0f, 46f), 28f, Color.White);
        panel.TextDay = UiKit.Label(tile.Node, "textDay", new Vector2(110f, 80f), new Vector2(0f, -20f), 60f, DailyUi.Ink);
        UiKit.Label(card, "Title", new Vector2(600f, 60f), new Vector2(-20f, 412f), 40f, t => t.AccentText, "quiz.title", TextAlignment.MiddleLeft);
        UiKit.Solid(card, "TitleRule", new Vector2(600f, 4f), new Vector2(-20f, 372f), DailyUi.Gold.WithAlpha(0.6f), 2f).RaycastTarget = false;

        panel.QuestionText = UiKit.Label(card, "questionText", new Vector2(880f, 220f), new Vector2(0f, 210f), 46f, t => t.TextPrimary);
        panel.QuestionText.Wrap = true;
        // One item for each key, in key order. SelectDailyItem writes options 1 to 3 to indexes 0
        // to 2, so the array needs at least three entries.
        panel.AnswerItems = new DailyTaskAnswerItem[AnswerKeys.Length];
        // The rows step down by 145, to y = 20, -125 and -270, which leaves room for the retry
        // button at -420.
        for (var i = 0; i < AnswerKeys.Length; i++)
            panel.AnswerItems[i] = DailyTaskAnswerItem.Build(card, AnswerKeys[i], new Vector2(0f, 20f - i * 145f));

        // Whether the button shows is decided by UpdateAnswers: only while a wrong answer stands.
        panel.ButtonRv = UiKit.PillButton(card, "buttonRv", new Vector2(560f, 110f), new Vector2(0f, -420f), "quiz.retry");
        DailyUi.IconImage(panel.ButtonRv.Node, "Video", "Video", 56f, new Vector2(-210f, 0f), t => t.OnAccent);
        panel.ButtonRv.OnClick.AddListener(panel.ClickRv);
    }

    /// <summary>A toast: a pill with an icon and a message, popping in on "show"; it takes no touches.</summary>
    private static RectTransform Toast(Node parent, string name, string key, string icon, Color color)
    {
        var toast = UiKit.Place(parent.AddChild(name), ToastSize, new Vector2(0f, 120f));
        UiKit.Solid(toast, "Pill", ToastSize, Vector2.Zero, color, ToastSize.Y / 2f).RaycastTarget = false;
        // The icon's centre lies 70 in from the pill's left end, at x = -320. The 600 wide text,
        // moved 40 to the right, starts at -260 and so stays clear of it.
        DailyUi.IconImage(toast, "Icon", icon, 56f, new Vector2(-ToastSize.X / 2f + 70f, 0f), Color.White);
        var text = DailyUi.Caption(toast, "Text", new Vector2(ToastSize.X - 180f, 90f), new Vector2(40f, 0f), 40f, Color.White);
        text.Wrap = true;
        text.Localize(key);
        var animator = toast.AddComponent<Animator>();
        // The state carries the name that ShowToast triggers; the two have to stay the same or the
        // toast appears without its pop.
        animator.AddState(ToastTrigger, 0.3f, t =>
        {
            // The scale rises from 0.7 to 1.1 over the first 60% and sinks back to 1 over the
            // rest, for example 1.05 at t = 0.8. Both halves give 1.1 at t = 0.6, so there is no
            // jump between them.
            float s = t < 0.6f ? 0.7f + 0.4f * Easing.Evaluate(Ease.OutQuad, t / 0.6f) : 1.1f - 0.1f * ((t - 0.6f) / 0.4f);
            toast.Rect.Scale = new Vector2(s, s);
        });
        // Hidden until ShowToast shows it and starts its timer.
        toast.Hide();
        return toast.Rect;
    }
}
