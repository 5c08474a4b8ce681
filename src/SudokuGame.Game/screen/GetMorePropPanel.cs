/*
 * Offers props for watching an advert and tells its opener when it closes. BuildTemplate lays out
 * the card and wires its two buttons. OnShow takes the prop kind and the callback from the
 * parameter. ClickRv starts the advert, whose completion adds the props and then hides the panel,
 * while ClickClose hides it straight away; OnHide runs the callback.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>The offer of three props for a rewarded advert; its close callback runs once, whether the player watched or not.</summary>
public sealed class GetMorePropPanel : BasePanel
{
    /// <summary>
    /// The card's "x3" label is fixed text, so it has to change together with this number.
    /// </summary>
    public const int RewardCount = 3;

    private Action? _closeCallback;

    public Image ImageIcon { get; set; } = null!;

    public Text TextTitle { get; set; } = null!;

    public Text TextDesc { get; set; } = null!;

    // The hints offer unless a parameter says otherwise: the game screen offers hints only.
    public int PropType { get; private set; } = GetMorePropPanelParam.Hints;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // Without an offer parameter, the prop kind and callback already held stay as they are.
        if (param is not GetMorePropPanelParam offer) return;
        PropType = offer.PropType;
        _closeCallback = offer.CloseCallback;
    }

    public override void OnHide()
    {
        base.OnHide();
        // The field is cleared before the call, so a second hide runs nothing, and a callback that
        // shows this panel again can store a new one without losing it.
        var callback = _closeCallback;
        _closeCallback = null;
        callback?.Invoke();
    }

    public void ClickClose() => Hide();

    public void ClickRv() => this.SendCommand(new ShowRvCommand(EventConst.RV_board_hint, OnRvCompleted));

    public void OnRvCompleted()
    {
        var player = this.GetModel<IPlayerModel>();
        // A kind other than these two adds nothing, yet the panel still closes.
        if (PropType == GetMorePropPanelParam.Hints) player.AddHints(RewardCount);
        else if (PropType == GetMorePropPanelParam.AutoNotes) player.AddAutoNotes(RewardCount);
        // Hiding comes last, so the close callback already sees the added props.
        Hide();
    }

    /// <summary>A bulb with "x3" over its card, the watch button, and a quiet close.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<GetMorePropPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(900f, 900f));
        panel.ImageIcon = CardKit.IconDisc(card.Node, "Disc", 240f, new Vector2(0f, 250f), t => t.SurfaceAlt, "Hint", 150f, t => t.Accent, "Image_Icon");
        // The badge is a sibling of the icon, so its offset is measured from their shared parent
        // and not from the icon itself.
        var count = UiKit.Box(panel.ImageIcon.Node.Parent!, "Count", new Vector2(110f, 70f), new Vector2(95f, -85f), t => t.Accent, 35f);
        count.RaycastTarget = false;
        UiKit.Label(count.Node, "Text", new Vector2(100f, 60f), Vector2.Zero, 40f, t => t.OnAccent).Content = "x3";
        panel.TextTitle = UiKit.Label(card.Node, "Text_Title", new Vector2(800f, 90f), new Vector2(0f, 60f), UiKit.TitleSize, t => t.TextPrimary,
            "prop.offer.title");
        panel.TextDesc = UiKit.Label(card.Node, "Text_Desc", new Vector2(780f, 150f), new Vector2(0f, -60f), UiKit.BodySize, t => t.TextSecondary,
            "prop.offer.text");
        panel.TextDesc.Wrap = true;
        CardKit.IconPill(card.Node, "Watch", new Vector2(700f, 140f), new Vector2(0f, -230f), "prop.offer.watch", "Video")
            .OnClick.AddListener(panel.ClickRv);
        UiKit.PillButton(card.Node, "Close", new Vector2(500f, 110f), new Vector2(0f, -370f), "prop.offer.later", ButtonStyle.Text)
            .OnClick.AddListener(panel.ClickClose);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
