/*
 * Builds the activity card once and refills it on demand. Build creates the node tree, wires the
 * click and hands back the component with its parts assigned; UpdateUI then reads the activity
 * system and the matching model to set texts, colours and picture. UpdateUI needs those parts, so
 * it can only follow Build. Nothing here refreshes by itself: the time left stands still until
 * UpdateUI is called again.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Activity;

/// <summary>The card of the current activity (jigsaw or world tour): its kind, name and picture, and the time left to play it.</summary>
public sealed class LobbyActivityUI : ViewControllerBase
{
    public static readonly Color JigsawColor = Color.FromFloats(0.1882353f, 0.6431373f, 0.9294118f);
    public static readonly Color TourColor = Color.FromFloats(0.3686275f, 0.5019608f, 0.8431373f);

    public Image ImageBg { get; set; } = null!;

    public Node JigsawIcon { get; set; } = null!;

    public Node TourIcon { get; set; } = null!;

    public Image ImageJigsawIcon { get; set; } = null!;

    public Image ImageTourIcon { get; set; } = null!;

    public Text TextEventName { get; set; } = null!;

    public Text TextActivityType { get; set; } = null!;

    public Text TextPlay { get; set; } = null!;

    public Text TextTime { get; set; } = null!;

    public void UpdateUI()
    {
        var activity = this.GetSystem<IActivitySystem>();
        TextEventName.Content = activity.GetEventName();
        TextActivityType.Localize(activity.GetActivityTypeName());
        bool jigsaw = activity.ActivityType == (int)ActivityType.Jigsaw;
        JigsawIcon.SetActive(jigsaw);
        TourIcon.SetActive(!jigsaw);
        ImageBg.Color = jigsaw ? JigsawColor : TourColor;
        // The pill behind this word is white, so the word takes the card's colour to stay
        // readable.
        TextPlay.Color = ImageBg.Color;
        // Only the visible kind's sprite is loaded; the hidden icon keeps whatever it had.
        if (jigsaw) ImageJigsawIcon.Sprite = this.Environment().Resources.LoadSprite("JigsawImages/" + this.GetModel<IActivityJigsawModel>().GetJigsawName(1));
        else ImageTourIcon.Sprite = this.Environment().Resources.LoadSprite(this.GetModel<IActivityTourModel>().GetIconPath());
        // Outside the window the card shows the expired text and returns before the subtraction,
        // so a negative time left is not displayed. A window that has not opened yet takes this
        // branch too.
        if (!activity.IsInActivity())
        {
            TextPlay.Localize("activity.stay");
            TextTime.Content = Localizer.Localize("activity.expired");
            return;
        }
        TextPlay.Localize("common.play");
        // Days is the whole days and Hours the remainder from 0 to 23, with minutes dropped: 49.5
        // hours left gives 2 and 1.
        var left = activity.EndTime - this.Environment().Now;
        TextTime.Content = TimeUnitText.DaysAndHours(left.Days, left.Hours);
    }

    /// <summary>
    /// The card in the activity's colour, of the given size, whose button is the whole card: the kind and the name over the
    /// picture, the time left with a clock, and a play pill.
    /// </summary>
    public static LobbyActivityUI Build(Node parent, Vector2 size, Action onClick)
    {
        var bg = CardKit.FixedBox(parent, "ActivityUI", size, Vector2.Zero, TourColor, UiKit.CardRadius);
        // The button sits on the background node, which makes the whole card clickable; the pill
        // below is only drawn.
        bg.Node.AddComponent<Button>().OnClick.AddListener(onClick);
        bg.Node.AddComponent<ButtonSound>();
        var view = bg.Node.AddComponent<LobbyActivityUI>();
        view.ImageBg = bg;
        // Offsets count from the card's centre, so half the height is its top edge: 220 for a card
        // 440 high, which puts the kind at 160 and the name at 108.
        float top = size.Y / 2f;
        view.TextActivityType = Label(bg.Node, "Text_ActivityType", new Vector2(size.X - 60f, 60f), new Vector2(0f, top - 60f), 44f, 1f);
        view.TextEventName = Label(bg.Node, "Text_EventName", new Vector2(size.X - 60f, 50f), new Vector2(0f, top - 112f), 34f, 0.85f);
        var picture = new Vector2(0f, 5f);
        // Both icons share one spot, and UpdateUI activates exactly one of them.
        view.TourIcon = Picture(bg.Node, "TourIcon", picture, out var tour);
        view.ImageTourIcon = tour;
        view.JigsawIcon = Picture(bg.Node, "JigsawIcon", picture, out var jigsaw);
        view.ImageJigsawIcon = jigsaw;
        var foot = -top + 62f;
        var clock = UiKit.Place(bg.Node.AddChild("Clock"), new Vector2(40f, 40f), new Vector2(-size.X / 2f + 50f, foot)).AddComponent<Image>();
        clock.Sprite = CardKit.Icon("Clock");
        clock.RaycastTarget = false;
        // The time fills the gap between clock and pill. For a card 820 wide it runs from -330 to
        // 200, a box 530 wide centred at -65; the clock ends at -340 and the pill starts at 210,
        // leaving 10 on either side.
        float timeLeft = -size.X / 2f + 80f, timeRight = size.X / 2f - 210f;
        view.TextTime = Label(bg.Node, "Text_Time", new Vector2(timeRight - timeLeft, 50f), new Vector2((timeLeft + timeRight) / 2f, foot), 32f, 0.95f);
        view.TextTime.Alignment = TextAlignment.MiddleLeft;
        var pill = CardKit.FixedBox(bg.Node, "Play", new Vector2(170f, 74f), new Vector2(size.X / 2f - 115f, foot), Color.White, 37f);
        pill.RaycastTarget = false;
        view.TextPlay = Label(pill.Node, "Text_Play", new Vector2(150f, 60f), Vector2.Zero, 34f, 1f);
        return view;
    }

    private static Text Label(Node parent, string name, Vector2 size, Vector2 offset, float fontSize, float alpha)
    {
        var text = UiKit.Place(parent.AddChild(name), size, offset).AddComponent<Text>();
        text.FontSize = fontSize;
        text.ShrinkToFit = true;
        text.Color = Color.White.WithAlpha(alpha);
        return text;
    }

    /// <summary>
    /// Corner radii are half the box sizes, 65 of 130 and 55 of 110, so both shapes are circles and
    /// a translucent rim 10 wide shows around the picture.
    /// </summary>
    private static Node Picture(Node parent, string name, Vector2 offset, out Image image)
    {
        var frame = UiKit.Place(parent.AddChild(name), new Vector2(130f, 130f), offset);
        var ring = frame.AddComponent<Image>();
        ring.Color = Color.White.WithAlpha(0.22f);
        ring.CornerRadius = 65f;
        ring.RaycastTarget = false;
        image = UiKit.Place(frame.AddChild("Image"), new Vector2(110f, 110f), Vector2.Zero).AddComponent<Image>();
        image.RaycastTarget = false;
        image.CornerRadius = 55f;
        return frame;
    }
}
