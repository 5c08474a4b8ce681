using System.Numerics;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>The templates of the first-run choice, the tutorial overlay and the tutorial's result.</summary>
public static class GuideTemplates
{
    // The game screen's layout the pointers stand clear of, in canvas units.
    private const float BoardBottom = GamePanelTemplate.BoardY - BoardSizes.BoardSide / 2;
    private const float BoardTop = GamePanelTemplate.BoardY + GamePanelTemplate.BoardFrameSide / 2;
    private const float ScreenTop = ScreenSpace.ReferenceHeight / 2;
    private static readonly Vector2 SkipSize = new(300f, 96f);
    private const float SkipY = -ScreenTop + 36f + 48f;
    private const float HintsHeight = 200f;
    private const float ChooseHeight = 100f;

    /// <summary>The welcome screen: the game's emblem, the question, and three answers as large cards.</summary>
    public static void BuildGuidePanel(Node root)
    {
        var panel = UiKit.Panel<GuidePanel>(root);
        var page = root.AddChild("Page");
        page.Rect.Stretch();
        UiKit.Fill(page, "Background", t => t.Background);
        UiKit.Box(page, "Glow", new Vector2(1500f, 1500f), new Vector2(0f, 1120f), t => t.Accent.WithAlpha(0.09f), 750f).RaycastTarget = false;
        UiKit.Box(page, "Glow2", new Vector2(900f, 900f), new Vector2(-620f, -980f), t => t.Accent.WithAlpha(0.06f), 450f).RaycastTarget = false;
        Emblem(page, new Vector2(0f, 560f));
        UiKit.Label(page, "Title", new Vector2(960f, 110f), new Vector2(0f, 290f), 76f, t => t.TextPrimary, "guide.welcome");
        UiKit.Label(page, "Question", new Vector2(900f, 70f), new Vector2(0f, 190f), UiKit.BodySize, t => t.TextSecondary, "guide.question");
        var choices = page.AddChild("Choices");
        choices.Rect.Stretch();
        Choice(choices, "Newbie", "Hint", "guide.newbie", "guide.newbie.detail", 20f, panel.ClickNewbie);
        Choice(choices, "HavePlayed", "Star", "guide.played", "guide.played.detail", -200f, panel.ClickHavePlayed);
        Choice(choices, "OftenPlay", "Crown", "guide.often", "guide.often.detail", -420f, panel.ClickOftenPlay);
        panel.PanelAnimators = [UiKit.PopIn(choices), UiKit.Fade(page)];
    }

    /// <summary>
    /// The overlay: the dimming, the mask that takes the touches, the tap-the-cell bubble, the hint card, the choose-the-number
    /// bubble, the pointing hand and the thumb, in drawing order.
    /// </summary>
    public static void BuildGameGuidePanel(Node root)
    {
        var panel = UiKit.Panel<GameGuidePanel>(root);
        var spotlight = root.AddChild("Spotlight");
        spotlight.Rect.Stretch();
        panel.Spotlight = GuideSpotlight.Build(spotlight, Color.Black.WithAlpha(0.42f), t => t.Accent);

        var mask = root.AddChild("Mask");
        mask.Rect.Stretch();
        mask.AddComponent<Image>().Color = Color.Clear;
        panel.MaskRaycaster = mask.AddComponent<GuideMaskRaycaster>();

        // Over the cell's box, clear of the digits around the cell.
        panel.ClickCell = Bubble(root, "ClickCell", "guide.tapcell", new Vector2(440f, 104f), Vector2.Zero, 176f);
        panel.Hints = HintCard(root);
        // Just under the board, its point over the key.
        panel.ChooseNumber = Bubble(root, "ChooseNumber", "guide.choose", new Vector2(600f, ChooseHeight), new Vector2(0f, BoardBottom - 16f - ChooseHeight), 0f);

        panel.Hand = UiKit.Place(root.AddChild("Hand"), new Vector2(150f, 150f), Vector2.Zero);
        panel.Hand.Rect.Pivot = new Vector2(0.49f, 0.93f);
        UiKit.Icon(panel.Hand, "Icon", "Hand", new Vector2(150f, 150f), Vector2.Zero, t => t.TextPrimary);

        var thumb = UiKit.Box(root, "ThumbUp", new Vector2(340f, 340f), new Vector2(0f, 178f), t => t.Success, 170f);
        thumb.RaycastTarget = false;
        UiKit.Icon(thumb.Node, "Icon", "ThumbUp", new Vector2(200f, 200f), new Vector2(0f, 6f), t => t.OnAccent);
        panel.ThumbUp = thumb.Node;

        SkipButton(root, panel.ClickSkip);
    }

    /// <summary>The way out at the bottom right, under the number keys; it stands above the mask, so it always takes a tap.</summary>
    private static void SkipButton(Node root, Action click)
    {
        var size = SkipSize;
        var skip = UiKit.Box(root, "Skip", size, new Vector2(540f - 36f - size.X / 2, SkipY), t => t.Surface, size.Y / 2);
        skip.Node.AddComponent<Button>().OnClick.AddListener(click);
        skip.Node.AddComponent<ButtonSound>();
        UiKit.Label(skip.Node, "Text", new Vector2(size.X - 90f, 70f), new Vector2(-22f, 0f), 40f, t => t.TextPrimary, "guide.skip");
        UiKit.Icon(skip.Node, "Arrow", "Arrow", new Vector2(40f, 40f), new Vector2(size.X / 2 - 44f, 0f), t => t.TextSecondary);
    }

