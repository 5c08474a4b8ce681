using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The result of every battle that did not end on the player's completed board: the opponent's third mistake (a win), the
/// opponent finishing first, the player's third mistake, or leaving. The trophy change shows in the gain or the loss colour.
/// </summary>
public sealed class BattleOverPanel : BattleResultPanel
{
    public CanvasGroup CGLike { get; set; } = null!;
    public Text TextDesc { get; set; } = null!;
    public Color ColorWin { get; set; } = BattleColors.Win;
    public Color ColorLose { get; set; } = BattleColors.Lose;

    /// <summary>The title's ribbon: gold for a gain, slate for a loss.</summary>
    public Image ImageRibbon { get; set; } = null!;

    public override void ClickBack()
    {
        base.ClickBack();
        this.SendCommand(new ShowInterAdCommand(EventConst.inter_back));
    }

    protected override void ShowResult(BattleResult result)
    {
        var key = result.OverType switch
        {
            BattleOverType.AIFail => "battle.over.win",
            BattleOverType.Fail => "battle.over.lost2",
            BattleOverType.AIComplete => "battle.over.lost",
            _ => null,
        };
        if (key != null) TextDesc.Localize(key);
        var gained = result.AddTrophyCount > 0;
        TextAddTrophy.Content = BattleFormats.Number(result.AddTrophyCount);
        TextAddTrophy.Color = gained ? ColorWin : ColorLose;
        TextTitle.Localize(gained ? "battle.win.title" : "battle.lose.title");
        ImageRibbon.Color = gained ? BattleColors.Gold : BattleColors.Locked;
        TextTitle.Color = gained ? BattleColors.OnGold : BattleColors.White;
    }

    protected override void ResetThumbs()
    {
        CGLike.Alpha = 1f;
        CGUnlike.Alpha = 1f;
    }

    protected override void ShowLike() => CGLike.Alpha = 0.5f;

    public static void BuildTemplate(Node root) => BattleResultTemplate.Build<BattleOverPanel>(root);
}
