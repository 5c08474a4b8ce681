/*
 * Builds the node tree of the home screen in code and hands the panel the nodes it later changes.
 * BuildTemplate creates the panel component first, then passes it to one helper per section, which
 * stores texts, buttons and marks in the panel's properties. These must be filled before OnAwake,
 * OnStart and OnShow use them. Texts given a key here have their wording settled, while those
 * without one, such as the dates and the saved game's line, are filled by the panel's refresh
 * methods. Positions are offsets from the parent's middle with y upward, so the header sits at 845
 * and the new-game button at -540.
 */
using System.Numerics;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Lobby;

public sealed partial class LobbyPanel
{
    // Deep enough for its white lines to read, as the calendar's red strip is in every theme.
    public static readonly Color TimeRaceColor = Color.FromHex("#C2560F");
    /// <summary>
    /// Fixed instead of taken from the theme, and shared by the two boxes that together form the
    /// calendar's strip.
    /// </summary>
    private static readonly Color CalendarRed = Color.FromHex("#D6453D");
    /// <summary>
    /// Two cards of 470 and the row's spacing of 20 make 960, the width of the row and of the daily
    /// challenge's card; a change of width has to keep that sum.
    /// </summary>
    private static readonly Vector2 ModeCardSize = new(470f, 400f);

