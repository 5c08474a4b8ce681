using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell;

/// <summary>
/// The quit dialog: quitting ends the app (which saves); cancelling closes the dialog. While the last save could not write
/// everything, it says that the latest progress is not saved instead of promising it is.
/// </summary>
public sealed class QuitPanel : BasePanel
{
    public const string SavedKey = "quit.text";
    public const string UnsavedKey = "quit.text.unsaved";

    public Text TextMessage { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        TextMessage.Localize(this.GetArchitecture().GetUtility<IStorageUtility>().HasFailedWrites ? UnsavedKey : SavedKey);
        Node.SetAsLastSibling();
    }

    public void ClickQuit() => GameMain.Instance?.Quit();

    public void ClickCancel() => Hide();

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<QuitPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(860f, 600f));
        UiKit.Label(card.Node, "Title", new Vector2(760f, 90f), new Vector2(0f, 190f), UiKit.TitleSize, t => t.TextPrimary, "quit.title");
        panel.TextMessage = UiKit.Label(card.Node, "Text", new Vector2(740f, 150f), new Vector2(0f, 50f), UiKit.BodySize, t => t.TextSecondary, SavedKey);
        panel.TextMessage.Wrap = true;
        var size = new Vector2(350f, 130f);
        UiKit.PillButton(card.Node, "Cancel", size, new Vector2(-190f, -180f), "common.cancel", ButtonStyle.Secondary).OnClick.AddListener(panel.ClickCancel);
        UiKit.PillButton(card.Node, "Quit", size, new Vector2(190f, -180f), "quit.confirm").OnClick.AddListener(panel.ClickQuit);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
