using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public static partial class GamePanelTemplate
{
    private static readonly Vector2 PropSize = new(200f, 150f);

    private static void BuildProps(Node root, GamePanel panel)
    {
        var props = UiKit.Place(root.AddChild("Props"), new Vector2(1040f, PropSize.Y), new Vector2(0f, PropsY));
        var row = props.AddComponent<HorizontalLayoutGroup>();
        row.ExpandChildren = true;
        row.StretchAcross = true;
        panel.Props = props;
        panel.BtnUndo = PropButton(props, "Btn_Undo", "Undo", "game.undo");
        panel.BtnClear = PropButton(props, "Btn_Clear", "Erase", "game.erase");
        panel.BtnNotes = PropButton(props, "Btn_Notes", "Notes", "game.notes");
        panel.BtnAutoNotes = PropButton(props, "Btn_AutoNotes", "AutoNotes", "game.autonotes");
        panel.BtnHint = PropButton(props, "Btn_Hint", "Hint", "game.hint");
        NotesSwitch(panel.BtnNotes.Node);
        StockBadge(panel.BtnAutoNotes.Node);
        StockBadge(panel.BtnHint.Node);
        panel.PropAnimations =
        [
            panel.BtnUndo.Node.GetComponent<Animator>()!, panel.BtnClear.Node.GetComponent<Animator>()!,
            panel.BtnNotes.Node.GetComponent<Animator>()!, panel.BtnAutoNotes.Node.GetComponent<Animator>()!,
            panel.BtnHint.Node.GetComponent<Animator>()!,
        ];
    }

    /// <summary>An icon over its caption; the whole button takes the tap and pops when its prop is used.</summary>
    private static Button PropButton(Node parent, string name, string icon, string key)
    {
        var node = UiKit.Place(parent.AddChild(name), PropSize, Vector2.Zero);
        node.AddComponent<Image>().Color = Color.Clear;
        var button = node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var glyph = UiKit.Place(node.AddChild("Icon"), new Vector2(84f, 84f), new Vector2(0f, 24f)).AddComponent<Image>();
        glyph.Sprite = Icon(icon);
        glyph.RaycastTarget = false;
        button.TargetGraphic = UiKit.Themed(glyph, t => t.TextSecondary);
        UiKit.Label(node, "Label", new Vector2(196f, 44f), new Vector2(0f, -48f), 32f, t => t.TextSecondary, key);
        var pop = node.AddComponent<Animator>();
        var content = glyph.Node.Rect;
        pop.AddState("play", 0.3f, t =>
        {
            float s = 1f + 0.18f * MathF.Sin(t * MathF.PI);
            content.Scale = new Vector2(s, s);
        });
        return button;
    }

    /// <summary>The notes button's "OFF" pill, and the accent "ON" pill that replaces it while notes mode is on.</summary>
    private static void NotesSwitch(Node button)
    {
        var at = new Vector2(50f, 56f);
        var size = new Vector2(76f, 38f);
        var off = UiKit.Box(button, "Off", size, at, t => t.PadGray, size.Y / 2);
        off.RaycastTarget = false;
        UiKit.Label(off.Node, "Text", size - new Vector2(8f, 4f), Vector2.Zero, 24f, t => t.Surface, "game.off");
        var on = UiKit.Box(button, "NoteAnimation", size, at, t => t.Accent, size.Y / 2);
        on.RaycastTarget = false;
        UiKit.Label(on.Node, "Text", size - new Vector2(8f, 4f), Vector2.Zero, 24f, t => t.OnAccent, "game.on");
        on.Node.SetActive(false);
    }

    /// <summary>The stock badge: the count on an accent disc, or the advert mark when the stock is spent.</summary>
    private static void StockBadge(Node button)
    {
        var badge = UiKit.Box(button, "Number", new Vector2(48f, 48f), new Vector2(42f, 60f), t => t.Accent, 24f);
        badge.RaycastTarget = false;
        UiKit.Label(badge.Node, "Text", new Vector2(44f, 44f), Vector2.Zero, 28f, t => t.OnAccent);
        var play = UiKit.Place(badge.Node.AddChild("Image_Play"), new Vector2(30f, 30f), Vector2.Zero).AddComponent<Image>();
        play.Sprite = Icon("Video");
        play.RaycastTarget = false;
        UiKit.Themed(play, t => t.OnAccent);
    }

    /// <summary>
    /// The number pad: one page of keys 1 to 9 and, on a 16x16 board, a second page of the keys 10 to 16 that a swipe reaches,
    /// with two dots below that show the page. Pages are the screen's width, so the page beside never shows and nothing needs
    /// clipping.
    /// </summary>
    private static void BuildPad(Node root, GamePanel panel)
    {
        var viewport = new Vector2(1080f, BoardPieces.KeySize.Y);
        var scroll = UiKit.Place(root.AddChild("Scroll_Numbers"), viewport, new Vector2(0f, PadY));
        scroll.AddComponent<Image>().Color = Color.Clear;
        var content = scroll.AddChild("Content");
        var scrollRect = scroll.AddComponent<ScrollRect>();
        scrollRect.Content = content;
        scrollRect.Vertical = false;
        scrollRect.Inertia = false;
        panel.TfNumbers = KeyPage(content, "Tf_Numbers");
        panel.TfNumbersExtra = KeyPage(content, "Tf_NumbersExtra");
        panel.ScrollNumbers = scrollRect;
        panel.PageViewNumbers = scroll.AddComponent<PageView>();
        panel.PageViewNumbers.Sensitivity = 1f;

        var dots = UiKit.Place(root.AddChild("PageIndicator"), new Vector2(120f, 30f), new Vector2(0f, PageDotsY));
        panel.PageNumbers = [PageDot(dots, "Page0", new Vector2(-22f, 0f)), PageDot(dots, "Page1", new Vector2(22f, 0f))];
    }

    private static Node KeyPage(Node content, string name)
    {
        var page = content.AddChild(name);
        page.Rect.SizeDelta = new Vector2(1080f, BoardPieces.KeySize.Y);
        var row = page.AddComponent<HorizontalLayoutGroup>();
        float margin = (1080f - BoardSizes.BoardSide) / 2f;
        row.Padding = new Padding(margin, margin, 0f, 0f);
        row.ChildAlignment = TextAlignment.MiddleCenter;
        row.Spacing = 4f;
        return page;
    }

    private static Node PageDot(Node parent, string name, Vector2 at)
    {
        var dot = UiKit.Place(parent.AddChild(name), new Vector2(18f, 18f), at);
        UiKit.Box(dot, "On", new Vector2(18f, 18f), Vector2.Zero, t => t.Accent, 9f).RaycastTarget = false;
        UiKit.Box(dot, "Off", new Vector2(18f, 18f), Vector2.Zero, t => t.Divider, 9f).RaycastTarget = false;
        return dot;
    }
}
