/*
 * Builds the calendar card's node tree and hands the parts that change from day to day to the
 * panel. BuildTemplate creates the panel on the root, then the backdrop and the card, and fills
 * the card from top to bottom, with positions measured from the card's centre. Labels made without
 * a localisation key get their text in OnShow, which also picks the mode icon; the buttons call
 * the panel's click methods.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

public sealed partial class CalendarPanel
{
    private static readonly Vector2 CardSize = new(880f, 1400f);
    private const float HeaderHeight = 500f;

    /// <summary>
    /// A card over a shade: a tear-off calendar sheet in the accent colour (weekday, a large day number, month and year) with the
    /// close button; under it today's pick with its icon, a picture, the line of the day, and the play and share buttons.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<CalendarPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, CardSize).Node;
        // Half the card's height, 700, is its upper edge seen from the centre, and the header
        // parts hang from it: the 500 high sheet is centred at 450 and ends at 200.
        float top = CardSize.Y / 2f;

        UiKit.Box(card, "Sheet", new Vector2(CardSize.X, HeaderHeight), new Vector2(0f, top - HeaderHeight / 2f), t => t.Accent, UiKit.CardRadius)
            .RaycastTarget = false;
        // Squares the sheet's lower corners where it meets the card.
        UiKit.Box(card, "SheetFoot", new Vector2(CardSize.X, UiKit.CardRadius), new Vector2(0f, top - HeaderHeight + UiKit.CardRadius / 2f),
            t => t.Accent).RaycastTarget = false;
        // Each ring is 64 high and centred at 694, so it spans 662 to 726 and sticks out 26 above
        // the card. The radius of 13 is half its width, which rounds the ends fully.
        for (var i = 0; i < 2; i++)
            UiKit.Box(card, "Ring" + i, new Vector2(26f, 64f), new Vector2(i == 0 ? -240f : 240f, top - 6f), t => t.Surface, 13f).RaycastTarget = false;
        panel.TextWeek = UiKit.Label(card, "Text_Week", new Vector2(700f, 64f), new Vector2(0f, top - 90f), 48f, t => t.OnAccent);
        panel.TextDay = UiKit.Label(card, "Text_Day", new Vector2(420f, 230f), new Vector2(0f, top - 235f), 210f, t => t.OnAccent);
        panel.TextMonth = UiKit.Label(card, "Text_Month", new Vector2(600f, 60f), new Vector2(0f, top - 385f), 46f, t => t.OnAccent);
        panel.TextYear = UiKit.Label(card, "Text_Year", new Vector2(300f, 44f), new Vector2(0f, top - 440f), 34f, t => t.OnAccent.WithAlpha(0.8f));
        DailyUi.DiscButton(card, "Button_Close", 88f, new Vector2(CardSize.X / 2f - 72f, top - 70f), "Close", t => t.OnAccent.WithAlpha(0.2f),
            t => t.OnAccent).OnClick.AddListener(panel.ClickClose);

        UiKit.Label(card, "Text_Pick", new Vector2(700f, 50f), new Vector2(0f, 150f), 36f, t => t.TextSecondary, "calendar.pick");
        UiKit.Box(card, "ActivityDisc", new Vector2(96f, 96f), new Vector2(-300f, 70f), t => t.Accent, 48f).RaycastTarget = false;
        panel.ImgeActivity = DailyUi.IconImage(card, "Imge_Activity", "Calendar", 56f, new Vector2(-300f, 70f), t => t.OnAccent);
        // CalendarSuggestion.IconOf returns an index into this array, so the order here and the
        // numbers there must change together; a swapped pair would show the wrong icon without an
        // error.
        panel.SpirtesIcon = [DailyUi.Icon("Calendar"), DailyUi.Icon("Puzzle"), DailyUi.Icon("Globe"), DailyUi.Icon("Timer")];
        panel.TextActivity = UiKit.Label(card, "Text_Activity", new Vector2(560f, 80f), new Vector2(50f, 70f), 54f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);

        panel.ImageJigsaw = DailyUi.CoverPicture(card, "Image_Jigsaw", new Vector2(780f, 300f), new Vector2(0f, -130f));
        panel.TextDesc = UiKit.Label(card, "Text_Desc", new Vector2(760f, 140f), new Vector2(0f, -380f), 38f, t => t.TextSecondary);
        panel.TextDesc.Wrap = true;

        // Across, this button spans -340 to 200 and the share disc 260 to 380, leaving a gap of 60
        // and staying within the card's half width of 440.
        UiKit.PillButton(card, "Button_Play", new Vector2(540f, 130f), new Vector2(-70f, -590f), "daily.play").OnClick.AddListener(panel.ClickPlay);
        DailyUi.DiscButton(card, "Button_Share", 120f, new Vector2(320f, -590f), "Share", t => t.SurfaceAlt, t => t.Accent)
            .OnClick.AddListener(panel.ClickShare);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card)];
    }
}
