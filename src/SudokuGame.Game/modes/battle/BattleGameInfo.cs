using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The battle header of the game screen: both players side by side and the time since the battle started. While enabled it
/// drives the opponent's clock every frame, feeds it the player's pace on each correct fill, and opens the result when the
/// battle ends other than by the player's own completed board (which ends through the game screen's win sequence).
/// </summary>
public sealed class BattleGameInfo : ViewControllerBase, ILevelHeader
{
    // The header stands a little above the middle of its line, clear of the board's frame below.
    private const float Lift = 6f;

    private int _shownSeconds = -1;

    public BattleGamePlayer Player1 { get; set; } = null!;
    public BattleGamePlayer Player2 { get; set; } = null!;
    public Text TextTime { get; set; } = null!;

    public void Init()
    {
        var empty = this.GetModel<ILevelModel>().EmptyCellCount;
        var battle = this.GetModel<IBattleModel>();
        Player1.Init(BattleCards.Player(battle, this.Environment().Platform), empty);
        Player2.Init(battle.AIPlayerInfo ?? new BattlePlayerInfo(), empty);
        _shownSeconds = -1;
    }

    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<UpdateEvent>(OnUpdate));
        UnRegisterWhenDisabled(this.RegisterEvent<FillNumberEvent>(OnNumberFilled));
        UnRegisterWhenDisabled(this.RegisterEvent<BattleAIFillEvent>(e => Player2.SetProgress(e.FilledCount)));
        UnRegisterWhenDisabled(this.RegisterEvent<BattleGameOverEvent>(OnBattleGameOver));
        UnRegisterWhenDisabled(this.RegisterEvent<BattleAIMistakeEvent>(e => Player2.SetMistakes(e.Mistakes)));
        UnRegisterWhenDisabled(this.RegisterEvent<UndoEvent>(_ => Player1.SetProgress(this.GetModel<ISudokuModel>().GetFilledCount())));
    }

    private double Elapsed => (this.Now() - this.GetModel<IBattleModel>().BattleStartTime).TotalSeconds;

    private void OnUpdate(UpdateEvent e)
    {
        var seconds = (int)Elapsed;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            TextTime.Content = TimeUtility.GetTimerString(seconds);
        }
        this.GetSystem<IBattleSystem>().CheckAIFill();
    }

    private void OnNumberFilled(FillNumberEvent e)
    {
        if (!e.IsCorrect)
        {
            Player1.SetMistakes(3 - this.GetModel<ILevelModel>().Hearts);
            return;
        }
        var filled = this.GetModel<ISudokuModel>().GetFilledCount();
        Player1.SetProgress(filled);
        if (filled > 0) this.GetSystem<IBattleSystem>().UpdateAISpeed((float)(Elapsed / filled));
    }

    private void OnBattleGameOver(BattleGameOverEvent e)
    {
        if (e.OverType != BattleOverType.Complete) this.Environment().Panels!.ShowPanel(UIConst.BattleOverPanel);
    }

    /// <summary>Builds the header on its node of the game screen: the player on the left, the opponent on the right, the time between.</summary>
    public static BattleGameInfo Build(Node node)
    {
        var info = node.AddComponent<BattleGameInfo>();
        info.Player1 = BattleGamePlayer.Build(node, "Player1", new Vector2(-305f, Lift), mirrored: false, BattleColors.Player);
        info.Player2 = BattleGamePlayer.Build(node, "Player2", new Vector2(305f, Lift), mirrored: true, BattleColors.Lose);
        var clock = UiKit.Box(node, "Time", new Vector2(160f, BattleGamePlayer.Height), new Vector2(0f, Lift), t => t.Surface, 30f).Node;
        BattleUi.Icon(clock, "Icon", "Timer", 34f, new Vector2(0f, 26f), t => t.TextSecondary);
        info.TextTime = UiKit.Label(clock, "Text_Time", new Vector2(150f, 50f), new Vector2(0f, -18f), 40f, t => t.TextPrimary);
        return info;
    }
}
