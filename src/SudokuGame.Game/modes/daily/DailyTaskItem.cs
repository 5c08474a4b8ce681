/*
 * Draws one day of the quiz strip and passes presses on it to the panel. `Build` makes the nodes
 * once and leaves them inactive; `Init` then binds the panel and the day and picks the look from
 * the three flags, and activation lets `OnAwake` hook up the button. `Init` can run again at any
 * time to redraw the item, since it sets every part that depends on the flags. The selection frame
 * is separate and changes only through `SetSelected`.
 */
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// One day of the quiz strip: its number, the crowns a correct answer brings while it waits for an answer (grey while locked),
/// and once answered a tick or a cross on a warm card. Pressing it selects the day.
/// </summary>
public sealed class DailyTaskItem : Component
{
    public const string DayKey = "quiz.day";
    public static readonly Vector2 Size = new(146f, 210f);

    public static readonly Color MutedText = Color.FromFloats(0.43f, 0.43f, 0.43f);
    public static readonly Color AnsweredBackground = Color.FromFloats(1f, 0.92f, 0.65f);
    public static readonly Color WrongText = Color.FromFloats(0.73f, 0.443f, 0.164f);
    public const float CorrectBackgroundAlpha = 0.4f;

    /// <summary>
    /// Counted from 0, while the caption shows it plus one: day 0 reads as 1.
    /// </summary>
    private int _day;
    private DailyTaskPanel? _dailyTaskPanel;

    public Image ImgBg { get; set; } = null!;
    public Node IconWrong { get; set; } = null!;
    public Node IconCorrect { get; set; } = null!;
    public Node SelectFrame { get; set; } = null!;
    public Text TextDay { get; set; } = null!;
    public Image Trophy { get; set; } = null!;
    public Node TrophyGrey { get; set; } = null!;
    public Text TextNumber { get; set; } = null!;

    public int Day => _day;

    /// <summary>
    /// An answer outranks the lock: once `answered` is true both crowns and the number vanish, and
    /// `correct` picks the tick or the cross. Before that `correct` is ignored and `locked` picks
    /// the grey crown over the gold one.
    /// </summary>
    public void Init(DailyTaskPanel panel, int day, bool locked, bool answered, bool correct)
    {
        _dailyTaskPanel = panel;
        _day = day;
        TextDay.Localize(DayKey, day + 1);
        // The badge promises the crowns a correct answer really brings, which stop growing at seven.
        TextNumber.Content = "x" + DailyTaskModel.GetCrowns(day).ToString(CultureInfo.InvariantCulture);
        TextNumber.Node.SetActive(!answered);
        Trophy.Node.SetActive(!locked && !answered);
        TrophyGrey.SetActive(locked && !answered);
        IconCorrect.SetActive(answered && correct);
        IconWrong.SetActive(answered && !correct);
        // Each branch sets both colours, so nothing of an earlier state remains after a second
        // call.
        if (!answered)
        {
            ImgBg.Color = Color.White;
            TextDay.Color = MutedText;
        }
        else if (correct)
        {
            ImgBg.Color = AnsweredBackground.WithAlpha(CorrectBackgroundAlpha);
            TextDay.Color = Color.White;
        }
        else
        {
            ImgBg.Color = AnsweredBackground;
            TextDay.Color = WrongText;
        }
    }

    public void SetSelected(bool selected) => SelectFrame.SetActive(selected);

    /// <summary>
    /// Hands out the live gold crown, whose node `Init` deactivates while the day is locked or once
    /// it is answered.
    /// </summary>
    public Image GetScoreIcon() => Trophy;

    /// <summary>
    /// The day is read at the press, not at registration, so a later `Init` needs no new listener.
    /// A press before the first `Init` does nothing.
    /// </summary>
    protected override void OnAwake() => Node.GetComponent<Button>()!.OnClick.AddListener(() => _dailyTaskPanel?.SelectDailyItem(_day));

    /// <summary>Builds an inactive day item under the strip; the panel places it, calls <see cref="Init"/> and activates it.</summary>
    public static DailyTaskItem Build(Node parent, string name)
    {
        var node = new Node(name);
        // Must stay inactive while it is built: the item joins the node before the button does,
        // and `OnAwake` needs that button.
        node.SetActive(false);
        UiKit.Place(parent.AddChild(node), Size, Vector2.Zero);
        // Anchored to the strip's left edge, so the panel's x position counts from there.
        node.Rect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        var item = node.AddComponent<DailyTaskItem>();
        // Reaches 8 beyond the card on each side and is added before it, so it lies behind.
        var frame = UiKit.Solid(node, "selectFrame", Size + new Vector2(16f, 16f), Vector2.Zero, DailyUi.Gold, 34f);
        frame.OutlineThickness = 6f;
        frame.RaycastTarget = false;
        item.SelectFrame = frame.Node;
        item.ImgBg = UiKit.Solid(node, "imgBg", Size, Vector2.Zero, Color.White, 28f);
        node.AddComponent<Button>().TargetGraphic = item.ImgBg;
        node.AddComponent<ButtonSound>();
        item.TextDay = DailyUi.Caption(node, "textDay", new Vector2(Size.X - 16f, 44f), new Vector2(0f, 72f), 32f, MutedText);
        item.Trophy = DailyUi.IconImage(node, "trophy", "Crown", 72f, new Vector2(0f, -2f), DailyUi.Gold);
        // Shares the gold crown's place and size; `Init` shows at most one of the two.
        item.TrophyGrey = DailyUi.IconImage(node, "trophyGrey", "Crown", 72f, new Vector2(0f, -2f), Color.FromHex("#C9CDD3")).Node;
        // The green and red repeat `CorrectBackground` and `WrongBackground` of
        // `DailyTaskAnswerItem` as plain numbers, so a change there has to be made here too.
        item.IconCorrect = Mark(node, "iconCorrect", "Check", Color.FromFloats(0.141f, 0.7215686f, 0.2352f));
        item.IconWrong = Mark(node, "iconWrong", "Close", Color.FromFloats(0.9960784f, 0.2588235f, 0.2235294f));
        item.TextNumber = DailyUi.Caption(node, "textNumber", new Vector2(Size.X - 16f, 40f), new Vector2(0f, -70f), 30f, DailyUi.GoldDeep);
        return item;
    }

    private static Node Mark(Node parent, string name, string icon, Color color)
    {
        var disc = UiKit.Solid(parent, name, new Vector2(76f, 76f), new Vector2(0f, -8f), color, 38f);
        disc.RaycastTarget = false;
        DailyUi.IconImage(disc.Node, "Icon", icon, 44f, Vector2.Zero, Color.White);
        return disc.Node;
    }
}
