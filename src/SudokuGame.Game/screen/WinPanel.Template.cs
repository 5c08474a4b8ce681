/*
 * Builds the win screen's node tree in code and hands the parts that change later to the panel's
 * properties. BuildTemplate runs first and leaves the layout in its with-score state; the panel's
 * OnShow then fills the texts, picks the title picture and chooses the visible buttons. ShowScore,
 * called from OnShow, switches the card between its two layouts, so both methods share the height
 * and offset constants. Button clicks go straight to the panel's Click methods.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class WinPanel
{
    /// <summary>The pictures of the title, one drawn at random for each win.</summary>
    public static readonly string[] TitleIcons = ["Trophy", "Crown", "Medal", "Star"];

    private const float CardHeightWithScore = 430f;
    private const float CardHeightWithoutScore = 250f;
    /// <summary>
    /// Used with the taller card only; in the shorter one ShowScore centres the figures at 0, where
    /// their 150 height leaves 50 of the 250 above and below.
    /// </summary>
    private const float FiguresYWithScore = 95f;

    /// <summary>
    /// A full screen over the board: records and share at the top, the title picture in a glowing disc, the praise, a card with
    /// the figures and the score (the card shrinks round the figures where a win scores nothing), then the way on and the extra button.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        // The panel comes first because the listeners below bind to its methods and the widgets
        // are stored in its properties.
        var panel = UiKit.Panel<WinPanel>(root);
        var background = UiKit.Fill(root, "Background", t => t.Background);
        // Widgets hang from this node, not from the root, so that they can pop in while the
        // background only fades.
        var content = root.AddChild("Content");
        content.Rect.Stretch();
        UiKit.IconButton(content, "Button_Home", 120f, new Vector2(-450f, 850f), CardKit.Icon("Home"), t => t.TextPrimary)
            .OnClick.AddListener(panel.ClickHome);
        // At 120 wide, centres 330 and 450 make this button and the share button meet exactly at
        // 390; widening either makes them overlap.
        UiKit.IconButton(content, "Button_Statistics", 120f, new Vector2(330f, 850f), CardKit.Icon("Statistics"), t => t.TextPrimary)
            .OnClick.AddListener(panel.ClickStatistics);
        panel.ButtonShare = UiKit.IconButton(content, "Button_Share", 120f, new Vector2(450f, 850f), CardKit.Icon("Share"), t => t.TextPrimary);
        panel.ButtonShare.OnClick.AddListener(panel.ClickShare);

        var glow = UiKit.Box(content, "Glow", new Vector2(420f, 420f), new Vector2(0f, 560f), t => t.Accent.WithAlpha(0.14f), 210f);
        // The glow is decoration, so it must not catch taps.
        glow.RaycastTarget = false;
        panel.ImageTitle = CardKit.IconDisc(glow.Node, "Disc", 300f, Vector2.Zero, t => t.Accent, "Trophy", 190f, t => t.OnAccent, "Image_Title",
            new Vector2(0f, 4f));
        // OnShow draws an index over this whole array, so a name added to TitleIcons joins the
        // draw without further change, but the list must not be empty.
        panel.SpritesTitle = Array.ConvertAll(TitleIcons, CardKit.Icon);
        UiKit.Label(content, "Title", new Vector2(900f, 110f), new Vector2(0f, 290f), 84f, t => t.TextPrimary, "win.title");
        panel.TextDesc = UiKit.Label(content, "Text_Desc", new Vector2(900f, 130f), new Vector2(0f, 175f), UiKit.BodySize, t => t.TextSecondary);
        panel.TextDesc.Wrap = true;

        var card = UiKit.Card(content, new Vector2(940f, CardHeightWithScore), new Vector2(0f, -120f));
        panel.Card = card.Node;
        var figures = UiKit.Place(card.Node.AddChild("Figures"), new Vector2(940f, 150f), new Vector2(0f, FiguresYWithScore));
        panel.Figures = figures;
        // Columns 290 wide and 300 apart leave gaps of 10, centred on -150 and 150, where the
        // dividers stand.
        panel.TextDifficulty = CardKit.Stat(figures, "Difficulty", 290f, new Vector2(-300f, 0f), "common.difficulty");
        panel.TextTime = CardKit.Stat(figures, "Time", 290f, Vector2.Zero, "common.time");
        panel.TextBestTime = CardKit.Stat(figures, "BestTime", 290f, new Vector2(300f, 0f), "win.besttime");
        // Stat returns the value's text, so the caption is looked up by name beside it;
        // ShowTimesAndPraise rewrites it to the goal time for race levels. Renaming that child
        // breaks the build of the panel here.
        panel.TextBestTimeDesc = panel.TextBestTime.Node.Parent!.Find("Caption")!.GetComponent<Text>()!;
        CardKit.Divider(figures, new Vector2(3f, 110f), new Vector2(-150f, -10f));
        CardKit.Divider(figures, new Vector2(3f, 110f), new Vector2(150f, -10f));
        // The divider, caption, star and number are all children of this node, so switching it off
        // removes the whole score line at once.
        var score = UiKit.Place(card.Node.AddChild("m_GoScore"), new Vector2(820f, 130f), new Vector2(0f, -120f));
        panel.GoScore = score;
        CardKit.Divider(score, new Vector2(820f, 3f), new Vector2(0f, 85f));
        UiKit.Label(score, "Caption", new Vector2(400f, 70f), new Vector2(-200f, 0f), 40f, t => t.TextSecondary, "win.score",
            TextAlignment.MiddleLeft);
        UiKit.Icon(score, "Star", "Star", new Vector2(64f, 64f), new Vector2(170f, 0f), t => t.Accent);
        panel.TextScore = UiKit.Label(score, "m_TextScore", new Vector2(200f, 90f), new Vector2(310f, 0f), 64f, t => t.AccentText,
            alignment: TextAlignment.MiddleRight);

        // The three main buttons share one place; ShowButtons activates the one matching the level
        // mode's next choice, so a button added here needs a case there or it overlaps.
        var main = new Vector2(760f, 150f);
        var mainAt = new Vector2(0f, -520f);
        panel.ButtonNewGame = CardKit.IconPill(content, "Button_NewGame", main, mainAt, "common.newgame", "NewGame");
        panel.ButtonNewGame.OnClick.AddListener(panel.ClickNewGame);
        panel.ButtonContinue = CardKit.IconPill(content, "Button_Continue", main, mainAt, "common.continue", "Play");
        panel.ButtonContinue.OnClick.AddListener(panel.ClickContinue);
        panel.ButtonNewRound = CardKit.IconPill(content, "Button_NewRound", main, mainAt, "win.newround", "Timer");
        panel.ButtonNewRound.OnClick.AddListener(panel.ClickNewRound);
        // These three share a place too: ShowButtons shows one, or none when the next choice is
        // Continue.
        var extra = new Vector2(760f, 130f);
        var extraAt = new Vector2(0f, -690f);
        panel.ButtonChallenge = CardKit.IconPill(content, "Button_Challenge", extra, extraAt, "common.dailychallenge", "Calendar", ButtonStyle.Secondary);
        panel.ButtonChallenge.OnClick.AddListener(panel.ClickChallenge);
        panel.ButtonJigsaw = CardKit.IconPill(content, "Button_Jigsaw", extra, extraAt, "lobby.jigsaw", "Puzzle", ButtonStyle.Secondary);
        panel.ButtonJigsaw.OnClick.AddListener(panel.ClickJigsaw);
        panel.ButtonTour = CardKit.IconPill(content, "Button_Tour", extra, extraAt, "common.worldtour", "Globe", ButtonStyle.Secondary);
        panel.ButtonTour.OnClick.AddListener(panel.ClickTour);
        panel.PanelAnimators = [UiKit.Fade(background.Node), UiKit.PopIn(content)];
    }

    /// <summary>Shows or hides the score line, fitting the card round what it holds.</summary>
    private void ShowScore(bool shown)
    {
        GoScore.SetActive(shown);
        // Only the height changes: 430 with the figures at 95 when shown, 250 with them at 0 when
        // not. Both are set on each call, so a reused panel keeps nothing from its last showing.
        Card.Rect.SizeDelta = new Vector2(Card.Rect.SizeDelta.X, shown ? CardHeightWithScore : CardHeightWithoutScore);
        Figures.Rect.AnchoredPosition = new Vector2(0f, shown ? FiguresYWithScore : 0f);
    }
}
