/*
 * Builds the daily challenge tab's node tree in code and wires it to the panel's properties and
 * click handlers. `BuildTemplate` creates the panel component first, because `BuildBand` and
 * `BuildCalendar` store the nodes they make in it. Dates, captions, chest states and the progress
 * fill come later from `RefreshUI`. `OnAwake` reads `GOCalendar` and `CalendarDrag`, so the build
 * has to finish before the panel awakes. Offsets count from the parent's centre with y upwards,
 * except on the chests, which are anchored to the bar's left end.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

public sealed partial class DailyChallengePanel
{
    public const float CellWidth = 136f;
    public const float CellHeight = 104f;
    /// <summary>
    /// The 88 ring stays inside the 104 high cell, so rings in neighbouring rows keep 16 apart, and
    /// the 64 disc leaves 12 free on each side within it.
    /// </summary>
    private const float RingSize = 88f;
    private const float DiscSize = 64f;
    private const float ChestSize = 84f;

    /// <summary>The short weekday names over the calendar's columns, Sunday first.</summary>
    public static readonly string[] WeekdayKeys =
        ["date.sun.short", "date.mon.short", "date.tues.short", "date.wed.short", "date.thur.short", "date.fri.short", "date.sat.short"];

    /// <summary>
    /// Top to bottom: the accent band with the title, the cabinet button, the month's trophy and its progress bar with the three
    /// chests; the calendar card with the month, its arrows, the weekday names and six weeks of days; the play button. The lobby's
    /// tab bar sits below.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<DailyChallengePanel>(root);
        UiKit.Fill(root, "Background", t => t.Background);
        var content = UiKit.Place(root.AddChild("Content"), new Vector2(1080f, 1920f), Vector2.Zero);
        BuildBand(content, panel);
        BuildCalendar(content, panel);
        var play = UiKit.PillButton(content, "Button_Play", new Vector2(620f, 130f), new Vector2(0f, -668f), PlayKey);
        play.OnClick.AddListener(panel.ClickPlay);
        panel.TextPlay = play.Node.Find("Text")!.GetComponent<Text>()!;
        // Added after the band and the calendar so that it is drawn over both while it flies. It
        // hangs on the content rather than on a day because its target changes with the won date.
        panel.IconReward = DoneMark(content, "Icon_Reward", RewardStart);
        panel.IconReward.Node.Hide();
        panel.PanelAnimators = [UiKit.Fade(content)];
    }

    private static void BuildBand(Node content, DailyChallengePanel panel)
    {
        // The band reaches above the screen so that only its lower corners are rounded.
        var band = UiKit.Box(content, "Band", new Vector2(1080f, 770f), new Vector2(0f, 655f), t => t.Accent, 90f).Node;
        band.GetComponent<Image>()!.RaycastTarget = false;
        UiKit.Solid(band, "Glow", new Vector2(560f, 560f), new Vector2(420f, 250f), Color.White.WithAlpha(0.07f), 280f).RaycastTarget = false;
        UiKit.Solid(band, "Glow2", new Vector2(300f, 300f), new Vector2(-430f, -120f), Color.White.WithAlpha(0.06f), 150f).RaycastTarget = false;

        UiKit.Label(content, "Title", new Vector2(720f, 96f), new Vector2(-150f, 862f), UiKit.TitleSize, t => t.OnAccent, "daily.title",
            TextAlignment.MiddleLeft);
        DailyUi.DiscButton(content, "Button_Trophy", 112f, new Vector2(448f, 862f), "Trophy", t => t.OnAccent.WithAlpha(0.2f), t => t.OnAccent)
            .OnClick.AddListener(panel.ClickTrophy);

        UiKit.Solid(content, "TrophyHalo", new Vector2(300f, 300f), new Vector2(0f, 650f), Color.White.WithAlpha(0.14f), 150f).RaycastTarget = false;
        panel.ImageTrophy = UiKit.Picture(content, "Image_Trophy", default, new Vector2(200f, 240f), new Vector2(0f, 650f));
        // One tint per theme, picked through `ThemeIndex`. `RefreshUI` lays it on the picture
        // until all days of the month are completed, then sets white, which leaves the picture's
        // own colours.
        panel.TrophyThemColors = ThemePalette.Colors(t => Color.Lerp(t.Accent, Color.Black, 0.45f).WithAlpha(0.8f));
        panel.TextTrophyMonth = UiKit.Label(content, "Text_TrophyMonth", new Vector2(100f, 40f), new Vector2(0f, 570f), 30f,
            t => t.OnAccent.WithAlpha(0.85f));
        panel.TextProgress = UiKit.Label(content, "Text_Progress", new Vector2(800f, 56f), new Vector2(0f, 488f), 40f, t => t.OnAccent);

        var bar = UiKit.Place(content.AddChild("Bar"), new Vector2(BarLength, 28f), new Vector2(0f, 395f));
        UiKit.Solid(bar, "Track", new Vector2(BarLength, 28f), Vector2.Zero, Color.Black.WithAlpha(0.18f), 14f).RaycastTarget = false;
        panel.ScrollbarBox = UiKit.Solid(bar, "Scrollbar_Box", new Vector2(BarLength, 28f), Vector2.Zero, DailyUi.Gold, 14f);
        // With a horizontal fill, `RefreshUI` only has to set the completed share: 12 of 30 days
        // give 0.4, or 284 of the bar's 710.
        panel.ScrollbarBox.FillMethod = ImageFillMethod.Horizontal;
        panel.ScrollbarBox.RaycastTarget = false;
        // The labels repeat the thresholds in `ChestDays` and must change with them. `RefreshUI`
        // places both chests by the month's length: day 10 lands at about 236.7 in a month of 30
        // days and at about 253.6 in one of 28.
        panel.RtfBox1 = Chest(bar, "Rtf_Box1", "10").Rect;
        panel.RtfBox2 = Chest(bar, "Rtf_Box2", "20").Rect;
        // This chest stands for the whole month, so its place at the bar's end is fixed, while its
        // label, blank here, gets the month's length on each refresh.
        var last = Chest(bar, "Rtf_Box3", "");
        last.Rect.AnchoredPosition = new Vector2(BarLength, ChestY);
        panel.RtfBox3 = last.Rect;
        panel.TextScorllDay = last.Find("Label")!.GetComponent<Text>()!;
    }

    /// <summary>A chest marker on the bar's left-hand anchor, closed (a quiet disc) or opened (gold), with its day count below.</summary>
    private static Node Chest(Node bar, string name, string days)
    {
        var chest = UiKit.Place(bar.AddChild(name), new Vector2(ChestSize, ChestSize), Vector2.Zero);
        chest.Rect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        // `ShowChest` finds the two states by the names Closed and Opened and shows one of them,
        // so a renamed node would break its lookup. A corner radius of half the size makes each a
        // circle.
        var closed = UiKit.Box(chest, "Closed", new Vector2(ChestSize, ChestSize), Vector2.Zero, t => t.Surface, ChestSize / 2f).Node;
        DailyUi.IconImage(closed, "Icon", "Chest", 48f, new Vector2(0f, 2f), t => t.TextSecondary);
        var opened = UiKit.Solid(chest, "Opened", new Vector2(ChestSize, ChestSize), Vector2.Zero, DailyUi.Gold, ChestSize / 2f).Node;
        DailyUi.IconImage(opened, "Icon", "Chest", 48f, new Vector2(0f, 2f), Color.White);
        var badge = UiKit.Box(opened, "Badge", new Vector2(34f, 34f), new Vector2(30f, 30f), t => t.Success, 17f).Node;
        DailyUi.IconImage(badge, "Check", "Check", 24f, Vector2.Zero, Color.White);
        // The label hangs on the chest itself, not on a state, so it stays visible whichever state
        // is shown.
        UiKit.Label(chest, "Label", new Vector2(90f, 40f), new Vector2(0f, -66f), 30f, t => t.OnAccent).Content = days;
        return chest;
    }

    private static void BuildCalendar(Node content, DailyChallengePanel panel)
    {
        var card = DailyUi.Card(content, "Calendar", new Vector2(1000f, 820f), new Vector2(0f, -172f));
        // The panel keeps the arrows' nodes because `RefreshUI` hides this one in the month of the
        // first challenge date and the right one in the current month.
        panel.GOLeft = DailyUi.DiscButton(card, "GO_Left", 96f, new Vector2(-400f, 345f), "Back", t => t.SurfaceAlt, t => t.TextPrimary).Node;
        panel.GOLeft.GetComponent<Button>()!.OnClick.AddListener(panel.ClickLeft);
        panel.GORight = DailyUi.DiscButton(card, "GO_Right", 96f, new Vector2(400f, 345f), "Arrow", t => t.SurfaceAlt, t => t.TextPrimary).Node;
        panel.GORight.GetComponent<Button>()!.OnClick.AddListener(panel.ClickRight);
        panel.TextMonth = UiKit.Label(card, "Text_Month", new Vector2(560f, 70f), new Vector2(0f, 362f), 56f, t => t.TextPrimary);
        panel.TextYear = UiKit.Label(card, "Text_Year", new Vector2(300f, 44f), new Vector2(0f, 310f), 34f, t => t.TextSecondary);

        var swipe = UiKit.Place(card.AddChild("CalendarDrag"), new Vector2(7 * CellWidth, 720f), new Vector2(0f, -50f));
        // The clear image draws nothing but gives the drag area a surface for pointer raycasts.
        swipe.AddComponent<Image>().Color = Color.Clear;
        panel.CalendarDrag = swipe.AddComponent<CalendarDrag>();
        for (var i = 0; i < CalendarMonth.DaysPerWeek; i++)
            UiKit.Label(swipe, "Week" + i, new Vector2(CellWidth, 44f), new Vector2(ColumnX(i), 305f), 32f, t => t.TextSecondary, WeekdayKeys[i]);
        UiKit.Box(swipe, "Divider", new Vector2(7 * CellWidth - 40f, 3f), new Vector2(0f, 272f), t => t.Divider, 1.5f).RaycastTarget = false;

        panel.GOCalendar = UiKit.Place(swipe.AddChild("GO_Calendar"), new Vector2(7 * CellWidth, 6 * CellHeight), new Vector2(0f, -45f));
        // Cells are created row by row from the top left, and that order carries meaning:
        // `OnAwake` collects them and `RefreshUI` gives the cell at index i the date i days after
        // the first. Cell 8 is row 1, column 1, at x -272 and y 156.
        for (var i = 0; i < CalendarMonth.CellCount; i++)
        {
            int row = i / CalendarMonth.DaysPerWeek, column = i % CalendarMonth.DaysPerWeek;
            BuildDay(panel.GOCalendar, "Day" + i, new Vector2(ColumnX(column), 2.5f * CellHeight - row * CellHeight));
        }
    }

    /// <summary>
    /// Column 3 is the middle, so columns 0 to 6 run from -408 to 408. The weekday names and the
    /// day cells both use it, which keeps them aligned.
    /// </summary>
    private static float ColumnX(int column) => (column - 3) * CellWidth;

    private static void BuildDay(Node parent, string name, Vector2 offset)
    {
        var node = UiKit.Place(parent.AddChild(name), new Vector2(CellWidth, CellHeight), offset);
        node.AddComponent<Image>().Color = Color.Clear;
        node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var day = node.AddComponent(new CalendarDay
        {
            ColorsText = ThemePalette.Colors(t => t.TextPrimary),
            ColorsCenterSelect = ThemePalette.Colors(t => t.Accent),
            // Clearly fainter than the days that can be played, yet still readable.
            ColorsUnavialiable = ThemePalette.Colors(t => t.TextSecondary.WithAlpha(0.75f)),
            ColorsProgress = ThemePalette.Colors(t => t.Accent),
            ColorsProgressSelect = ThemePalette.Colors(t => t.Accent),
            ColorsProgressB = ThemePalette.Colors(t => t.Divider),
        });
        day.ImageSelect = DailyUi.Ring(node, "Image_Select", RingSize, 8f);
        day.ImageProgress = DailyUi.Ring(node, "Image_Progress", RingSize, 8f);
        day.ImageBG = UiKit.Solid(node, "Image_BG", new Vector2(DiscSize, DiscSize), Vector2.Zero, Color.White, DiscSize / 2f);
        day.ImageBG.RaycastTarget = false;
        // Has the size and centre of the disc beneath. The reward flight hides it on the won day
        // and shows it again on landing, when the flying mark has shrunk to the same size.
        day.GODone = DoneMark(node, "GO_Done", Vector2.Zero).Node;
        day.TextDay = DailyUi.Caption(node, "Text_Day", new Vector2(CellWidth, 60f), Vector2.Zero, 40f, Color.White);
        // The dot covers -52 to -60, just below its own cell, and ends where the ring of the row
        // beneath begins (-104 + 44 = -60).
        day.GOToday = UiKit.Solid(node, "GO_Today", new Vector2(8f, 8f), new Vector2(0f, -56f), Color.White, 4f).Node;
        day.GOToday.GetComponent<Image>()!.RaycastTarget = false;
    }

    /// <summary>The completed mark: a gold disc with a white tick.</summary>
    private static Image DoneMark(Node parent, string name, Vector2 offset)
    {
        var mark = UiKit.Solid(parent, name, new Vector2(DiscSize, DiscSize), offset, DailyUi.Gold, DiscSize / 2f);
        mark.RaycastTarget = false;
        DailyUi.IconImage(mark.Node, "Check", "Check", 40f, Vector2.Zero, Color.White);
        return mark;
    }
}
