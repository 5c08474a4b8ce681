/*
 * Lays out the rules card as a node tree and wires it to a HowToPlayPanel, which is put on the
 * root first so that the buttons can be bound to its methods. Build fills a masked viewport that
 * scrolls only sideways with pages made by Page, and each page draws its picture through a
 * RulePictures method passed in as a delegate. The page view, dots, arrows and start button are
 * then stored in the panel's properties, which is how the panel reaches them later.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>The rules card: a title, three swipeable pages of a picture and a short text, the page dots, the arrows and the start button.</summary>
public static class HowToPlayTemplate
{
    private static readonly Vector2 CardSize = new(960f, 1560f);
    private static readonly Vector2 PageSize = new(960f, 1120f);

    public static void Build(Node root)
    {
        var panel = UiKit.Panel<HowToPlayPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, CardSize);
        UiKit.Label(card.Node, "Title", new Vector2(760f, 100f), new Vector2(0f, CardSize.Y / 2 - 100f), UiKit.TitleSize, t => t.TextPrimary, "howto.title");

        // Centred 60 above the card's middle, the 1120-high viewport spans y -500 to 620. That
        // keeps it clear of the title, whose box ends at 630, and of the dots, whose tops are at
        // -517.
        var viewport = UiKit.Place(card.Node.AddChild("PageView"), PageSize, new Vector2(0f, 60f));
        viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = viewport.AddChild("Content");
        Page(content, "Page1", "howto.page1.title", "howto.page1.text", RulePictures.Regions);
        Page(content, "Page2", "howto.page2.title", "howto.page2.text", RulePictures.TapToFill);
        Page(content, "Page3", "howto.page3.title", "howto.page3.text", RulePictures.NotesHintsHearts);
        viewport.AddComponent(new ScrollRect { Content = content, Vertical = false, Inertia = false });
        panel.PageView = viewport.AddComponent(new PageView { Sensitivity = 3f });

        var dotsY = -CardSize.Y / 2 + 250f;
        // The dot count follows LastPage while the pages above are written out one by one, so the
        // two must agree. The (i - 1) * 52 step puts three dots at x -52, 0 and 52; another count
        // would not be centred.
        panel.ImagePages = new Image[HowToPlayPanel.LastPage + 1];
        for (var i = 0; i < panel.ImagePages.Length; i++)
        {
            var dot = UiKit.Place(card.Node.AddChild("Dot" + i), new Vector2(26f, 26f), new Vector2((i - 1) * 52f, dotsY)).AddComponent<Image>();
            dot.CornerRadius = 13f;
            dot.RaycastTarget = false;
            panel.ImagePages[i] = dot;
        }

        var buttonsY = -CardSize.Y / 2 + 120f;
        var left = UiKit.IconButton(card.Node, "LeftArrow", 130f, new Vector2(-CardSize.X / 2 + 110f, buttonsY), GameArchitecture.Services.Resources.LoadSprite("Icon/Arrow"),
            t => t.Accent);
        // Both arrows load the same sprite, so the left one is turned half round.
        left.Node.Find("Icon")!.Rect.Rotation = 180f;
        left.OnClick.AddListener(panel.ClickLeft);
        panel.LeftArrow = left.Node;
        var right = UiKit.IconButton(card.Node, "RightArrow", 130f, new Vector2(CardSize.X / 2 - 110f, buttonsY), GameArchitecture.Services.Resources.LoadSprite("Icon/Arrow"),
            t => t.Accent);
        right.OnClick.AddListener(panel.ClickRight);
        panel.RightArrow = right.Node;
        var start = UiKit.PillButton(card.Node, "Start", new Vector2(520f, 130f), new Vector2(0f, buttonsY), "howto.start");
        start.OnClick.AddListener(panel.ClickDone);
        panel.Start = start.Node;

        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }

    /// <summary>
    /// Positions are measured from the page's centre. The heading's box ends at y -290 and the
    /// text's begins at -305, so a longer text must wrap or shrink inside its own box.
    /// </summary>
    private static void Page(Node content, string name, string titleKey, string textKey, Action<Node, Vector2> picture)
    {
        var page = content.AddChild(name);
        page.Rect.SizeDelta = PageSize;
        picture(page, new Vector2(0f, 200f));
        UiKit.Label(page, "Heading", new Vector2(820f, 80f), new Vector2(0f, -250f), 54f, t => t.TextPrimary, titleKey);
        var text = UiKit.Label(page, "Text", new Vector2(820f, 230f), new Vector2(0f, -420f), 40f, t => t.TextSecondary, textKey);
        text.Wrap = true;
        text.MinFontSize = 28f;
    }
}
