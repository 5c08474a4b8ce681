/*
 * Builds the battle tab's node tree in code and hands the nodes that change at run time to the
 * BattlePanel component. BuildTemplate creates the component first, because each section builder
 * stores its texts, images and buttons in the panel's properties and connects clicks to the
 * panel's methods. Positions are offsets from the parent's centre with y growing upwards. Texts
 * and sprites left empty here are filled when the panel is shown, and the start buttons stay
 * hidden until ShowUnlockState picks among them.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

public sealed partial class BattlePanel
{
    /// <summary>
    /// The open and locked versions of a button share one size and one y, so switching between them
    /// looks like a single button changing state.
    /// </summary>
    private static readonly Vector2 StartSize = new(820f, 170f);
    private static readonly Vector2 MasterSize = new(820f, 150f);
    /// <summary>
    /// With these heights the normal button spans -215 to -385 and the master button -440 to -590,
    /// which leaves a gap of 55.
    /// </summary>
    private const float StartY = -300f;
    private const float MasterY = -515f;

    /// <summary>
    /// Top to bottom: the title with the tickets, the level card (badges and progress), the season card (time left, trophies,
    /// wins, losses, the leaderboard), the start button and the master button; the lobby's tab bar sits below.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<BattlePanel>(root);
        UiKit.Fill(root, "Background", t => t.Background);
        var content = UiKit.Place(root.AddChild("Content"), new Vector2(1080f, 1920f), Vector2.Zero);
        BuildHeader(content, panel);
        BuildLevelCard(content, panel);
        BuildSeasonCard(content, panel);
        BuildStartButtons(content, panel);
        // The pop-in runs on the content node alone; the background is its sibling under the root
        // and stays still.
        panel.PanelAnimators = [UiKit.PopIn(content)];
    }

    private static void BuildHeader(Node root, BattlePanel panel)
    {
        var header = UiKit.Place(root.AddChild("Header"), new Vector2(1000f, 140f), new Vector2(0f, 850f));
        BattleUi.Icon(header, "Icon", "Battle", 84f, new Vector2(-450f, 0f), t => t.Accent);
        UiKit.Label(header, "Title", new Vector2(440f, 100f), new Vector2(-170f, 0f), 72f, t => t.TextPrimary, "battle.title", TextAlignment.MiddleLeft);

        // A corner radius of half the height, here 50 of 100, gives fully round ends; the season
        // countdown does the same with 36 of 72.
        var pill = UiKit.Box(header, "Tickets", new Vector2(300f, 100f), new Vector2(335f, 10f), t => t.Surface, 50f);
        BattleUi.Icon(pill.Node, "Icon", "Ticket", 76f, new Vector2(-96f, 0f), BattleColors.Master);
        panel.TextTickets = UiKit.Label(pill.Node, "Text_Tickets", new Vector2(110f, 80f), new Vector2(4f, 0f), 56f, t => t.TextPrimary);
        var add = BattleUi.ChunkyButton(pill.Node, "Button_AddTickets", new Vector2(72f, 72f), new Vector2(104f, 0f), BattleColors.Win,
            BattleColors.WinDeep);
        BattleUi.Icon(BattleUi.Face(add), "Icon", "Plus", 44f, Vector2.Zero, BattleColors.White);
        add.OnClick.AddListener(panel.ClickAddTickets);

        // The clock icon and the text sit under one node so that RefreshTickets can hide both with
        // a single switch when the tickets are full. The node starts 4 below the pill, whose lower
        // edge is at -40 in the header, and ends at -100, still clear of the level card.
        panel.TicketTimer = UiKit.Place(header.AddChild("TicketTimer"), new Vector2(240f, 56f), new Vector2(335f, -72f));
        BattleUi.Icon(panel.TicketTimer, "Icon", "Clock", 40f, new Vector2(-70f, 0f), t => t.TextSecondary);
        panel.TextTicketsTimer = UiKit.Label(panel.TicketTimer, "Text_TicketsTimer", new Vector2(130f, 56f), new Vector2(30f, 0f), 40f,
            t => t.TextSecondary, alignment: TextAlignment.MiddleLeft);
    }

    private static void BuildLevelCard(Node root, BattlePanel panel)
    {
        var card = BattleUi.Card(root, "LevelCard", new Vector2(980f, 380f), new Vector2(0f, 545f));
        UiKit.Label(card, "Title", new Vector2(600f, 70f), new Vector2(0f, 140f), 48f, t => t.TextSecondary, "battle.level");
        // A soft halo behind the current badge draws the eye to it.
        UiKit.Solid(card, "Halo", new Vector2(240f, 240f), new Vector2(-330f, -5f), BattleColors.Gold.WithAlpha(0.18f), 120f).RaycastTarget = false;
        // No sprite yet: ShowLevel sets the badges of the current and the next level on each
        // showing.
        panel.ImageCurLevel = UiKit.Picture(card, "Image_CurLevel", default, new Vector2(200f, 200f), new Vector2(-330f, 0f));
        panel.TextCurLevel = UiKit.Label(card, "Text_CurLevel", new Vector2(200f, 60f), new Vector2(-330f, -140f), 46f, t => t.TextPrimary);
        // Smaller than the current badge and, on the next line, dimmed, so that the level not yet
        // reached stays in the background.
        panel.ImageNextLevel = UiKit.Picture(card, "Image_NextLevel", default, new Vector2(140f, 140f), new Vector2(340f, 0f));
        panel.ImageNextLevel.Alpha = 0.55f;
        panel.TextNextLevel = UiKit.Label(card, "Text_NextLevel", new Vector2(200f, 60f), new Vector2(340f, -140f), 40f, t => t.TextSecondary);
        // ShowLevel drives this bar through FillAmount, as the share of the current level's
        // trophies already won.
        panel.ScrollBarLevel = BattleUi.Bar(card, "ScrollBar_Level", new Vector2(400f, 44f), new Vector2(5f, 20f), BattleColors.Gold);
        BattleUi.Icon(card, "Trophy", "Trophy", 56f, new Vector2(-100f, -50f), BattleColors.Gold);
        panel.TextLevelTrophies = UiKit.Label(card, "Text_LevelTrophies", new Vector2(260f, 60f), new Vector2(70f, -50f), 42f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);
    }

    private static void BuildSeasonCard(Node root, BattlePanel panel)
    {
        var card = BattleUi.Card(root, "SeasonCard", new Vector2(980f, 400f), new Vector2(0f, 110f));
        UiKit.Label(card, "Title", new Vector2(400f, 70f), new Vector2(-250f, 140f), 48f, t => t.TextPrimary, "battle.season", TextAlignment.MiddleLeft);
        var clock = UiKit.Box(card, "Countdown", new Vector2(340f, 72f), new Vector2(-250f, 60f), t => t.SurfaceAlt, 36f).Node;
        BattleUi.Icon(clock, "Icon", "Timer", 44f, new Vector2(-132f, 0f), t => t.TextSecondary);
        // At 250 wide and shifted by 28, the text begins at -97, just right of the timer icon,
        // which ends at -110.
        panel.TextSeason = UiKit.Label(clock, "Text_Season", new Vector2(250f, 60f), new Vector2(28f, 0f), 40f, t => t.TextSecondary);

        var board = BattleUi.ChunkyButton(card, "Button_Leaderboard", new Vector2(360f, 110f), new Vector2(280f, 110f), BattleColors.Gold,
            BattleColors.GoldDeep);
        BattleUi.Icon(BattleUi.Face(board), "Icon", "Leaderboard", 60f, new Vector2(-128f, 0f), BattleColors.OnGold);
        UiKit.Label(BattleUi.Face(board), "Text", new Vector2(240f, 70f), new Vector2(32f, 0f), 40f, BattleColors.OnGold, "battle.ranking");
        board.OnClick.AddListener(panel.ClickLeaderboard);
        // The panel keeps the node rather than the button because OnShow hides the whole button
        // during a season's first day.
        panel.ButtonLeaderboard = board.Node;

        (panel.TextTrophies, panel.TextWins, panel.TextLosses) = BattleFigures.Season(card, -85f, new Vector2(290f, 190f));
    }

    private static void BuildStartButtons(Node root, BattlePanel panel)
    {
        // The ticket price 1 is only what the button displays; the check uses the cost passed in
        // ClickStart, so the two must stay equal.
        var play = StartButton(root, "Play_Btn", StartSize, StartY, UiKit.BodySize + 16f, "battle.start", 1, false);
        play.OnClick.AddListener(panel.ClickStart);
        // Added to the playable button only, so the locked one in the same place lacks it.
        play.Node.AddComponent<Breathe>();
        panel.PlayBtn = play.Node;
        var locked = StartButton(root, "Locked_Btn", StartSize, StartY, UiKit.BodySize + 16f, "battle.start", 1, true);
        locked.OnClick.AddListener(panel.CLickButtonLocked);
        panel.LockedBtn = locked.Node;
        // Spans -390 to -470 and so reaches 30 into the master button's area. That works because
        // ShowUnlockState shows this text only while the normal mode is locked, when both master
        // buttons are hidden. It hangs on the content node, so it needs its own switch there.
        panel.TextLocked = UiKit.Label(root, "Text_Locked", new Vector2(860f, 80f), new Vector2(0f, StartY - 130f), 38f, t => t.TextSecondary);

        // MasterCost feeds both this price chip and the check in ClickMasterStart, so the two
        // can't drift apart.
        var master = StartButton(root, "m_ButtonMasterPlay", MasterSize, MasterY, UiKit.BodySize + 8f, "battle.master", MasterCost, false);
        master.OnClick.AddListener(panel.ClickMasterStart);
        panel.ButtonMasterPlay = master.Node;
        var masterLocked = StartButton(root, "m_ButtonMasterLocked", MasterSize, MasterY, UiKit.BodySize + 8f, "battle.master", MasterCost, true);
        masterLocked.OnClick.AddListener(panel.CLickButtonMasterLocked);
        panel.ButtonMasterLocked = masterLocked.Node;
        // Below the locked master button, as the lock text of the normal one: inside the face it would shrink past reading.
        panel.TextMasterLocked = UiKit.Label(masterLocked.Node, "m_TextMasterLocked", new Vector2(860f, 60f), new Vector2(0f, -MasterSize.Y / 2f - 50f),
            36f, t => t.TextSecondary);
    }

    /// <summary>A start button: its caption and what it costs in tickets, or, locked, a padlock and a tip bubble above it.</summary>
    private static Button StartButton(Node root, string name, Vector2 size, float y, float fontSize, string key, int cost, bool locked)
    {
        // The locked colours win over the price. Otherwise a cost of 1 gives the normal look and
        // any other cost the master look, so a second one-ticket mode would look like the normal
        // one.
        var face = locked ? BattleColors.Locked : cost == 1 ? BattleColors.Win : BattleColors.Master;
        var deep = locked ? BattleColors.LockedDeep : cost == 1 ? BattleColors.WinDeep : BattleColors.MasterDeep;
        var button = BattleUi.ChunkyButton(root, name, size, new Vector2(0f, y), face, deep);
        var faceNode = BattleUi.Face(button);
        // On an 820 wide button the caption covers -300 to 220, which leaves the right side to the
        // chip centred at 290.
        UiKit.Label(faceNode, "Text", new Vector2(size.X - 300f, size.Y - 30f), new Vector2(-40f, 0f), fontSize, t => t.OnAccent, key);
        var chipAt = new Vector2(size.X / 2f - 120f, 0f);
        if (locked)
        {
            BattleUi.Icon(BattleFigures.Chip(faceNode, chipAt), "Icon", "Lock", 58f, Vector2.Zero, BattleColors.White);
            // Only locked buttons get a tip, and ShowTip relies on finding it under the button it
            // is given.
            BuildTips(button.Node, size);
        }
        else BattleFigures.TicketCost(faceNode, chipAt).Content = "×" + BattleFormats.Number(cost);
        // All four buttons start hidden, so none appears before the unlock state is known.
        button.Node.SetActive(false);
        return button;
    }

    /// <summary>The lock's tip: a dark bubble above the button, pointing down at it, hidden until the locked button is tapped.</summary>
    private static void BuildTips(Node button, Vector2 size)
    {
        // For the 170 high button the centre lies at 165, so the bubble's lower edge is 25 above
        // the button's top at 85. ShowTip looks the node up by TipsName.
        var tips = UiKit.Place(button.AddChild(TipsName), new Vector2(760f, 110f), new Vector2(0f, size.Y / 2f + 80f));
        var group = tips.AddComponent<CanvasGroup>();
        // The master button's tip lies partly over the normal start button, so taps have to pass
        // through it to reach that button.
        group.BlocksRaycasts = false;
        // Built before the bubble so that the bubble covers its upper half. Turned by 45 degrees,
        // the 36 square reaches about 25 below its centre, almost to the button's top, and the
        // shared colour makes both one shape.
        var pointer = UiKit.Box(tips, "Pointer", new Vector2(36f, 36f), new Vector2(0f, -52f), t => t.TextPrimary);
        pointer.Rect.Rotation = 45f;
        UiKit.Box(tips, "Bubble", new Vector2(760f, 110f), Vector2.Zero, t => t.TextPrimary, 30f);
        // Must stay the only Text under the tip, since ShowTip takes the first one it finds. The
        // message is set there at each tap, so no key is given here.
        UiKit.Label(tips, "Text", new Vector2(700f, 90f), Vector2.Zero, 36f, t => t.Surface).Wrap = true;
        tips.SetActive(false);
    }
}