    /// <summary>
    /// The home screen from the top: the name with the quiz, badge, leaderboard and settings buttons; the daily challenge's card
    /// with a tear-off calendar; the activity and time-race cards side by side; continue, and the new game at the foot above the
    /// tab bar.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<LobbyPanel>(root);
        UiKit.Fill(root, "Background", t => t.Background);
        var content = root.AddChild("Content");
        content.Rect.Stretch();
        BuildHeader(content, panel);
        BuildDailyChallenge(content, panel);
        var row = UiKit.Place(content.AddChild("Modes"), new Vector2(960f, ModeCardSize.Y), new Vector2(0f, 40f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAlignment.MiddleCenter;
        layout.Spacing = 20f;
        panel.ActivityUI = LobbyActivityUI.Build(row, ModeCardSize, panel.ClickActivity);
        panel.TimeRaceEntry = BuildTimeRace(row, panel);
        BuildContinue(content, panel);
        // No listener is added here: OnAwake connects this button and the continue button to their
        // handlers.
        panel.ButtonNewGame = CardKit.IconPill(content, "Button_NewGame", new Vector2(900f, 160f), new Vector2(0f, -540f), "common.newgame", "NewGame");
        // RefreshContinueButton looks up the animator on this same node, to stop the pulse while a
        // saved game can be continued and to run it otherwise.
        CardKit.Pulse(panel.ButtonNewGame.Node);
        // Just the content fades; the background is its sibling under the root and stays out of
        // the animation.
        panel.PanelAnimators = [UiKit.Fade(content)];
    }

    private static void BuildHeader(Node content, LobbyPanel panel)
    {
        // A constant, so that the static local function below can use it without capturing a
        // variable; the title and the discs share this height.
        const float y = 845f;
        UiKit.Label(content, "Title", new Vector2(460f, 100f), new Vector2(-270f, y), 78f, t => t.TextPrimary, "lobby.title", TextAlignment.MiddleLeft);
        // The quiz button, despite its node name. Its animator and red dot are kept because the
        // panel triggers the one and switches the other.
        var quiz = HeaderButton(content, "Button_Calendar", "Question", 90f, panel.ClickCalendar);
        panel.CalendarAnimator = CardKit.Nudge(quiz);
        panel.DailyTaskRedDot = CardKit.RedDot(quiz, new Vector2(40f, 40f));
        var badge = HeaderButton(content, "Button_ScoreBadge", "Crown", 210f, panel.ClickScoreBadge);
        panel.ScoreBadgeRedDot = CardKit.RedDot(badge, new Vector2(40f, 40f));
        HeaderButton(content, "Button_Leaderboard", "Leaderboard", 330f, panel.ClickLeaderboard);
        HeaderButton(content, "Button_Setting", "Settings", 450f, panel.ClickSetting);

        static Node HeaderButton(Node parent, string name, string icon, float x, Action onClick)
        {
            // The radius of 52 is half of 104, which makes the box a circle. The four centres lie
            // 120 apart (90, 210, 330, 450), leaving gaps of 16 between the discs.
            var disc = UiKit.Box(parent, name, new Vector2(104f, 104f), new Vector2(x, y), t => t.Surface, 52f);
            disc.Node.AddComponent<Button>().OnClick.AddListener(onClick);
            disc.Node.AddComponent<ButtonSound>();
            UiKit.Icon(disc.Node, "Icon", icon, new Vector2(60f, 60f), Vector2.Zero, t => t.TextPrimary);
            return disc.Node;
        }
    }

    /// <summary>
    /// The whole card is one button. The boxes laid over it have RaycastTarget off, so that a press
    /// on the sheet or the play pill counts as a press on the card.
    /// </summary>
    private static void BuildDailyChallenge(Node content, LobbyPanel panel)
    {
        var card = UiKit.Box(content, "DailyChallenge", new Vector2(960f, 430f), new Vector2(0f, 505f), t => t.Accent, UiKit.CardRadius);
        card.Node.AddComponent<Button>().OnClick.AddListener(panel.ClickDailyChallenge);
        card.Node.AddComponent<ButtonSound>();
        var sheet = UiKit.Box(card.Node, "Calendar", new Vector2(250f, 290f), new Vector2(-300f, 0f), t => t.Surface, 32f);
        sheet.RaycastTarget = false;
        CardKit.FixedBox(sheet.Node, "Strip", new Vector2(250f, 90f), new Vector2(0f, 100f), CalendarRed, 32f).RaycastTarget = false;
        // Squares off the strip's lower edge. The strip spans 55 to 145 with corners of 32, so its
        // lower corners curve between 55 and 87; this box without rounding covers 55 to 95 and
        // hides them, while the top corners keep following the sheet.
        CardKit.FixedBox(sheet.Node, "StripFoot", new Vector2(250f, 40f), new Vector2(0f, 75f), CalendarRed, 0f).RaycastTarget = false;
        // Created after the two strip boxes so that the year is drawn over them.
        panel.TextCalendarYear = UiKit.Label(sheet.Node, "Text_CalendarYear", new Vector2(220f, 60f), new Vector2(0f, 96f), 42f, _ => Color.White);
        panel.TextCalendar = UiKit.Label(sheet.Node, "Text_Calendar", new Vector2(220f, 150f), new Vector2(0f, -40f), 56f, t => t.TextPrimary);
        panel.TextCalendar.Wrap = true;
        UiKit.Label(card.Node, "Title", new Vector2(580f, 80f), new Vector2(155f, 110f), 60f, t => t.OnAccent, "common.dailychallenge");
        panel.TextDate = UiKit.Label(card.Node, "Text_Date", new Vector2(580f, 60f), new Vector2(155f, 40f), 40f, t => t.OnAccent.WithAlpha(0.8f));
        // White like the play pills of the other cards, whatever the theme: the theme's surface is dark at night.
        var play = UiKit.Box(card.Node, "Play", new Vector2(360f, 120f), new Vector2(155f, -100f), t => t.OnAccent, 60f);
        play.RaycastTarget = false;
        // Has no key here because Refresh chooses between the captions for "play" and "completed"
        // from the day's state.
        panel.TextDailyChallenge = UiKit.Label(play.Node, "Text_DailyChallenge", new Vector2(320f, 90f), Vector2.Zero, 48f, t => t.Accent);
    }

    /// <summary>
    /// Returns the card's node so that OnShow can switch the entire entry on or off by the day. Its
    /// colours are fixed, so the white lines and the white pill keep their contrast whatever the
    /// theme.
    /// </summary>
    private static Node BuildTimeRace(Node row, LobbyPanel panel)
    {
        var card = CardKit.FixedBox(row, "TimeRaceEntry", ModeCardSize, Vector2.Zero, TimeRaceColor, UiKit.CardRadius);
        card.Node.AddComponent<Button>().OnClick.AddListener(panel.ClickTimeRace);
        card.Node.AddComponent<ButtonSound>();
        // Half the height, 200, is the card's upper edge, and offsets are taken from it: the title
        // lands at 140, the line below at 88. The pill is centred at -138 and reaches down to
        // -175, 25 above the lower edge.
        float top = ModeCardSize.Y / 2f;
        UiKit.Label(card.Node, "Title", new Vector2(410f, 60f), new Vector2(0f, top - 60f), 44f, _ => Color.White, "common.time.race");
        UiKit.Label(card.Node, "Text", new Vector2(410f, 50f), new Vector2(0f, top - 112f), 34f, _ => Color.White.WithAlpha(0.85f), "lobby.timerace.text");
        var disc = CardKit.FixedBox(card.Node, "Disc", new Vector2(130f, 130f), new Vector2(0f, 5f), Color.White.WithAlpha(0.22f), 65f);
        disc.RaycastTarget = false;
        var icon = UiKit.Place(disc.Node.AddChild("Icon"), new Vector2(84f, 84f), Vector2.Zero).AddComponent<Image>();
        icon.Sprite = CardKit.Icon("Timer");
        icon.RaycastTarget = false;
        var pill = CardKit.FixedBox(card.Node, "Play", new Vector2(300f, 74f), new Vector2(0f, -top + 62f), Color.White, 37f);
        pill.RaycastTarget = false;
        UiKit.Label(pill.Node, "Text", new Vector2(280f, 60f), Vector2.Zero, 34f, _ => TimeRaceColor, "common.play");
        return card.Node;
    }

    private static void BuildContinue(Node content, LobbyPanel panel)
    {
        var size = new Vector2(900f, 170f);
        // Half the height as radius, 85, gives fully round ends; the edge below repeats size and
        // radius so that its outline follows the same shape.
        var pill = UiKit.Box(content, "Button_Continue", size, new Vector2(0f, -345f), t => t.Surface, size.Y / 2f);
        panel.ButtonContinue = pill.Node.AddComponent<Button>();
        pill.Node.AddComponent<ButtonSound>();
        var edge = UiKit.Box(pill.Node, "Edge", size, Vector2.Zero, t => t.Accent, size.Y / 2f);
        edge.OutlineThickness = 4f;
        edge.RaycastTarget = false;
        CardKit.IconDisc(pill.Node, "Disc", 116f, new Vector2(-365f, 0f), t => t.Accent, "Play", 60f, t => t.OnAccent, iconOffset: new Vector2(4f, 0f));
        UiKit.Label(pill.Node, "Caption", new Vector2(640f, 70f), new Vector2(40f, 28f), 50f, t => t.TextPrimary, "common.continue");
        // The second line under the caption: difficulty, clock and time are set side by side by
        // the layout group in the order they are added, so the zero positions given to them do not
        // matter.
        var line = UiKit.Place(pill.Node.AddChild("Saved"), new Vector2(640f, 50f), new Vector2(40f, -34f));
        var layout = line.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAlignment.MiddleCenter;
        layout.Spacing = 14f;
        panel.TextContinue = SavedText(line, "Text_Continue");
        UiKit.Icon(line, "Clock", "Clock", new Vector2(36f, 36f), Vector2.Zero, t => t.TextSecondary);
        panel.TextTime = SavedText(line, "Text_Time");

        static Text SavedText(Node parent, string name)
        {
            var text = UiKit.Label(parent, name, new Vector2(300f, 50f), Vector2.Zero, 36f, t => t.TextSecondary);
            // Both are off so that the difficulty and the time stay on one line at the same type
            // size, however long the translated word is.
            text.Wrap = false;
            text.ShrinkToFit = false;
            return text;
        }
    }
}
