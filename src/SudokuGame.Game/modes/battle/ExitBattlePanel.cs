using SudokuGame.Game.Gameplay.Levels;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Asks whether to leave the battle; leaving counts as a loss. The back key keeps the battle going.</summary>
public sealed class ExitBattlePanel : BasePanel
{
    public override void Escape() => ClickCancel();

    public void ClickCancel()
    {
        Hide();
        Logger.LogEvent(EventConst.click_back_cancel, []);
    }

    /// <summary>
    /// The loss is recorded while the game screen is still up, so that its header hears it and opens the result, which then
    /// stays above the battle tab; the game screen closes at once, without an animation to outlast.
    /// </summary>
    public void ClickConfirm()
    {
        Hide();
        this.GetSystem<IBattleSystem>().Lose();
        this.Environment().Panels!.HidePanel(UIConst.GamePanel);
        this.Environment().Panels!.ShowPanel(UIConst.BattlePanel);
        Logger.LogEvent(EventConst.click_back_confirm, []);
        this.SendCommand(new ShowInterAdCommand(EventConst.inter_back));
    }

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<ExitBattlePanel>(root);
        var card = BattlePopup.Build(root, panel, new Vector2(880f, 700f), "battle.exit.title");
        UiKit.Solid(card, "Halo", new Vector2(200f, 200f), new Vector2(0f, 110f), BattleColors.Lose.WithAlpha(0.12f), 100f).RaycastTarget = false;
        BattleUi.Icon(card, "Icon", "Battle", 120f, new Vector2(0f, 110f), BattleColors.Lose);
        UiKit.Label(card, "Text", new Vector2(760f, 140f), new Vector2(0f, -45f), UiKit.BodySize, t => t.TextSecondary, "battle.exit.text").Wrap = true;
        var size = new Vector2(360f, 130f);
        UiKit.PillButton(card, "Cancel", size, new Vector2(-195f, -230f), "common.cancel", ButtonStyle.Secondary).OnClick.AddListener(panel.ClickCancel);
        var leave = BattleUi.ChunkyButton(card, "Confirm", size, new Vector2(195f, -236f), BattleColors.Lose, BattleColors.LoseDeep);
        UiKit.Label(BattleUi.Face(leave), "Text", size - new Vector2(48f, 24f), Vector2.Zero, UiKit.ButtonTextSize, t => t.OnAccent, "battle.exit.confirm");
        leave.OnClick.AddListener(panel.ClickConfirm);
    }
}
