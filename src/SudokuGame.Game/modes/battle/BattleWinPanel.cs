/*
 * Supplies the win-specific steps of the shared battle result panel: the trophies gained, the like
 * animation and the prompts that follow. AfterShow offers the daily reward first, and CheckPopRate
 * then decides on the rating prompt, either at once or when the reward panel hides.
 */
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The result of a battle won by completing the board; the daily gift and the rating prompt may follow it.</summary>
public sealed class BattleWinPanel : BattleResultPanel
{
    public const string LikeDefault = "Default";
    public const string LikeUp = "Up";

    public Animator AnimtorLike { get; set; } = null!;

    protected override void ShowResult(BattleResult result) => TextAddTrophy.Content = BattleFormats.Number(result.AddTrophyCount);

    protected override void ResetThumbs()
    {
        AnimtorLike.Play(LikeDefault);
        CGUnlike.Alpha = 1f;
    }

    protected override void ShowLike() => AnimtorLike.SetTrigger(LikeUp);

    protected override void AfterShow()
    {
        var player = this.GetModel<IPlayerModel>();
        if (player.HasDailyReward())
        {
            // Chaining through the hide callback keeps the rating prompt from opening over the
            // reward.
            this.Environment().Panels!.ShowPanel(UIConst.DailyRewardPanel).HideCallback(CheckPopRate);
            player.ShowDailyReward = false;
        }
        else CheckPopRate();
    }

    public void CheckPopRate()
    {
        var player = this.GetModel<IPlayerModel>();
        // NewBattleGameCommand has already counted this battle, so the day's first play gives 1
        // and returns here unless it set a new record; 2 passes.
        if (!player.HasRate() || (!this.GetModel<ILevelModel>().IsNewRecorder && player.PlayCountToday <= 1)) return;
        this.Environment().Panels!.ShowPanel(UIConst.NewRatePanel);
        player.RateCount++;
    }

    public static void BuildTemplate(Node root) => BattleResultTemplate.Build<BattleWinPanel>(root);
}
