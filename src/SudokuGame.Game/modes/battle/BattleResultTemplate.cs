/*
 * Builds the node tree of a battle result panel and hands its changeable parts to the panel
 * component. Build creates the panel, then the shade and the card; each section helper adds its
 * nodes under the card and stores the ones needed later in the panel's properties. The win and
 * over panels share this code, and a helper tests the panel's type where they differ. The nodes
 * get their starting look and the buttons their handlers here, while the battle's own figures are
 * left for later code to fill in.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The layout of both result panels, a tall card over a shade: the ribbon with the title, the trophy change (with the outcome
/// text on the over panel), the opponent with the thumbs and the reaction bubble, the level and its progress, the season's three
/// figures, and the next-battle and back buttons.
/// </summary>
public static class BattleResultTemplate
{
    public static T Build<T>(Node root) where T : BattleResultPanel, new()
    {
        // The panel has to exist first, because the helpers write into its properties and bind the
        // buttons to its methods.
        var panel = UiKit.Panel<T>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = BattleUi.Card(root, "Card", new Vector2(960f, 1580f), new Vector2(0f, 10f));
        BuildRibbon(card, panel);
        BuildTrophies(card, panel);
        BuildOpponent(card, panel);
        BuildLevel(card, panel);
        (panel.TextSeasonTrophy, panel.TextWins, panel.TextLosses) = BattleFigures.Season(card, -250f, new Vector2(270f, 170f));
        BuildButtons(card, panel);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card)];
        return panel;
    }

    private static void BuildRibbon(Node card, BattleResultPanel panel)
    {
        // The offset of 790 is half the card's height of 1580, so the ribbon straddles the card's
        // top edge, half of it standing out above.
        var image = UiKit.Solid(card, "Ribbon", new Vector2(760f, 150f), new Vector2(0f, 790f), BattleColors.Gold, 40f);
        if (panel is BattleOverPanel over) over.ImageRibbon = image;
        var ribbon = image.Node;
        UiKit.Solid(ribbon, "Shade", new Vector2(760f, 20f), new Vector2(0f, -65f), Color.Black.WithAlpha(0.15f), 10f).RaycastTarget = false;
        // Both panels get the win title's key here; any other title has to be written through
        // TextTitle.
        panel.TextTitle = UiKit.Label(ribbon, "Text_Title", new Vector2(680f, 110f), Vector2.Zero, 72f, BattleColors.OnGold, "battle.win.title");
        BattleUi.Icon(ribbon, "StarLeft", "Star", 64f, new Vector2(-330f, 0f), BattleColors.White);
        BattleUi.Icon(ribbon, "StarRight", "Star", 64f, new Vector2(330f, 0f), BattleColors.White);
    }

    private static void BuildTrophies(Node card, BattleResultPanel panel)
    {
        // Without the over panel's outcome line the win panel's trophies sit lower, midway between the ribbon and the opponent.
        var row = UiKit.Place(card.AddChild("Trophies"), new Vector2(600f, 200f), new Vector2(0f, panel is BattleOverPanel ? 570f : 510f));
        UiKit.Solid(row, "Glow", new Vector2(200f, 200f), new Vector2(-110f, 0f), BattleColors.Gold.WithAlpha(0.2f), 100f).RaycastTarget = false;
        BattleUi.Icon(row, "Icon", "Trophy", 150f, new Vector2(-110f, 0f), BattleColors.Gold);
        panel.TextAddTrophy = UiKit.Label(row, "Text_AddTrophy", new Vector2(260f, 160f), new Vector2(150f, 0f), 120f, BattleColors.GoldText,
            alignment: TextAlignment.MiddleLeft);
        if (panel is BattleOverPanel over)
        {
            // The line spans 390 to 470, so it fits between the trophy row's lower edge (570 - 100
            // = 470) and the opponent box's upper edge (230 + 130 = 360).
            over.TextDesc = UiKit.Label(card, "Text_Desc", new Vector2(860f, 80f), new Vector2(0f, 430f), 44f, t => t.TextSecondary);
            over.TextDesc.Wrap = true;
        }
    }

    private static void BuildOpponent(Node card, BattleResultPanel panel)
    {
        var box = UiKit.Box(card, "Opponent", new Vector2(860f, 260f), new Vector2(0f, 230f), t => t.SurfaceAlt, 40f).Node;
        panel.ImageOpAvatar = BattleUi.Avatar(box, "Image_OpAvatar", 180f, new Vector2(-320f, 0f), BattleColors.Lose);
        panel.TextOpId = UiKit.Label(box, "Text_OpId", new Vector2(320f, 80f), new Vector2(-10f, 40f), 52f, t => t.TextPrimary, alignment: TextAlignment.MiddleLeft);
        // Rich text is off so that markup characters in an opponent's name show as typed instead
        // of being read as tags.
        panel.TextOpId.RichText = false;
        panel.TextOpLevel = UiKit.Label(box, "Text_OpLevel", new Vector2(320f, 64f), new Vector2(-10f, -40f), 40f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleLeft);
        // Both bubbles take the same place and start hidden, so showing one means keeping the
        // other inactive.
        panel.GoThumbUp = Reaction(box, "Go_ThumbUp", 0f);
        panel.GoThumbDown = Reaction(box, "Go_ThumbDown", 180f);

        var like = ThumbButton(box, "Button_Like", new Vector2(230f, 0f), 0f);
        like.OnClick.AddListener(panel.ClickLike);
        var unlike = ThumbButton(box, "Button_Unlike", new Vector2(355f, 0f), 180f);
        unlike.OnClick.AddListener(panel.ClickUnlike);
        // Both panels get a canvas group for the unlike button, but the like button differs: an
        // animator on the win panel, a canvas group on the over panel. The property for the other
        // variant does not exist on the panel.
        panel.CGUnlike = unlike.Node.AddComponent<CanvasGroup>();
        if (panel is BattleWinPanel win) win.AnimtorLike = LikeAnimator(like);
        else if (panel is BattleOverPanel over) over.CGLike = like.Node.AddComponent<CanvasGroup>();
    }

    /// <summary>The opponent's reaction: a speech bubble with a thumb over the opponent's avatar.</summary>
    private static Node Reaction(Node box, string name, float rotation)
    {
        var bubble = UiKit.Solid(box, name, new Vector2(104f, 92f), new Vector2(-235f, 118f), BattleColors.White, 30f).Node;
        // The offset of -46 is half the bubble's height, so the square sits on its lower edge;
        // turned by 45 degrees, its lower corner shows as the bubble's point.
        var tail = UiKit.Solid(bubble, "Tail", new Vector2(30f, 30f), new Vector2(-32f, -46f), BattleColors.White);
        tail.Rect.Rotation = 45f;
        // One picture serves both reactions: 0 leaves the thumb up in the win colour, and any
        // other angle gets the lose colour, so callers must pass exactly 0 for a like.
        var thumb = BattleUi.Icon(bubble, "Icon", "ThumbUp", 64f, Vector2.Zero, rotation == 0f ? BattleColors.Win : BattleColors.Lose);
        thumb.Rect.Rotation = rotation;
        bubble.SetActive(false);
        return bubble;
    }

    private static Button ThumbButton(Node box, string name, Vector2 offset, float rotation)
    {
        var node = UiKit.Place(box.AddChild(name), new Vector2(110f, 110f), offset);
        var disc = node.AddComponent<Image>();
        // Half of the 110 side, which rounds the square into a circle.
        disc.CornerRadius = 55f;
        UiKit.Themed(disc, t => t.Surface);
        // LikeAnimator looks this child up by the name "Icon", and its default pose uses the same
        // Locked colour, so change them together.
        var icon = BattleUi.Icon(node, "Icon", "ThumbUp", 60f, Vector2.Zero, BattleColors.Locked);
        icon.Rect.Rotation = rotation;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = disc;
        node.AddComponent<ButtonSound>();
        return button;
    }

    /// <summary>The like's "Default" pose, and its "Up": the thumb jumps, grows and turns green.</summary>
    private static Animator LikeAnimator(Button like)
    {
        var icon = like.Node.Find("Icon")!;
        var image = icon.GetComponent<Image>()!;
        var animator = like.Node.AddComponent<Animator>();
        // This pose resets scale, position and colour, which are all that "ThumbUp" changes; a
        // property added there needs its reset here, or it would stay changed when the default
        // pose returns.
        animator.AddState(BattleWinPanel.LikeDefault, 0f, _ =>
        {
            icon.Rect.Scale = Vector2.One;
            icon.Rect.AnchoredPosition = Vector2.Zero;
            image.Color = BattleColors.Locked;
        });
        animator.AddState("ThumbUp", 0.45f, t =>
        {
            // The sine is 0 at t = 0, 1 at t = 0.5 and 0 again at t = 1, so the thumb rises 24
            // units and lands where it began.
            var jump = MathF.Sin(MathF.PI * t);
            icon.Rect.AnchoredPosition = new Vector2(0f, 24f * jump);
            // The scale goes from 1 through 1.425 at t = 0.5 (1 + 0.35 + 0.075) to 1.15 at t = 1,
            // so the liked thumb stays a little larger.
            var s = 1f + 0.35f * jump + 0.15f * t;
            icon.Rect.Scale = new Vector2(s, s);
            image.Color = Color.Lerp(BattleColors.Locked, BattleColors.Win, t);
        });
        animator.AddTrigger(BattleWinPanel.LikeUp, "ThumbUp");
        return animator;
    }

    private static void BuildLevel(Node card, BattleResultPanel panel)
    {
        var row = UiKit.Place(card.AddChild("Level"), new Vector2(860f, 180f), new Vector2(0f, -10f));
        panel.ImageLevelIcon = UiKit.Picture(row, "Image_LevelIcon", default, new Vector2(160f, 160f), new Vector2(-340f, 0f));
        // Centred at -60 and 300 wide, the label starts at -210, the same left edge as the bar
        // below it (70 - 280).
        panel.TextLevel = UiKit.Label(row, "Text_Level", new Vector2(300f, 70f), new Vector2(-60f, 40f), 52f, t => t.TextPrimary, alignment: TextAlignment.MiddleLeft);
        panel.ScrollbarLevel = BattleUi.Bar(row, "Scrollbar_Level", new Vector2(560f, 40f), new Vector2(70f, -35f), BattleColors.Gold);
    }

    private static void BuildButtons(Node card, BattleResultPanel panel)
    {
        var next = BattleUi.ChunkyButton(card, "Button_Next", new Vector2(760f, 160f), new Vector2(0f, -480f), BattleColors.Win, BattleColors.WinDeep);
        var face = BattleUi.Face(next);
        // The label is shifted left by 70 to leave room for the ticket cost at 250 on the same
        // face.
        UiKit.Label(face, "Text", new Vector2(460f, 110f), new Vector2(-70f, 0f), 58f, t => t.OnAccent, "battle.next");
        panel.TextTickets = BattleFigures.TicketCost(face, new Vector2(250f, 0f));
        next.OnClick.AddListener(panel.ClickNextGame);
        UiKit.PillButton(card, "Button_Back", new Vector2(760f, 130f), new Vector2(0f, -660f), "battle.back", ButtonStyle.Secondary)
            .OnClick.AddListener(panel.ClickBack);
    }
}
