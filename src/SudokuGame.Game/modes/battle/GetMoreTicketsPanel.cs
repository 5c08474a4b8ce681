using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Offers three tickets for a rewarded advert when a battle start lacks them, or from the plus at the tickets; closes on the reward.</summary>
public sealed class GetMoreTicketsPanel : BasePanel
{
    public Button RvButton { get; set; } = null!;

    public void ClickButtonRv() => TicketOffer.Watch(this, OnRvCompleted);

    public void OnRvCompleted()
    {
        TicketOffer.Grant(this);
        Hide();
    }

    public void ClickClose() => Hide();

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<GetMoreTicketsPanel>(root);
        var card = BattlePopup.Build(root, panel, new Vector2(880f, 860f), "moretic.title");
        BattlePopup.Close(card, panel.ClickClose);
        TicketOffer.Fan(card, new Vector2(0f, 150f));
        UiKit.Label(card, "Text", new Vector2(780f, 140f), new Vector2(0f, -80f), UiKit.BodySize, t => t.TextSecondary, "moretic.offer").Wrap = true;
        panel.RvButton = TicketOffer.Button(card, "m_RvButton", new Vector2(0f, -270f));
        panel.RvButton.OnClick.AddListener(panel.ClickButtonRv);
    }
}