    /// <summary>The tutorial's result: a check in a disc, the praise, a new game and a share.</summary>
    public static void BuildGuideWinPanel(Node root)
    {
        var panel = UiKit.Panel<GuideWinPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(900f, 980f));
        var disc = UiKit.Box(card.Node, "Badge", new Vector2(220f, 220f), new Vector2(0f, 316f), t => t.Success, 110f);
        disc.RaycastTarget = false;
        UiKit.Icon(disc.Node, "Icon", "Check", new Vector2(130f, 130f), Vector2.Zero, t => t.OnAccent);
        UiKit.Label(card.Node, "Title", new Vector2(800f, 110f), new Vector2(0f, 100f), 68f, t => t.TextPrimary, "guidewin.title");
        UiKit.Label(card.Node, "Text", new Vector2(760f, 150f), new Vector2(0f, -30f), UiKit.BodySize, t => t.TextSecondary, "guidewin.text").Wrap = true;
        UiKit.PillButton(card.Node, "NewGame", new Vector2(640f, 140f), new Vector2(0f, -220f), "guidewin.newgame").OnClick.AddListener(panel.ClickNewGame);
        UiKit.PillButton(card.Node, "Share", new Vector2(640f, 120f), new Vector2(0f, -380f), "guidewin.share", ButtonStyle.Secondary)
            .OnClick.AddListener(panel.ClickShare);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }

    /// <summary>A 3x3 tile of the game's colours with a few digits: the welcome's emblem.</summary>
    private static void Emblem(Node parent, Vector2 offset)
    {
        var tile = UiKit.Box(parent, "Emblem", new Vector2(300f, 300f), offset, t => t.Accent, 64f);
        tile.RaycastTarget = false;
        const string digits = "5 3 4 7 9";
        for (var i = 0; i < 9; i++)
        {
            var at = new Vector2((i % 3 - 1) * 84f, (1 - i / 3) * 84f);
            var cell = UiKit.Box(tile.Node, "Cell" + i, new Vector2(76f, 76f), at, t => t.OnAccent.WithAlpha(i == 4 ? 1f : 0.22f), 16f);
            cell.RaycastTarget = false;
            UiKit.Label(cell.Node, "Digit", new Vector2(76f, 76f), Vector2.Zero, 52f, i == 4 ? t => t.Accent : t => t.OnAccent, null).Content =
                digits[i].ToString().Trim();
        }
    }

    /// <summary>One answer: a wide card with an icon, a title and a line under it.</summary>
    private static void Choice(Node parent, string name, string icon, string titleKey, string detailKey, float y, Action click)
    {
        var size = new Vector2(920f, 196f);
        var card = UiKit.Box(parent, name, size, new Vector2(0f, y), t => t.Surface, 40f);
        card.Node.AddComponent<Button>().OnClick.AddListener(click);
        card.Node.AddComponent<ButtonSound>();
        UiKit.IconBadge(card.Node, icon, 120f, new Vector2(-size.X / 2 + 110f, 0f), 34f);
        const float textLeft = -460f + 210f;
        const float textWidth = 620f;
        UiKit.Label(card.Node, "Title", new Vector2(textWidth, 64f), new Vector2(textLeft + textWidth / 2, 30f), 50f, t => t.TextPrimary, titleKey,
            TextAlignment.MiddleLeft);
        UiKit.Label(card.Node, "Detail", new Vector2(textWidth, 50f), new Vector2(textLeft + textWidth / 2, -36f), 34f, t => t.TextSecondary, detailKey,
            TextAlignment.MiddleLeft);
        UiKit.Icon(card.Node, "Chevron", "Arrow", new Vector2(48f, 48f), new Vector2(size.X / 2 - 60f, 0f), t => t.TextSecondary);
    }

    /// <summary>
    /// A speech bubble in the accent colour with a point under it, on a node with a canvas group for fading; the bubble stands
    /// that far above the node's own position, so moving the node to a target puts the point just over it.
    /// </summary>
    private static Node Bubble(Node parent, string name, string key, Vector2 size, Vector2 at, float above)
    {
        var node = UiKit.Place(parent.AddChild(name), Vector2.Zero, at);
        node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var box = UiKit.Box(node, "Bubble", size, new Vector2(0f, above + size.Y / 2), t => t.Accent, size.Y / 2);
        box.RaycastTarget = false;
        var point = UiKit.Box(box.Node, "Point", new Vector2(34f, 34f), new Vector2(0f, -size.Y / 2 + 2f), t => t.Accent, 4f);
        point.Rect.Rotation = 45f;
        point.RaycastTarget = false;
        UiKit.Label(box.Node, "Text", size - new Vector2(50f, 16f), Vector2.Zero, 42f, t => t.OnAccent, key).MinFontSize = 26f;
        node.SetActive(false);
        return node;
    }

    /// <summary>The hint card of the second step, in the room above the board, so that it hides none of its cells.</summary>
    private static Node HintCard(Node root)
    {
        var size = new Vector2(980f, HintsHeight);
        var node = UiKit.Place(root.AddChild("Hints"), size, new Vector2(0f, (BoardTop + ScreenTop) / 2));
        node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var card = UiKit.Box(node, "Card", size, Vector2.Zero, t => t.Surface, 36f);
        card.RaycastTarget = false;
        UiKit.IconBadge(node, "Hint", 100f, new Vector2(-490f + 80f, 0f), 50f);
        UiKit.Label(node, "Title", new Vector2(780f, 56f), new Vector2(60f, 52f), 42f, t => t.TextPrimary, "guide.hints.title", TextAlignment.MiddleLeft);
        var text = UiKit.Label(node, "Text", new Vector2(780f, 100f), new Vector2(60f, -30f), 32f, t => t.TextSecondary, "guide.hints.text",
            TextAlignment.MiddleLeft);
        text.Wrap = true;
        text.MinFontSize = 22f;
        node.SetActive(false);
        return node;
    }
}
