using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The offer both ticket panels make: three tickets for a rewarded advert, and the look of its button and tickets.</summary>
public static class TicketOffer
{
    public const int Tickets = 3;

    /// <summary>Offers the advert; the reward, when the advert was watched to its end, comes through the callback.</summary>
    public static void Watch(IController panel, Action onRewarded) => panel.SendCommand(new ShowRvCommand(EventConst.RV_ticket, onRewarded));

    public static void Grant(IController panel) => panel.GetSystem<IBattleSystem>().AddTickets(Tickets);

    /// <summary>The advert button: a video sign and "get 3 tickets".</summary>
    public static Button Button(Node card, string name, Vector2 offset)
    {
        var size = new Vector2(640f, 150f);
        var button = BattleUi.ChunkyButton(card, name, size, offset, BattleColors.Win, BattleColors.WinDeep);
        var face = BattleUi.Face(button);
        BattleUi.Icon(face, "Icon", "Video", 76f, new Vector2(-230f, 0f), BattleColors.White);
        UiKit.Label(face, "Text", new Vector2(440f, 100f), new Vector2(40f, 0f), UiKit.ButtonTextSize, t => t.OnAccent, "moretic.get");
        return button;
    }

    /// <summary>Three tickets fanned out, the middle one raised.</summary>
    public static void Fan(Node card, Vector2 offset)
    {
        UiKit.Solid(card, "Halo", new Vector2(300f, 300f), offset, BattleColors.Master.WithAlpha(0.14f), 150f).RaycastTarget = false;
        for (var i = -1; i <= 1; i++)
        {
            var ticket = BattleUi.Icon(card, "Ticket" + (i + 2), "Ticket", i == 0 ? 180f : 140f, offset + new Vector2(i * 175f, i == 0 ? 16f : -14f),
                BattleColors.Master);
            ticket.Rect.Rotation = -i * 16f;
        }
    }
}
