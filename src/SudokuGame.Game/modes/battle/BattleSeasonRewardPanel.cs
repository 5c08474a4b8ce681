/*
 * Builds the season greeting popup and fills it from the battle model. BuildTemplate creates the
 * nodes, stores them in the panel's properties and wires the button, so it has to run before
 * OnShow, which writes the level, badge and progress into them. The button only hides the panel.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// Greets a new season after one in which the player won trophies: the level reached and its progress, which carry over. It
/// grants nothing.
/// </summary>
public sealed class BattleSeasonRewardPanel : BasePanel
{
    /// <summary>
    /// The bar is an Image, so progress is set through its FillAmount.
    /// </summary>
    public Image ScrollbarLevel { get; set; } = null!;
    public Image ImageIcon { get; set; } = null!;
    public Text TextLevel { get; set; } = null!;
    public Text TextDesc { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // The model is read at each show, so a panel shown again displays the current level.
        var battle = this.GetModel<IBattleModel>();
        TextDesc.Localize("battle.rw.text", battle.Level);
        TextLevel.Content = BattleFormats.Level(battle.Level);
        ImageIcon.Sprite = BattleSprites.Badge(battle.Level);
        // This uses the overall trophies, which CheckSeason leaves alone when it sets the season's
        // count to 0. The cast keeps the fraction: 150 of 200 gives 0.75, where whole-number
        // division would give 0.
        ScrollbarLevel.FillAmount = (float)battle.TrophyCount / battle.GetNextLevelTrophy();
    }

    public void ClickYes() => Hide();

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<BattleSeasonRewardPanel>(root);
        var card = BattlePopup.Build(root, panel, new Vector2(880f, 1120f), "battle.rw.title");
        // The halo shares the badge's centre, and its corner radius of 165, half its side, makes
        // it a circle.
        UiKit.Solid(card, "Halo", new Vector2(330f, 330f), new Vector2(0f, 220f), BattleColors.Gold.WithAlpha(0.2f), 165f).RaycastTarget = false;
        panel.ImageIcon = UiKit.Picture(card, "Image_Icon", default, new Vector2(260f, 260f), new Vector2(0f, 220f));
        panel.TextLevel = UiKit.Label(card, "Text_Level", new Vector2(300f, 80f), new Vector2(0f, 30f), 60f, t => t.TextPrimary);
        panel.ScrollbarLevel = BattleUi.Bar(card, "Scrollbar_Level", new Vector2(560f, 40f), new Vector2(0f, -50f), BattleColors.Gold);
        panel.TextDesc = UiKit.Label(card, "Text_Desc", new Vector2(780f, 230f), new Vector2(0f, -205f), UiKit.BodySize, t => t.TextSecondary);
        panel.TextDesc.Wrap = true;
        var yes = BattleUi.ChunkyButton(card, "Button_Yes", new Vector2(560f, 140f), new Vector2(0f, -435f), BattleColors.Win, BattleColors.WinDeep);
        UiKit.Label(BattleUi.Face(yes), "Text", new Vector2(480f, 100f), Vector2.Zero, UiKit.ButtonTextSize, t => t.OnAccent, "battle.rw.yes");
        yes.OnClick.AddListener(panel.ClickYes);
    }
}
