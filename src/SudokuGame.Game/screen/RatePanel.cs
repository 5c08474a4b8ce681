using System.Numerics;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>The plain rating popup: a question and a button to the store's review. No flow of the game opens it.</summary>
public sealed class RatePanel : BasePanel
{
    private readonly string[] _descTexts = ["Do you like SUDOKU?", "Did you enjoy playing the game?"];

    public Text TextDesc { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        TextDesc.Content = _descTexts[this.Environment().Random.Next(0, _descTexts.Length)];
    }

    public void ClickRate()
    {
        ReviewManager.Instance?.OpenReview();
        Hide();
    }

    public void ClickClose() => Hide();

    /// <summary>A card with a gold star emblem, the question and the rate button.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<RatePanel>(root);
        var card = PromptKit.Popup(panel, root, new Vector2(860f, 720f), panel.ClickClose);
        PromptKit.Emblem(card.Node, "Star", _ => PromptKit.StarGold, 200f, new Vector2(0f, 180f));
        panel.TextDesc = UiKit.Label(card.Node, "Text_Desc", new Vector2(760f, 150f), new Vector2(0f, -15f), UiKit.TitleSize, t => t.TextPrimary);
        panel.TextDesc.Wrap = true;
        UiKit.PillButton(card.Node, "Rate", UiKit.ButtonSize, new Vector2(0f, -220f), "rate.rate").OnClick.AddListener(panel.ClickRate);
    }
}
