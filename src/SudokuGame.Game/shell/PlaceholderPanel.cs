using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell;

/// <summary>
/// Stands in for a screen that is not built yet: its name, a note that it is coming, and a close button, so that every flow can
/// be followed. Closing the only panel on screen offers to quit instead of leaving the screen empty.
/// </summary>
public sealed class PlaceholderPanel : BasePanel
{
    public override void Escape() => ClickClose();

    public void ClickClose()
    {
        if (Manager != null && Manager.ShowingPanels.Count == 1 && Manager.ShowingPanels[0] == this) Manager.ShowPanel(UIConst.QuitPanel);
        else Hide();
    }

    /// <summary>A card on a full screen for the screens of the two lower layers, a card over a shade for the popups.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<PlaceholderPanel>(root);
        var isScreen = UIConfig.Get(root.Name)?.Layer is UILayer.Bg or UILayer.Common;
        var backdrop = isScreen ? UiKit.Fill(root, "Background", t => t.Background) : UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(860f, 640f));
        UiKit.Label(card.Node, "Title", new Vector2(780f, 100f), new Vector2(0f, 190f), UiKit.TitleSize, t => t.TextPrimary).Content = root.Name;
        UiKit.Label(card.Node, "Text", new Vector2(760f, 120f), new Vector2(0f, 40f), UiKit.BodySize, t => t.TextSecondary, "placeholder.soon");
        UiKit.PillButton(card.Node, "Close", UiKit.ButtonSize, new Vector2(0f, -190f), "common.close").OnClick.AddListener(panel.ClickClose);
        panel.PanelAnimators = isScreen ? [UiKit.PopIn(card.Node)] : [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
